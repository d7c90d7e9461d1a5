/*
 * Leads from the basin to a phone call cut between house and car. SetUp places the parents and the
 * phone and waits for the player at the basin. FaceWashed then gives control back and waits for
 * the phone to be picked, PhonePicked sets up the mother's side, and StartDialog brings in the
 * father's two seconds later. Each side has its own lights and camera, which HanlleDialogEvents
 * swaps as the lines change speaker.
 */
namespace Mavrelle.Story;

/// <summary>The mother washes her face and phones the father, who sits in his car.</summary>
public sealed class Level_03_CallHusband : FaceWashLevel
{
    const int OnThePhoneLayer = 10;

    static readonly Pose PhoneInHand = new(0.06f, 0, 0.083f, -114);

    /// <summary>
    /// The car camera chosen for the father's latest line. It is null until he first speaks, so a
    /// call that the mother opens has nothing to hide.
    /// </summary>
    Node? DadCamPos;

    public required DialogBase PhoneCallDialog { get; init; }

    public required Node MobileIniPos { get; init; }

    public required Node PhoneInhandPosInAnimation { get; init; }

    public required Node MotherSitPos { get; init; }

    /// <summary>The camera in the house, which the mother looks at.</summary>
    public required Node IniCamtarget { get; init; }

    public required Node CarStandingPos { get; init; }

    static Car _Car => Registry._Car;

    protected override void SetUp()
    {
        Lights.Activate_House();
        Registry.Player.LocalScale = Registry.FPS_ScaleInHosAndCity;
        ShowFirstObjective();
        WhenReached(WashBasin_Trigger_Pos, Reached_WashBasin);
        father.Root.PutIn(_Car.DriverSeatPos);
        mother.Root.Copy_Transform_PosRot(MotherSitPos);
        Registry.Mobile.ShowAt(MobileIniPos);
        GoToStartMarker();
    }

    protected override void Reached_WashBasin()
    {
        Hud.HideShoppingBtn();
        base.Reached_WashBasin();
    }

    protected override void FaceWashed()
    {
        NextObjectiveUpdate();
        Log.Info("Initialization");
        Hud.ShowShoppingBtn();
        Controls.ActivateFPSController();
        WhenPicked(Registry.Mobile, PhonePicked);
    }

    void PhonePicked()
    {
        Registry.Mobile.PutIn(PhoneInhandPosInAnimation);
        // Set after PutIn, because the local pose counts from the new parent.
        Registry.Mobile.LocalPose = PhoneInHand;
        mother.Pose(MotherSitPos, Blocking.Sitting);
        mother.Hold(mother.Phone_IKObject);
        mother.LookAt(IniCamtarget);
        Log.Info("Picked");
        Controls.DisablePlayer();
        DialogCamera.CutTo(IniCamtarget, fieldOfView: 20);
        father.Root.SetLayerRecursively(OnThePhoneLayer);
        // The mother's shot holds for two seconds before the car and the father are brought in.
        After(2, StartDialog);
    }

    void StartDialog()
    {
        _Car.root.ShowAt(CarStandingPos);
        father.ikcontrol.ik_Obj = _Car.CarIk_PhoneListning;
        father.Root.Show();
        father.animator.Play(Blocking.Sitting);
        Lights.ActivateExterier_Both();
        // Registered before Talk starts, so that the first line can already choose its side.
        AsEachLineOpens(PhoneCallDialog, HanlleDialogEvents);
        Talk(PhoneCallDialog, CutScene_Finished);
    }

    void HanlleDialogEvents(Person speaker)
    {
        if (speaker == Person.Mother)
        {
            // The mother's line restores the house lights, hides the car camera if there is one,
            // and brings back the dialog camera on her.
            Lights.Activate_House();
            DadCamPos?.Hide();
            DialogCamera.Show();
        }
        else if (speaker == Person.Father)
        {
            Registry.CarIk_Obj.Show();
            Lights.ActivateCity();
            // Picked afresh for each of his lines, and kept so that her next line can hide it.
            DadCamPos = _Car.GetRandCamPos();
        }
    }

    void CutScene_Finished()
    {
        Log.Info("DialogFinished");
        SetLevelComplete(2);
        Lights.Activate_House();
    }
}
