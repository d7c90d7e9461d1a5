/*
 * Sets up the day of the appointment, from the phone call at home through the drive to the clinic
 * door. Set seats the receptionist, frames her side of the call, and derives the outdoor marks
 * from the home, the clinic and the route between them. House, city and hospital are all
 * requested, as the call already shows the desk while the parents are at home.
 */
namespace Mavrelle.Content;

static class TheAppointment
{
    public static void Set(Stage stage)
    {
        stage.Begin("the-appointment", Cast.Father);
        stage.Show(stage.People.Receptionist, Reception.Seat, Blocking.Sitting);
        stage.Registry._Mother.LookAt(stage.People.Father.HeadTarget);
        var (route, home, clinic) = (TownPlan.ToHospital, TownPlan.Home, TownPlan.Clinic);
        // Framed with Hospital.PeopleScale, unlike the father's shot in the house. The talk opens
        // on it, and it is entry 1 of CamTargets.
        var onDesk = Shots.On(Cast.Receptionist.Seated(Reception.Seat, Hospital.PeopleScale), 10, height: 1.1f);

        // MothersTargets follows the journey, so its order matters: the front door inside, then
        // the street before the home, then the clinic door. Door marks are distances less than
        // HomeDoor or ClinicDoor, so they shift with the buildings.
        stage.Play(new(House: true, City: true, Hospital: true), new HusbandCallForAppoiment
        {
            FatherSandingPos = stage.Mark(LivingRoom.SofaLeft),
            MotherStandingPos = stage.Mark(LivingRoom.SofaRight),
            For_Appoiment = stage.Talk(onDesk, givesPlayerBack: false),
            CamTargets = [stage.Mark(Shots.On(Cast.Father.Seated(LivingRoom.SofaLeft), 14)), stage.Mark(onDesk)],
            StartPos = stage.Start(LivingRoom.Sofa.Moved(0.2f, 0, 0.9f).Turned(-105)),
            DoortriggablePos = stage.Mark(Corridor.AtFrontDoor),
            PlayerCar = stage.Mark(home.Before(-0.3f, City.HomeDoor - 0.8f).Turned(180)),
            MotherCarPos = stage.Mark(home.Before(0.5f, City.HomeDoor - 2.8f).Turned(180)),
            CartriggablePos = stage.ByCar(home),
            CarStandingPos = stage.Mark(route.Start),
            Cam = stage.Camera(Pose.Origin, rank: CameraRank.Backdrop),
            IniCamtarget = stage.OnCar(route.Start),
            CamEndPos = stage.OnCar(route.End),
            MotherPosOutSideHos = stage.Mark(clinic.Before(-0.6f, 6)),
            HostriggablePos = stage.Mark(clinic.Before(0, City.ClinicDoor - 1)),
            MothersTargets = [
                stage.Mark(Corridor.AtFrontDoor.Moved(-0.55f, 0, 0.3f).Turned(180)),
                stage.Mark(home.Before(1.1f, 4.4f).Turned(-30)),
                stage.Mark(clinic.Before(-0.9f, City.ClinicDoor - 0.7f).Turned(160)),
            ],
        });
    }
}
