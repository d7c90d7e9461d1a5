namespace Mavrelle.Content;

static class OffToWork
{
    public static void Set(Stage stage)
    {
        stage.Begin("off-to-work", Cast.Father);
        stage.People.Father.BodyMaterial.Texture = Wardrobe.FatherOffice;
        // Close enough for her hands to rest on his arms, and turned a little to the camera. Until the cut to the goodbye
        // she waits a step back, off the ring on his spot.
        Pose mother = new(-0.66f, 0, -4.7f, 80), father = new(-0.18f, 0, -4.7f, -80), waiting = mother.Moved(0, 0, -0.3f);
        var camera = stage.Camera(Pose.Origin, 42);
        camera.Add(new SimpleLookat { speed = 0.4f });
        var hearts = Effects.Hearts(stage.Mark(new(-0.42f, 1.6f, -4.7f)));
        var hugging = stage.Mark(mother);
        camera.Add(new WhenShown(() =>
        {
            hearts.Show();
            stage.People.Mother.Root.Copy_Transform_PosRot(hugging);
        }));
        HoldOnUntilHeGoes(stage, camera, hugging, stage.Mark(father));

        stage.Play(Stage.AtHome, new level_07_FatherGoToOffice
        {
            Start_pos = stage.Start(new(2.6f, 0, -3.9f, -68)),
            MotherStanding = stage.Mark(waiting),
            MotherKiss_Pos = stage.Mark(father),
            FatherWalkedToPos = stage.Mark(HouseDoors.Living.Pose.Turned(180)),
            FatherSuitcaseInhand =
                Belongings.Briefcase.Loose(stage.People.Father.Carrying(Belongings.BriefcaseHandle), "Briefcase").Hidden(),
            LevelStartCam = camera,
            WFCC_Cam = stage.Mark(Shots.OnBoth(Cast.Mother.Standing(mother), Cast.Father.Standing(father), 0, 42, 1.8f)),
        });
    }

    // From the goodbye shot until he turns to leave.
    static void HoldOnUntilHeGoes(Stage stage, Node camera, Node mother, Node father)
    {
        var (her, him, walker) = (stage.People.Mother, stage.People.Father, stage.People.Father.Root.Require<Walker>());
        var (onHim, onHer) = (her.OnArmsOf(father, Cast.Father), him.AtWaistOf(mother, Cast.Mother));
        camera.Add(new EachFrame(() =>
        {
            var holding = camera.Shown && !walker.IsRunning;
            if (holding == onHim.Node.Shown) return;
            her.Hold(onHim, holding);
            him.Hold(onHer, holding);
        }));
    }
}
