/*
 * Runs the laboratory scan from the player's arrival to the end of the level. SetUp places
 * everyone and arms LabTriggablePos; reaching it starts the talk, and the end of the talk starts
 * Examination, which drives the rest by timed waits. Examination calls the small step methods in
 * order, and they build on the poses and props left by earlier ones. The slide runs beside it:
 * MotherFirstPos sets isSliding, and OnUpdate then moves her frame by frame.
 */
namespace Mavrelle.Story;

/// <summary>The scan: a short talk with the nurse, and then a cut-scene of 26 seconds.</summary>
public sealed class GoLabForTest : StoryLevel
{
    /// <summary>
    /// Set by MotherFirstPos and not cleared afterwards, so once PercValue reaches 1 OnUpdate goes
    /// on holding her at Moth_AnimationPosRot.
    /// </summary>
    bool isSliding;
    float PercValue;

    public required DialogBase TalkWithNurse { get; init; }
    public required Node PlayerStartPos { get; init; }
    public required Node PlayerPos { get; init; }
    public required Node MotherStartPos { get; init; }
    public required Node LabTriggablePos { get; init; }
    public required Node FatherInLabPos { get; init; }
    public required Node Moth_AnimationPosRot { get; init; }
    public required Node Stool { get; init; }
    public required Node StoolPos { get; init; }
    public required Node LabNursePos { get; init; }
    public required Node Lookat { get; init; }
    public required Node Instument { get; init; }
    public required Node babyPicture { get; init; }
    public required Node Cam { get; init; }
    public required Node EndCamPos { get; init; }

    /// <summary>Her place in the laboratory, and beside the table.</summary>
    public required IReadOnlyList<Node> MotherTargets { get; init; }

    /// <summary>The seconds in which she slides to her resting pose.</summary>
    public required float speed { get; init; }

    static LabNurse Lab_Nurse => Registry._Lab_Nurse;

    protected override void SetUp()
    {
        father.Root.Hide();
        Lab_Nurse.Root.ShowSeated();
        Registry.Doctor.Play(Blocking.Sitting);
        Stool.Hide();
        PutPlayerAt(PlayerStartPos);
        mother.Pose(MotherStartPos, Blocking.Idle);
        After(2, () => mother.Walk(MotherStartPos, MotherTargets[0]));
        WhenReached(LabTriggablePos, SetDialogScene);
        ShowFirstObjective();
    }

    protected override void OnUpdate()
    {
        if (!isSliding) return;
        // The divisor is a duration: with speed 2 and a delta of 0.02, PercValue grows by 0.01 and
        // is full after 100 frames. Both Lerps start from where she is now, not from where she
        // began, so she covers much of the way early and lands exactly on the target when the
        // value is 1.
        PercValue = Maths.Clamp01(PercValue + Game.Clock.Delta / speed);
        mother.Root.LocalPosition = Vector3.Lerp(mother.Root.LocalPosition, Moth_AnimationPosRot.LocalPosition, PercValue);
        mother.Root.LocalRotation = Quaternion.Lerp(mother.Root.LocalRotation, Moth_AnimationPosRot.LocalRotation, PercValue);
    }

    void SetDialogScene()
    {
        father.Alight();
        father.Root.ShowAt(FatherInLabPos);
        // The player may get here while she is still walking, so she is put on the very spot from
        // which Examination walks her on.
        mother.Pose(MotherTargets[0], Blocking.Idle);
        TalkInOneShot(TalkWithNurse, () => Run(Examination()), fieldOfView: 60);
    }

    Routine Examination()
    {
        mother.Walk(MotherTargets[0], MotherTargets[1]);
        Cam.Show();
        Hud.HideShoppingBtn();
        yield return Wait.Seconds(1.8f);
        SittingOnTable();
        yield return Wait.Seconds(4);
        mother.Hold(mother.UltraSound_IKObject);
        yield return Wait.Seconds(2.3f);
        CutInTheDark(DocOnStool);
        // The cut is not itself waited for, so the routine waits out CutSeconds before it starts
        // the camera on the new scene.
        yield return Wait.Seconds(CutSeconds);
        CamAinamtion();
        yield return Wait.Seconds(1.3f);
        LabNurseWork();
        yield return Wait.Seconds(2.5f);
        babyPicture.Show();
        yield return Wait.Seconds(3.7f);
        CutInTheDark(Showscreem);
        yield return Wait.Seconds(CutSeconds + 2);
        SetLevelComplete(3);
    }

    void SittingOnTable()
    {
        mother.Pose(MotherTargets[1], "ChairSittingAndTurn");
        Perform(mother.Root, MotherFirstPos);
        father.Root.Hide();
    }

    void MotherFirstPos()
    {
        Log.Info("Istrue");
        isSliding = true;
        mother.animmationEventHandler.AnimationEvents.Clear();
    }

    void DocOnStool()
    {
        Log.Info("2ndEvent");
        Stool.Show();
        Lab_Nurse.Root.Copy_Transform_PosRot(StoolPos);
    }

    void CamAinamtion()
    {
        Log.Info("Camaimation");
        Cam.Play("CamAniamtion");
        Lab_Nurse.Phone_IKObject.Node.Show();
        Cam.Copy_Transform(EndCamPos);
    }

    void LabNurseWork()
    {
        Instument.Show();
        Lab_Nurse.Hold(Lab_Nurse.Phone_IKObject);
        Lab_Nurse.LookAt(Lookat);
    }

    /// <summary>
    /// Undoes LabNurseWork and the phone shown by CamAinamtion, and takes her from the stool to
    /// LabNursePos. Showscreem calls it within the second cut, before the player regains control.
    /// </summary>
    void Endscene()
    {
        Lab_Nurse.LookAt(null);
        Lab_Nurse.ikcontrol.SetDefualt_IkControl();
        Instument.Hide();
        Lab_Nurse.Phone_IKObject.Node.Hide();
        Lab_Nurse.Root.Copy_Transform(LabNursePos);
    }

    void Showscreem()
    {
        DialogCamera.Hide();
        Endscene();
        Controls.ActivatePlayer();
        PutPlayerAt(PlayerPos);
        Hud.ShowShoppingBtn();
        // The player has a moment with the picture before the level ends, and is told so.
        NextObjectiveUpdate();
    }
}
