namespace Mavrelle.Story;

/// <summary>The parents sit at the table; the mother makes tea and serves it, and they talk.</summary>
public sealed class Level04_MorningTeaForHusband : TeaLevel
{
    public required DialogBase Hometalking { get; init; }

    public required Node LevelStartCam { get; init; }

    public required Node MotherSittingPos { get; init; }

    public required Node FatherSittinPos { get; init; }

    public required Node ElectricKettlePosAfetrAnim { get; init; }

    /// <summary>The tap target that puts the cup down.</summary>
    public required Node CupTurnOnCollider { get; init; }

    public required Node MugPos { get; init; }

    public required Node TriggablePos { get; init; }

    /// <summary>For the father's lines, and for the mother's.</summary>
    public required IReadOnlyList<Node> CamTargets { get; init; }

    protected override void SetUp()
    {
        Hud.HideShoppingBtn();
        PutPlayerAt(Start_pos);
        mother.Pose(MotherSittingPos, Blocking.Sitting);
        Lights.MotherWhenInCityOrhouse();
        father.Pose(FatherSittinPos, Blocking.Sitting);
        father.FaceEachOther(mother);
        WhenReached(Kitchen_Trigger_Pos, Reached_AtKitchen);
        Controls.DisablePlayer();
        LevelStartCam.Show();
        After(5, StartCutSceneEnded);
    }

    // From here on the player is the mother.
    void StartCutSceneEnded()
    {
        father.LookAt(Registry.Main_Camera);
        Controls.ActivatePlayer();
        LevelStartCam.Hide();
        mother.Root.Hide();
        Hud.ShowShoppingBtn();
        ShowFirstObjective();
    }

    protected override void Reached_AtKitchen()
    {
        Hud.HideShoppingBtn();
        base.Reached_AtKitchen();
    }

    protected override void PourWaterIntoCup()
    {
        NextObjectiveUpdate();
        base.PourWaterIntoCup();
    }

    protected override void PouringDone()
    {
        base.PouringDone();
        Registry.DummyKettle.Copy_Transform_PosRot(ElectricKettlePosAfetrAnim);
        Controls.ActivateFPSController();
        Hud.ShowShoppingBtn();
        Registry.ElectricKettlePouringAnim_IK.Hide();
        CupPicked();
    }

    void CupPicked()
    {
        NextObjectiveUpdate();
        Registry.Mug_Ik.Show();
        WhenPicked(CupTurnOnCollider, CupPlaced);
    }

    void CupPlaced()
    {
        Registry.Mug.Copy_Transform(MugPos);
        Registry.Mug.Show();
        Registry.Mug_Ik.Hide();
        WhenReached(TriggablePos, FadeOut);
    }

    // The table is set and the talk's first shot taken in the dark; its words wait for the picture to come back.
    void FadeOut() => CutInTheDark(DialogeSection);

    void DialogeSection()
    {
        father.Pose(FatherSittinPos, Blocking.Sitting);
        mother.Pose(MotherSittingPos, Blocking.Sitting);
        father.FaceEachOther(mother);
        AsEachLineOpens(Hometalking, ReceiveDialogEvent);
        Talk(Hometalking, CutScene_Finished);
    }

    void ReceiveDialogEvent(Person speaker)
    {
        if (speaker is not (Person.Father or Person.Mother)) return;
        var point = speaker == Person.Father ? 0 : 1;
        DialogCamera.MoveTo(CamTargets[point]);
        Log.Info($"Dialogs_{point}");
    }

    void CutScene_Finished()
    {
        Log.Info("WhichFadeWillOn__I");
        FadeToBlack();
        HideFadeAfter(1.9f);
        SetLevelComplete(2);
    }
}
