/*
 * Sets up the drive from the pharmacy to the home and the talk between the parents there. Set
 * dresses the father for the office, starts him at the chemist's, and derives the car, camera and
 * door marks from one route and the town plan. House and town are both requested because the level
 * runs from one to the other.
 */
namespace Mavrelle.Content;

static class BringItHome
{
    public static void Set(Stage stage)
    {
        stage.Begin("bring-it-home", Cast.Father);
        stage.People.Father.BodyMaterial.Texture = Wardrobe.FatherOffice;
        stage.ShowFlowerLady();
        stage.Start(Chemist.Customer.Turned(180));
        var route = TownPlan.PharmacyToHome;
        // The two stand one unit apart on the same z, with mirrored yaws of 115 and -115 that turn
        // them towards each other.
        Pose mother = new(-1.3f, 0, -4.2f, 115), father = new(-0.3f, 0, -4.2f, -115);

        // MotherDialogPos and FatherSitPos both take the father's pose, and the talk shot is
        // framed from the same two poses, so an edit to either pose moves the marks and the
        // framing together.
        stage.Play(Stage.HomeAndTown, new Level_05_HusbandGotoHome
        {
            DocSitPos = stage.Mark(Chemist.Pharmacist),
            LadySitPos = stage.Mark(Chemist.FlowerLady),
            CarStandingPos = stage.Mark(route.Start),
            CarTrigger = stage.ByCar(TownPlan.Pharmacy),
            IniCamtarget = stage.OnCar(route.Start),
            CamEndPos = stage.OnCar(route.End),
            HouseEnterPos = stage.Mark(TownPlan.Home.Before(0, City.HomeDoor - 0.9f)),
            InsideHouseEnterPos = stage.Mark(Corridor.AtFrontDoor.Turned(180)),
            MotherStandingPos = stage.Mark(mother),
            MotherDialogPos = stage.Mark(father),
            FatherSitPos = stage.Mark(father),
            PragnacyStripDialog =
                stage.Talk(Shots.OnBoth(Cast.Mother.Standing(mother), Cast.Father.Standing(father), 172, height: 1.35f),
                givesPlayerBack: false),
        });
    }
}
