namespace Mavrelle.Story;

/// <summary>The mother takes the test behind the washroom door, and comes out with the news.</summary>
public sealed class Level_05_PragnenctTest : StoryLevel
{
    public required DialogBase IntroDialog { get; init; }
    public required Node FatherSitPos { get; init; }
    public required Node FatherSitPos_02 { get; init; }
    public required Node FatherSitPos_03 { get; init; }
    public required Node StripPlacedPos { get; init; }
    public required Node WashroomStandingPos { get; init; }
    public required Node WashroomStandingPos_02 { get; init; }
    public required Node MotherAi_target { get; init; }
    public required Node CutsceneCam { get; init; }

    static Custom_Animator WashroomDoor => Registry.ParentsWashroomDoor.Require<Custom_Animator>();

    protected override void SetUp()
    {
        GoToStartMarker();
        Lights.Activate_House();
        father.Pose(FatherSitPos, Blocking.Sitting);
        Registry.P_Strip.Copy_Transform_PosRot(StripPlacedPos);
        ShowFirstObjective();
        father.LookAt(Registry.Main_Camera);
        mother.LookAt(father.headtarget);
        WhenPicked(Registry.P_Strip, StripPicked);
    }

    void StripPicked()
    {
        TakeStripInHand();
        WhenReached(WashroomStandingPos, ReachedWashroom);
    }

    void ReachedWashroom()
    {
        WashroomDoor.Close_Anim();
        Hud.HideShoppingBtn();
        // The wait is watched, not played: what to do next would talk over it.
        ObjectiveInfo_Handler.instance.Diable();
        Controls.DisablePlayer();
        mother.Root.ShowAt(WashroomStandingPos_02);
        CutsceneCam.Require<SmoothLookAt>().Target = mother.headtarget;
        CutsceneCam.Show();
        Run(WaitFortesting());
    }

    Routine WaitFortesting()
    {
        Registry.SecondPotionDoor.Require<Custom_Animator>().Open_Anim();
        father.Walk(FatherSitPos_02, FatherSitPos_03);
        // The bar comes up as it begins to fill: one standing empty would look stuck.
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(FillBar(5));
        yield return Wait.Seconds(0.5f);
        Registry._GenericProgressBar.Disable();
        WashroomDoor.Open_Anim();
        yield return Wait.Seconds(1);
        mother.Walk(WashroomStandingPos_02, MotherAi_target, StartDialog);
    }

    void StartDialog()
    {
        CutsceneCam.Hide();
        father.LookAt(mother.headtarget);
        IntroDialog.ResetPlayerSetting = false;
        TalkInOneShot(IntroDialog, () => SetLevelComplete(2), fieldOfView: 20);
    }

    /// <summary>For a line's event: 1 makes the father rejoice, and 0 the mother.</summary>
    public void PlayAnim(int W)
    {
        if (W is 0 or 1) (W == 1 ? father.Root : mother.Root).Play("Exited");
    }

    /// <summary>For a binding in the scene.</summary>
    public void CutScene_Finished()
    {
        Init_LevelObjectives();
        father.Root.Hide();
        mother.LookAt(Registry.Main_Camera);
        Controls.ActivatePlayer();
    }
}
