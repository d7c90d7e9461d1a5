/*
 * Sets up the level in which the mother takes the test and shares the result with the father. Set
 * places the washroom, sofa and door marks, builds the talk, and starts the level. Only then does
 * it tie two lines of the talk to the level's animations, since those handlers need the object
 * that Stage.Play returns.
 */
namespace Mavrelle.Content;

static class TheTest
{
    public static void Set(Stage stage)
    {
        // Counted with both replies to the choice before them.
        const int newsLine = 4, joyLine = 5;
        stage.Begin("the-test");
        stage.Start(new(-0.9f, 0, -5.2f, -20));
        stage.Set.Props.Magazine.Hide();
        // These poses feed both the level's marks and the talk's shot, so the pair stays framed if
        // they are moved.
        Pose mother = new(-7.9f, 0, 2.3f, 55), father = new(-7.9f, 0, 3.2f, 125);
        // Back in the corner, clear of the path that the father takes from the door.
        var camera = stage.Camera(Pose.Looking(new(-4, 1.55f, 3.5f), new(-9, 1.05f, 2.3f)), 45);
        camera.Add(new SmoothLookAt { Offset = new(0, -0.3f, 0) });
        var talk = stage.Talk(Shots.OnBoth(Cast.Mother.Standing(mother), Cast.Father.Standing(father), 70, 20, 1.55f));

        var level = stage.Play(Stage.AtHome, new Level_05_PragnenctTest
        {
            FatherSitPos = stage.Mark(LivingRoom.SofaLeft),
            StripPlacedPos = stage.Mark(LivingRoom.TableTop.Turned(15)),
            WashroomStandingPos = stage.Mark(Washrooms.Inside),
            WashroomStandingPos_02 = stage.Mark(Washrooms.Inside),
            FatherSitPos_02 = stage.Mark(HouseDoors.Parents.Pose.Moved(0, 0, 0.9f)),
            FatherSitPos_03 = stage.Mark(father),
            MotherAi_target = stage.Mark(mother),
            CutsceneCam = camera,
            IntroDialog = talk,
        });
        // Indices count from 0, so the fifth dialogue plays animation 0 and the sixth plays
        // animation 1. Adding or removing a line before them in the script means changing newsLine
        // and joyLine too.
        talk.Dialogs[newsLine].DialogEvent.Bind(() => level.PlayAnim(0));
        talk.Dialogs[joyLine].DialogEvent.Bind(() => level.PlayAnim(1));
    }
}
