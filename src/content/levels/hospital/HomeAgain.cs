/*
 * Sets up the parents' drive home from the pharmacy and their welcome by the children. Set places
 * Leo and Eva in the house beforehand, derives the car, seat and camera marks from one route, and
 * gives the level marks for the house door and the room behind it.
 */
namespace Mavrelle.Content;

static class HomeAgain
{
    public static void Set(Stage stage)
    {
        stage.Begin("home-again", Cast.Father);
        stage.ShowFlowerLady();
        stage.Show(stage.People.Pharmacist, Chemist.Pharmacist);
        stage.Registry._Mother.LookAt(stage.Registry.Main_Camera);
        var (route, home) = (TownPlan.LongWayHome, TownPlan.Home);
        // The children stand beside MotherInHouse at about z -3.9, in front of PlayerInHouse at z
        // -5.75, and look at the main camera, so they greet whoever comes in.
        stage.Show(stage.People.Leo, new(-2.9f, 0, -3.9f, 130), lookingAt: stage.Registry.Main_Camera);
        stage.Show(stage.People.Eva, new(-1.2f, 0, -3.9f, 190), lookingAt: stage.Registry.Main_Camera);

        // The level has no camera for the moment in which the player gets in.
        stage.Camera(stage.OnCar(route.Start).Pose, rank: CameraRank.Backdrop).Show();

        // The passenger seat is placed relative to route.Start, the same pose as CarStandingPos,
        // so the mother's seat follows the car if the route's start moves.
        stage.Play(Stage.HomeAndTown, new PharmacyToHome
        {
            PlayerPos = stage.Start(TownPlan.Pharmacy.Before(0, 8.5f).Turned(180)),
            CarStandingPos = stage.Mark(route.Start),
            MotherSittingPos = stage.Mark(route.Start.Place(CarModel.PassengerSeat)),
            CarTriggablePos = stage.ByCar(TownPlan.Pharmacy),
            CamEndPos = stage.OnCar(route.End),
            MotherStandingPos = stage.Mark(home.Before(0.2f, 6.2f)),
            Mothertarget = stage.Mark(home.Before(-0.8f, City.HomeDoor - 0.6f).Turned(160)),
            HouseTriggablePos = stage.Mark(home.Before(0, City.HomeDoor - 0.9f)),
            PlayerInHouse = stage.Mark(new(-1.6f, 0, -5.75f, -10)),
            MotherInHouse = stage.Mark(new(-2.1f, 0, -3.75f, 165)),
        });
    }
}
