/*
 * Brings the player and the mother home from the pharmacy and ends inside the house. Reaching the
 * car leads through a short pause to GetInCar, which boards the mother and drives off. Arrival
 * parks the car and calls CarComp, and the front door then leads to AtHome, which closes the
 * level.
 */
namespace Mavrelle.Story;

/// <summary>The drive home. It stops the car at the start, so only the car's rule for its slot lets it move.</summary>
public sealed class PharmacyToHome : DriveLevel
{
    public required Node MotherSittingPos { get; init; }
    public required Node PlayerPos { get; init; }
    public required Node CarTriggablePos { get; init; }
    public required Node HouseTriggablePos { get; init; }
    public required Node MotherStandingPos { get; init; }
    public required Node Mothertarget { get; init; }
    public required Node PlayerInHouse { get; init; }
    public required Node MotherInHouse { get; init; }

    protected override void SetUp()
    {
        _Car.StopTrieMovement();
        Lights.ActivateCity();
        ShowFirstObjective();
        Registry.Player.LocalScale = Registry.FPS_ScaleInHosAndCity;
        PutPlayerAt(PlayerPos);
        _Car.root.Copy_Transform(CarStandingPos);
        mother.Pose(MotherSittingPos, Blocking.Sitting);
        WhenReached(CarTriggablePos, InTheCar);
    }

    // She stays in her seat until the car's own passenger takes her place.
    void InTheCar()
    {
        Controls.DisablePlayer();
        // The player is frozen for 0.2 seconds before boarding begins.
        After(0.2f, GetInCar);
    }

    void GetInCar()
    {
        BoardWithMother(_Car.PharmacyToHome_, () => Park(DialogCamera, CarComp));
        // There is no opening shot here, so the car starts at once. BoardWithMother has to come
        // first, as it gives the car its route and arrival callback.
        _Car.StartDriving();
        NextObjectiveUpdate();
    }

    void CarComp()
    {
        mother.Root.Copy_Transform(MotherStandingPos);
        mother.Walk(MotherStandingPos, Mothertarget);
        WhenReached(HouseTriggablePos, () => CutThroughTheFrontDoor(AtHome));
    }

    void AtHome()
    {
        Lights.Activate_House();
        // Her walk from CarComp may still be going on, and has to stop before she is posed in the
        // house.
        mother.StopWalking();
        Controls.ActivatePlayer();
        PutPlayerAt(PlayerInHouse);
        mother.Pose(MotherInHouse, Blocking.Idle);
        Lights.MotherMaterialWhenInhos();
        HoldTheEnd(2, 1);
    }
}
