/*
 * Chains a walk to the car, a drive, a talk at the counter and a walk back, each step registering
 * the trigger for the next. BoardWithMother gives the car its route and CarStops as the arrival
 * callback, and Park calls CarComp once the player is on foot. After the talk the player picks up
 * the medicine and returns to the car, where a short wait ends the level.
 */
namespace Mavrelle.Story;

/// <summary>From the clinic to the pharmacy, for the vitamins.</summary>
public sealed class GotoPhramacyFormedicine : DriveLevel
{
    public required DialogBase ConvWithpharmacyMan { get; init; }
    public required Node PlayerStartPos { get; init; }
    public required Node MotherStartPos { get; init; }
    public required Node Mothertarget { get; init; }
    public required Node CartriggablePos { get; init; }
    public required Node PharmacyTriggablePos { get; init; }
    public required Node CarBacktriggablePos { get; init; }
    public required Node Cam { get; init; }
    public required Node IniCamtarget { get; init; }
    public required Node MotherinCar { get; init; }
    public required Node DoctorStandingPos { get; init; }
    public required Node FatherSitPos { get; init; }

    protected override void SetUp()
    {
        Lights.ActivateCity();
        Lights.MotherWhenInCityOrhouse();
        _Car.root.Copy_Transform(CarStandingPos);
        Registry.Player.LocalScale = Registry.FPS_ScaleInHosAndCity;
        PutPlayerAt(PlayerStartPos);
        ShowFirstObjective();
        mother.Root.Copy_Transform(MotherStartPos);
        mother.Walk(MotherStartPos, Mothertarget);
        WhenReached(CartriggablePos, GetReadyForCarDrive);
    }

    void GetReadyForCarDrive()
    {
        // The route and the arrival callback go to the car now; PullAway starts the driving 1.5
        // seconds later and moves the objective on at the same moment.
        BoardWithMother(_Car.HosToPharmacy, CarStops);
        PullAway(Cam, IniCamtarget, 1.5f);
    }

    void CarStops()
    {
        // Park returns at once and calls CarComp 1.2 seconds later, so the lines below run first,
        // while the fade still covers the change.
        Park(Cam, CarComp);
        NextObjectiveUpdate();
        mother.Pose(MotherinCar, Blocking.Sitting);
        Registry._PharmacyDoc.Pose(DoctorStandingPos, Blocking.Idle);
    }

    void CarComp()
    {
        Registry.Report_Ik.Show();
        WhenReached(PharmacyTriggablePos, GiveReportToAho);
    }

    void GiveReportToAho()
    {
        // This disables the player and puts the father's figure at the counter, so DilogFinished
        // has to bring the controls back and hide him again.
        FatherStepsIn(FatherSitPos);
        TalkInOneShot(ConvWithpharmacyMan, DilogFinished);
    }

    void DilogFinished()
    {
        Controls.ActivateFPSHands();
        PickMedicine();
        father.Root.Hide();
        NextObjectiveUpdate();
    }

    void PickMedicine()
    {
        Registry.Report_Ik.Hide();
        NextObjectiveUpdate();
        WhenPicked(Registry.Medicine, GoBacktoCar);
    }

    void GoBacktoCar()
    {
        // The medicine lying in the scene is swapped for the one shown in the hand.
        Registry.Medicine.Hide();
        Registry.Medicine_Ik.Show();
        NextObjectiveUpdate();
        WhenReached(CarBacktriggablePos, BackAtTheCar);
    }

    // The player stops on the spot, or would walk on into the car before the level ends.
    void BackAtTheCar()
    {
        Controls.DisableAllControls();
        After(1, levelcomplete);
    }

    void levelcomplete()
    {
        SetLevelComplete(2);
        // The medicine in the hand stays in view for 2.1 seconds after completion is asked for, on
        // a timer of its own.
        After(2.1f, Registry.Medicine_Ik.Hide);
    }
}
