/*
 * Sets up the mother's early morning, from the bedside with its alarm clock to the basin. The
 * washing pose and the camera's gaze both come from Washrooms.AtBasin, so they move together.
 */
namespace Mavrelle.Content;

static class MorningWash
{
    public static void Set(Stage stage)
    {
        stage.Begin("morning-wash");
        stage.EarlyMorning();
        stage.Play(Stage.AtHome, new Level03_FaceWashing
        {
            Start_pos = stage.Start(Scenery.Bedside.Turned(-35)),
            AllarmClock_pos = stage.Mark(ParentsBedroom.Nightstand),
            FatherSleepingPos = stage.Mark(ParentsBedroom.FatherPillow),
            WashBasin_Trigger_Pos = stage.Mark(Washrooms.BeforeBasin),
            Facewashing_Anim_Pos = stage.Mark(Washrooms.AtBasin),
            Facewashing_Anim_CamLookAt_target = stage.Gaze(Washrooms.AtBasin, 42),
        });
    }
}
