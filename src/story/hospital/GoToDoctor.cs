/*
 * Plays the clinic visit as a chain in which each stage arms the next. An opening shot ends in
 * StartCutSceneEnded, which hands over control and arms the desk; reaching the desk cuts to the
 * talk, and the end of the talk arms the doctor's room. Because of this chain, walking to the room
 * before the talk has no effect here. The father's body stands in for the player whenever a camera
 * looks on, and is hidden when the player takes over.
 */
namespace Mavrelle.Story;

/// <summary>The parents arrive at the clinic, speak to the receptionist, and go in to the doctor.</summary>
public sealed class GoToDoctor : StoryLevel
{
    public required DialogBase On_Recepation { get; init; }
    public required Node AnimationCam { get; init; }
    public required Node PlayerInHosStartPos { get; init; }
    public required Node MotherInHosStartPos { get; init; }
    public required Node RecepationTriggalePos { get; init; }
    public required Node RoomtriggablePos { get; init; }
    public required Node FatherOnRecPos { get; init; }
    public required Node FatherOnChair { get; init; }
    public required Node MotherOnChair { get; init; }
    public required Node CAM { get; init; }
    public required Node CamPos { get; init; }

    /// <summary>Her place at the desk, and her goal by the doctor's room.</summary>
    public required IReadOnlyList<Node> MothersTargets { get; init; }

    /// <summary>The father's point and the receptionist's.</summary>
    public required IReadOnlyList<Node> CamTargts { get; init; }

    protected override void SetUp()
    {
        ShowFirstObjective();
        Lights.ActivateOnlyHos();
        Lights.MotherMaterialWhenInhos();
        Controls.DisablePlayer();
        father.Alight();
        // His body stands where the player will start, so StartCutSceneEnded can hide it and put
        // the player on the same spot without a jump.
        father.Pose(PlayerInHosStartPos, Blocking.Idle);
        mother.Pose(MotherInHosStartPos, Blocking.Idle);
        Registry.Doctor.ShowSeated();
        Perform(AnimationCam, StartCutSceneEnded);
    }

    void StartCutSceneEnded()
    {
        father.Root.Hide();
        AnimationCam.Hide();
        Registry.Reception_Girl.animator.Play(Blocking.Idle);
        Controls.ActivatePlayer();
        PutPlayerAt(PlayerInHosStartPos);
        mother.Walk(MotherInHosStartPos, MothersTargets[0]);
        WhenReached(RecepationTriggalePos, () => CutInTheDark(StartTalkingWihtNurse));
    }

    void StartTalkingWihtNurse()
    {
        mother.Pose(MothersTargets[0], Blocking.Idle);
        father.Pose(FatherOnRecPos, Blocking.Idle);
        // Hooked up before Talk starts the dialogue, so that the camera can follow the speakers
        // from the beginning.
        AsEachLineOpens(On_Recepation, ReceiveDialogEventFromNurse);
        Talk(On_Recepation, Reception_CutScene_Finished);
        DialogCamera.CutTo(CamTargts[0], fieldOfView: 32);
    }

    void ReceiveDialogEventFromNurse(Person speaker)
    {
        Log.Info("ReceiveDialogEvent");
        if (speaker is not (Person.Father or Person.ReceptionGirl)) return;
        // The first number is an index into CamTargts and the second the field of view: a line of
        // the father's gives (0, 30), one of the receptionist's (1, 32). Other speakers have
        // already returned above and leave the camera where it is.
        var (point, fieldOfView) = speaker == Person.Father ? (0, 30) : (1, 32);
        DialogCamera.MoveTo(CamTargts[point], fieldOfView);
        Log.Info($"Dialogs_{point}");
    }

    void Reception_CutScene_Finished()
    {
        NextObjectiveUpdate();
        Controls.ActivatePlayer();
        father.Root.Hide();
        PutPlayerAt(FatherOnRecPos);
        // StartTalkingWihtNurse posed her at MothersTargets[0], so this walk begins where she
        // already stands.
        mother.Walk(MothersTargets[0], MothersTargets[1]);
        DialogCamera.Hide();
        WhenReached(RoomtriggablePos, GoInTheDoctorRoom);
    }

    // The parents are seen sat down before the level ends.
    void GoInTheDoctorRoom() => CutInTheDark(() =>
    {
        Controls.DisablePlayer();
        father.Pose(FatherOnChair, Blocking.Sitting);
        mother.Pose(MotherOnChair, Blocking.Sitting);
        CAM.CutTo(CamPos);
        HoldTheEnd(2, 2);
    });
}
