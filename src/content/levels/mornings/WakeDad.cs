/*
 * Stages the level about waking the father, with both children and him on their pillows; Begin
 * must precede Play, which reads the loaded script's objectives.
 */
namespace Mavrelle.Content;

static class WakeDad
{
    public static void Set(Stage stage)
    {
        stage.Begin("wake-dad");
        stage.EarlyMorning();
        stage.Play(Stage.AtHome, new Level05_AwakeKidsFather
        {
            Start_pos = stage.Start(new(-5, 0, 1.6f, -30)),
            Boy_SleeingPos = stage.Mark(KidsBedroom.LeoPillow),
            Girl_SleeingPos = stage.Mark(KidsBedroom.EvaPillow),
            Father_SleeingPos = stage.Mark(ParentsBedroom.FatherPillow),
        });
    }
}
