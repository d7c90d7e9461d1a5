/*
 * Sets up the trip from the clinic to the pharmacy to buy the medicine, and back to the car. Set
 * derives the marks at both ends from one route, and frames the talk on the two figures at the
 * counter.
 */
namespace Mavrelle.Content;

static class Vitamins
{
    public static void Set(Stage stage)
    {
        // Applied twice to the mother in the parked car: to the seat's offset and to her mark. A
        // seat 0.4 from the car's origin would thus lie 0.3 from it. Scaling only one of them
        // would put her out of place in the car.
        const float parkedScale = 0.75f;
        stage.Begin("vitamins", Cast.Father);
        var (father, pharmacist) = stage.AtPharmacyCounter();
        var (route, clinic) = (TownPlan.HospitalToPharmacy, TownPlan.Clinic);

        // The trigger mark lies just 0.1 from FatherSitPos, so he is moved very little when the
        // talk begins.
        stage.Play(Stage.InTown, new GotoPhramacyFormedicine
        {
            PlayerStartPos = stage.Start(clinic.Before(-0.3f, City.ClinicDoor - 0.8f).Turned(180)),
            MotherStartPos = stage.Mark(clinic.Before(0.7f, City.ClinicDoor - 3).Turned(180)),
            Mothertarget = stage.Mark(clinic.Before(1.1f, 4.4f).Turned(-30)),
            CarStandingPos = stage.Mark(route.Start),
            CartriggablePos = stage.ByCar(clinic),
            Cam = stage.Camera(Pose.Origin, rank: CameraRank.Backdrop),
            IniCamtarget = stage.OnCar(route.Start),
            CamEndPos = stage.OnCar(route.End),
            MotherinCar = stage.Mark(route.End.Place(new(CarModel.PassengerSeat.Position * parkedScale)), parkedScale),
            DoctorStandingPos = stage.Mark(Chemist.Pharmacist),
            PharmacyTriggablePos = stage.Mark(Chemist.Customer.Moved(0, 0, -0.1f)),
            FatherSitPos = stage.Mark(Chemist.Customer),
            ConvWithpharmacyMan = stage.Talk(Shots.OnBoth(father, pharmacist, 80, height: 1.6f)),
            CarBacktriggablePos = stage.ByCar(TownPlan.Pharmacy),
        });
    }
}
