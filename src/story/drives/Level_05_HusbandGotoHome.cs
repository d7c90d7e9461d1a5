/*
 * Takes the player from the pharmacy to the car, home by road, and through the front door to the
 * mother. SetUp puts the test in hand and waits at CarTrigger, and the car calls CarStops on
 * arrival. StepInside then sets up the house, and the talk at MotherDialogPos completes the level
 * when it ends.
 */
namespace Mavrelle.Story;

/// <summary>The father drives home with the test, and hands it over.</summary>
public sealed class Level_05_HusbandGotoHome : DriveLevel
{
    public required DialogBase PragnacyStripDialog { get; init; }
    public required Node IniCamtarget { get; init; }
    public required Node FatherSitPos { get; init; }
    public required Node DocSitPos { get; init; }
    public required Node LadySitPos { get; init; }
    public required Node CarTrigger { get; init; }
    public required Node HouseEnterPos { get; init; }
    public required Node InsideHouseEnterPos { get; init; }
    public required Node MotherStandingPos { get; init; }
    public required Node MotherDialogPos { get; init; }

    protected override void SetUp()
    {
        GoToStartMarker();
        ShowFirstObjective();
        Lights.ActivateExterier_Only();
        Registry._PharmacyDoc.Root.ShowAt(DocSitPos);
        Registry._FlowerLady.Root.Copy_Transform_PosRot(LadySitPos);
        _Car.root.Copy_Transform_PosRot(CarStandingPos);
        TakeStripInHand();
        WhenReached(CarTrigger, ReachedAtCar);
    }

    void ReachedAtCar()
    {
        NextObjectiveUpdate();
        _Car.PrepareFatherToDrive(CarStandingPos, father, CarStops, _Car.PharmacyToHome);
        // The objective has already moved on above, so PullAway is told to leave it alone;
        // otherwise boarding would count as two steps.
        PullAway(DialogCamera, IniCamtarget, 1.5f, withObjective: false);
    }

    void CarStops()
    {
        Log.Info("CarStops");
        NextObjectiveUpdate();
        // Three waits are nested here: the player gets on foot, then reaches HouseEnterPos, and
        // StepInside runs within the cut through the door.
        Park(DialogCamera, () => WhenReached(HouseEnterPos, () => CutThroughTheFrontDoor(StepInside)));
    }

    void StepInside()
    {
        PutPlayerAt(InsideHouseEnterPos);
        Controls.ActivateAllControls();
        Lights.ActivateInterier_Only();
        mother.Root.ShowAt(MotherStandingPos);
        mother.LookAt(Registry.Main_Camera);
        // The mother's trigger is armed a second after arrival, together with its objective, so
        // the talk can't start during the cut.
        After(1, waitAndActivate);
    }

    void waitAndActivate()
    {
        NextObjectiveUpdate();
        WhenReached(MotherDialogPos, DialogStrat);
    }

    void DialogStrat()
    {
        // The player is disabled and the father's figure stands in, since the talk shows him from
        // outside.
        FatherStepsIn(FatherSitPos);
        TalkInOneShot(PragnacyStripDialog, () => SetLevelComplete(2));
    }

    /// <summary>For a binding in the scene.</summary>
    public void P_StripPicked() => SetLevelComplete(2);
}
