/*
 * Stages the level about waking the two children, and frames its opening cutscene with one fixed
 * shot and one over each pillow; Begin precedes Play, which needs the script.
 */
namespace Mavrelle.Content;

static class WakeTheChildren
{
    public static void Set(Stage stage)
    {
        stage.Begin("wake-the-children");
        stage.Play(Stage.AtHome, new Level01_AwakeKids
        {
            Start_pos = stage.Start(new(-2.2f, 0, 1.5f, 22)),
            Boy_SleeingPos = stage.Mark(KidsBedroom.LeoPillow),
            Girl_SleeingPos = stage.Mark(KidsBedroom.EvaPillow),
            Cutscene_01_Info = [
                new(stage.Mark(Pose.Looking(new(-1.1f, 1.7f, 1.6f), new(-1.1f, 0.7f, 5))), 2.5f),
                new(Over(KidsBedroom.LeoPillow, -0.5f), 2),
                new(Over(KidsBedroom.EvaPillow, 0.5f), 2),
            ],
        });

        // Both points are in the pillow's own space, so the shot follows a moved bed. Opposite
        // signs of side put the two cameras on opposite sides.
        Node Over(Pose pillow, float side) =>
            stage.Mark(Pose.Looking(pillow.Point(new(side, 0.95f, 1)), pillow.Point(new(0, 0.12f, 0.15f))));
    }
}
