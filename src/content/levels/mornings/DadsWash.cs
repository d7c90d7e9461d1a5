/*
 * Sets up the father's early morning wash, opening with a camera move around him and then leading
 * to the basin.
 */
namespace Mavrelle.Content;

static class DadsWash
{
    public static void Set(Stage stage)
    {
        stage.Begin("dads-wash", Cast.Father);
        stage.EarlyMorning();
        stage.Set.Props.DiningChair.Hide();
        var start = new Pose(-6.2f, 0, 3.3f, -125);
        // Built from the start pose, so both ends of the four-second camera move stay on him if
        // that pose changes.
        var head = Cast.Father.Standing(start);

        stage.Play(Stage.AtHome, new Level03_FaceWashingFather
        {
            Start_pos = stage.Start(start),
            StartCamAnim = stage.Dolly(Shots.On(head, 10, 45, 2), Shots.On(head, -12, 45, 1), seconds: 4),
            WashBasin_Trigger_Pos = stage.Mark(Washrooms.BeforeBasin),
            Facewashing_Anim_Pos = stage.Mark(Washrooms.AtBasin),
            Facewashing_Anim_CamLookAt_target = stage.Gaze(Washrooms.AtBasin, 42),
        });
    }
}
