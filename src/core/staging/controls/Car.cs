/*
 * Moves a car along a route by setting the speed of its path follower each frame. One of the two
 * PrepareFather methods comes first: through Board it places the car, seats the driver, takes
 * control from the player and sets the route. From then on CarRace and the virtual drive button
 * decide whether OnUpdate speeds the car up or brakes it. TireBool tells RollerRotation whether
 * the wheels turn.
 */
namespace Mavrelle.Core;

/// <summary>The family car. It follows its route for as long as the drive button is held.</summary>
public sealed class Car : Component
{
    public const string DriveButton = "CarRace";

    const float Acceleration = 2, Braking = 10, FastSpeed = 30;
    const int FastSlot = 22;

    bool onetime;

    public required Node root { get; init; }
    public required Ik_Obj CarIk_Obj { get; init; }
    public required Ik_Obj CarIk_PhoneListning { get; init; }
    public required PathFollower _SplineFollow { get; init; }
    public required Node CarCamera { get; init; }
    public required Node CarStearing { get; init; }
    public required Node DriverSeatPos { get; init; }
    public required Node MotherSideSeat { get; init; }
    public required Node CarDrivigDoor_Pos { get; init; }
    public required IReadOnlyList<Node> CarCamPos { get; init; }
    public required Node CarRace_Button { get; init; }

    /// <summary>A second mother, who only ever sits in the car.</summary>
    public required Mother Mother { get; init; }

    public required Route ToPharmacy { get; init; }
    public required Route PharmacyToHome { get; init; }
    public required Route ToHospital { get; init; }
    public required Route HosToPharmacy { get; init; }
    public required Route PharmacyToHome_ { get; init; }

    public float MaxSpeed { get; private set; } = 5;

    public float CurrentSpeed { get; private set; }

    public bool TireBool { get; private set; }

    public bool CarRace { get; set; }

    static UI_Handler Hud => ReferenceManager.instance._UI_Handler;

    public void PrepareFatherToDrive(Node CarStandingPos, Father father, Action? action, Route path)
    {
        father.ikcontrol.ik_Obj = CarIk_PhoneListning;
        Board(CarStandingPos, father, action, path);
    }

    /// <summary>
    /// The mother seated here is the car's own, already in place, so she is only shown and posed,
    /// while Board moves the father into his seat.
    /// </summary>
    public void PrepareFatherToDriveWithMother(Node CarStandingPos, Father father, Action? action, Route path)
    {
        Board(CarStandingPos, father, action, path);
        Seat(Mother);
        Log.Info($"SplineTofollow{path.Name}");
    }

    public void StartDriving()
    {
        Hud.HideShoppingBtn();
        CarRace_Button.Shown = CarCamera.Shown = true;
    }

    /// <summary>
    /// With MaxSpeed at 0, the clamp in OnUpdate holds the car still even while the button is down,
    /// until MaxSpeed is raised again.
    /// </summary>
    public void StopTrieMovement() => (MaxSpeed, CurrentSpeed, TireBool, CarRace) = (0, 0, false, false);

    /// <summary>
    /// Reverses StartDriving and also hides the mother. The father stays attached to the seat, and
    /// the follower keeps its route.
    /// </summary>
    public void DisableCarDriving()
    {
        Hud.ShowShoppingBtn();
        CarRace_Button.Shown = CarCamera.Shown = Mother.Root.Shown = false;
    }

    public Node GetRandCamPos()
    {
        var chosen = Game.Dice.Pick(CarCamPos);
        // Sets each point rather than just the chosen one, so that the point shown by an earlier
        // call is hidden.
        foreach (var point in CarCamPos) point.Shown = point == chosen;
        return chosen;
    }

    /// <summary>
    /// The right side is read before either assignment, so MaxSpeed takes the follower's configured
    /// speed before that is zeroed and the car waits at rest.
    /// </summary>
    protected override void OnStarted() => (MaxSpeed, _SplineFollow.Speed) = (_SplineFollow.Speed, 0);

    protected override void OnUpdate()
    {
        if (CarRace) Accelerate();
        else
        {
            CurrentSpeed -= Braking * Game.Clock.Delta;
            // Must come before the clamp. A car at rest falls just below 0 here, which stops the
            // wheels; after the clamp the speed could not be negative, and they would turn on.
            TireBool &= CurrentSpeed >= 0;
        }
        // At the initial MaxSpeed of 5, a full run-up takes 2.5 s at 2 a second, and braking from
        // it takes half a second at 10.
        _SplineFollow.Speed = CurrentSpeed = Math.Clamp(CurrentSpeed, 0, MaxSpeed);
    }

    static void Seat(CharacterHolder rider)
    {
        rider.Root.Show();
        rider.animator.Play("ChairSitting");
    }

    void Accelerate()
    {
        if (Game.Input.VirtualButton(DriveButton).IsDown)
            (CurrentSpeed, TireBool) = (CurrentSpeed + Acceleration * Game.Clock.Delta, true);
        // With no Level_Manager live the comparison is with null, so the limit stays as it is.
        if (Live<Level_Manager>.Instance?.Clevel != FastSlot) return;
        Log.Info("Level22Car");
        // Raises the limit once only, so that driving again after StopTrieMovement does not bring
        // back the fast speed.
        if (onetime) return;
        Log.Info("Level22Car");
        (onetime, MaxSpeed) = (true, FastSpeed);
    }

    void Board(Node stand, Father driver, Action? arrived, Route path)
    {
        Hud.HideShoppingBtn();
        root.LocalScale = Vector3.One;
        root.Copy_Transform_PosRot(stand);
        root.Show();
        driver.Root.Copy_Transform_PosRot(DriverSeatPos);
        // Parented after taking the seat's pose, so that the driver moves with the seat from there
        // on.
        driver.Root.SetParent(DriverSeatPos);
        Seat(driver);
        ControlActiavtorManager.Instance.DisablePlayer();
        (_SplineFollow.Enabled, _SplineFollow.Route) = (true, path);
        if (arrived is not null) _SplineFollow.Completed.Add(arrived);
    }
}
