namespace Mavrelle.Content;

static class OffToWork
{
    public static void Set(Stage stage)
    {
        stage.Begin("off-to-work", Cast.Father);
        stage.People.Father.BodyMaterial.Texture = Wardrobe.FatherOffice;
        Pose mother = new(-0.75f, 0, -4.7f, 80), father = new(-0.1f, 0, -4.7f, -80);
        var camera = stage.Camera(Pose.Origin, 42);
        camera.Add(new SimpleLookat { speed = 0.4f });
        var hearts = Effects.Hearts(stage.Mark(new(-0.42f, 1.6f, -4.7f)));
        camera.Add(new WhenShown(hearts.Show));

        stage.Play(Stage.AtHome, new level_07_FatherGoToOffice
        {
            Start_pos = stage.Start(new(2.6f, 0, -3.9f, -68)),
            MotherStanding = stage.Mark(mother),
            MotherKiss_Pos = stage.Mark(father),
            FatherWalkedToPos = stage.Mark(HouseDoors.Living.Pose.Turned(180)),
            FatherSuitcaseInhand =
                Belongings.Briefcase.Loose(stage.People.Father.Carrying(Belongings.BriefcaseHandle), "Briefcase").Hidden(),
            LevelStartCam = camera,
            WFCC_Cam = stage.Mark(Shots.OnBoth(Cast.Mother.Standing(mother), Cast.Father.Standing(father), 0, 42, 1.8f)),
        });
    }
}
