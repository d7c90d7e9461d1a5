/*
 * Runs from a phone call in the house to the clinic door, through a chain of callbacks. The call
 * ends in a dark cut to Home, the front door leads to City, and the car takes the player on to
 * CarStops and CarComp. The mother walks ahead at each stage, from a start marker to the matching
 * entry in MothersTargets. Scenes are unloaded on the way: the hospital after the call, and the
 * house at the car.
 */
namespace Mavrelle.Story;

/// <summary>The father rings the clinic, and drives the mother there.</summary>
public sealed class HusbandCallForAppoiment : DriveLevel
{
    public required DialogBase For_Appoiment { get; init; }
    public required Node FatherSandingPos { get; init; }
    public required Node MotherStandingPos { get; init; }
    public required Node StartPos { get; init; }
    public required Node DoortriggablePos { get; init; }
    public required Node CartriggablePos { get; init; }
    public required Node HostriggablePos { get; init; }
    public required Node PlayerCar { get; init; }
    public required Node MotherCarPos { get; init; }
    public required Node MotherPosOutSideHos { get; init; }
    public required Node Cam { get; init; }
    public required Node IniCamtarget { get; init; }

    /// <summary>For the father's lines, and for the receptionist's.</summary>
    public required IReadOnlyList<Node> CamTargets { get; init; }

    /// <summary>Her goals: in the house, at the car, at the clinic.</summary>
    public required IReadOnlyList<Node> MothersTargets { get; init; }

    static ResceptionGirl Reception_Girl => Registry.Reception_Girl;

    protected override void SetUp()
    {
        Lights.Activate_House();
        ShowFirstObjective();
        father.Pose(FatherSandingPos, Blocking.Sitting);
        mother.Pose(MotherStandingPos, Blocking.Sitting);
        Reception_Girl.animator.Play(Blocking.Sitting);
        father.Hold(father.Phone_IKObject);
        Reception_Girl.Hold(Reception_Girl.Phone_IKObject);
        AsEachLineOpens(For_Appoiment, ReceiveDialogEvent);
        Talk(For_Appoiment, CutScene_Finished);
        // Placed after Talk, so the call opens on the receptionist's point, index 1, until a line
        // moves the camera.
        DialogCamera.CutTo(CamTargets[1]);
    }

    void ReceiveDialogEvent(Person speaker)
    {
        // The father's lines use CamTargets[0] and the receptionist's CamTargets[1]; other
        // speakers leave the camera still.
        if (speaker is Person.Father or Person.ReceptionGirl) DialogCamera.MoveTo(CamTargets[speaker == Person.Father ? 0 : 1]);
    }

    // The way on, and the shop, come back once the call is out of sight.
    void CutScene_Finished()
    {
        Hud.HideShoppingBtn();
        CutInTheDark(Home);
    }

    void Home()
    {
        NextObjectiveUpdate();
        WhenReached(DoortriggablePos, GetoutFromHouse);
        mother.Walk(MotherStandingPos, MothersTargets[0]);
        PutPlayerAt(StartPos);
        // Her arms and phone are put back before the hospital scene is unloaded, and no later step
        // here uses her.
        Reception_Girl.ikcontrol.SetDefualt_IkControl();
        Reception_Girl.Phone_IKObject.Node.Hide();
        SceneLoaderManager.Instance.UnloadScene(SceneNames.Hospital);
        OnFoot();
    }

    /// <summary>
    /// Shared by Home and City: both come out of a cut with the player about to walk, so both need
    /// the controls on and the father's figure and dialog camera off.
    /// </summary>
    void OnFoot()
    {
        Hud.ShowShoppingBtn();
        father.Root.Hide();
        Controls.ActivatePlayer();
        DialogCamera.Hide();
    }

    void GetoutFromHouse()
    {
        // Her walk through the house has to end here, since City starts a new one from another
        // marker.
        mother.StopWalking();
        CutThroughTheFrontDoor(City);
    }

    void City()
    {
        OnFoot();
        Lights.ActivateExterier_Only();
        Lights.MotherWhenInCityOrhouse();
        NextObjectiveUpdate();
        PutPlayerAt(PlayerCar);
        mother.Walk(MotherCarPos, MothersTargets[1]);
        _Car.root.Copy_Transform(CarStandingPos);
        WhenReached(CartriggablePos, GetReadyForCarDrive);
    }

    void GetReadyForCarDrive()
    {
        // The house stays loaded until the player reaches the car. From here on, no step may use a
        // node that lives in that scene.
        SceneLoaderManager.Instance.UnloadScene(SceneNames.House);
        BoardWithMother(_Car.ToHospital, CarStops);
        PullAway(Cam, IniCamtarget, 1.5f);
    }

    void CarStops()
    {
        Park(Cam, CarComp);
        // Runs while Park is still waiting behind the fade, so she already stands at the marker
        // from which CarComp starts her walk.
        mother.Pose(MotherPosOutSideHos, Blocking.Idle);
    }

    void CarComp()
    {
        mother.Walk(MotherPosOutSideHos, MothersTargets[2]);
        WhenReached(HostriggablePos, EnterInHospital);
        NextObjectiveUpdate();
    }

    void EnterInHospital()
    {
        FadeToBlack();
        // Her own root serves as the marker, so she falls idle wherever her walk has brought her.
        mother.Pose(mother.Root, Blocking.Idle);
        HideFadeAfter(1);
        SetLevelComplete(1);
        Cam.Hide();
        Log.Info("DialogFinished");
    }
}
