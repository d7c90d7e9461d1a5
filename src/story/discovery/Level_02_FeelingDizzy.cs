/*
 * Plays a dizzy spell as a watched scene, then a walk to the basin, then the sickness. SetUp takes
 * control from the player and hands DropItem and CutScene_Finished to the mother's performance as
 * callbacks. CutScene_Finished clears the scene away and gives control back, and reaching
 * WashBasin starts the second scene, which DoneVomiting ends on a timer.
 */
namespace Mavrelle.Story;

/// <summary>The mother comes over dizzy, drops what she carries, and is sick at the basin.</summary>
public sealed class Level_02_FeelingDizzy : StoryLevel
{
    /// <summary>
    /// Set by the four-second timer in SetUp and cleared in CutScene_Finished; while it is true,
    /// OnUpdate grows the bubble.
    /// </summary>
    bool PopText;

    public required Node MomStandingPos { get; init; }
    public required Node BubbleTextForMother { get; init; }
    public required float MaxScale { get; init; }
    public required float speed { get; init; }
    public required Node CutSceneCam { get; init; }
    public required Node IniCamtarget { get; init; }
    public required Node WashBasin { get; init; }
    public required Node VomitCamPos { get; init; }
    public required Node WashBasinStandingPos { get; init; }
    public required Node ComodeLookAttarget { get; init; }
    public required Node SpineRotationtarget { get; init; }

    protected override void SetUp()
    {
        GoToStartMarker();
        Lights.Activate_House();
        Controls.DisablePlayer();
        Hud.HideShoppingBtn();
        mother.Pose(MomStandingPos, "WalkDizzy");
        mother.animator.UsesRootMotion = mother.animmationEventHandler.IsUsing_EventCounter = true;
        Perform(mother.Root, DropItem, CutScene_Finished);
        BubbleTextForMother.Show();
        After(4, () => PopText = true);
        CutSceneCam.Require<SmoothLookAt>().Target = mother.headtarget;
        CutSceneCam.CutTo(IniCamtarget);
    }

    protected override void OnUpdate()
    {
        var bubble = BubbleTextForMother;
        bubble.LookAt(IniCamtarget.Position);
        // Each frame covers a share of the gap that is left, so growth slows near MaxScale: a
        // speed of 2 and a delta of 0.1 close a fifth of it. The clamp holds the share at 1 on a
        // long frame.
        if (PopText) bubble.LocalScale = Vector3.Lerp(bubble.LocalScale, new(MaxScale), Maths.Clamp01(speed * Game.Clock.Delta));
    }

    void DropItem()
    {
        Registry.MotherDropItem.SetParent(null);
        // Physics moves the item from here on. It has to leave its parent first, or it would still
        // be carried along with her.
        Registry.MotherDropItem.Require<Body>().IsKinematic = false;
        Log.Info("DropItem");
    }

    void CutScene_Finished()
    {
        ShowFirstObjective();
        // One chained assignment turns all four off, so OnUpdate also stops scaling the bubble it
        // has just hidden.
        BubbleTextForMother.Shown = PopText = CutSceneCam.Shown = mother.Root.Shown = false;
        WhenReached(WashBasin, RechedWashBasin);
        Controls.ActivatePlayer();
        Registry.Player.LocalScale = Registry.FPS_ScaleInHosAndCity;
        Log.Info("CutScene_Finished");
        Hud.ShowShoppingBtn();
    }

    void RechedWashBasin()
    {
        Hud.HideShoppingBtn();
        CutSceneCam.CutTo(VomitCamPos, fieldOfView: 35);
        Controls.DisablePlayer();
        mother.Root.ShowAt(WashBasinStandingPos);
        mother.LookAt(ComodeLookAttarget);
        mother.Hold(mother.Vomit_IKObject);
        (mother.ControlSpine, mother.SpineRotationtarget) = (true, SpineRotationtarget);
        Registry.Vomit_Particles.Show();
        Registry.FaceWash_Ik.Show();
        After(4, DoneVomiting);
    }

    void DoneVomiting()
    {
        Registry.Vomit_Particles.Hide();
        mother.ControlSpine = false;
        SetLevelComplete(0.5f);
        // Her spine is released at once, but the reset of her arms' hold waits a quarter of a
        // second more.
        After(0.25f, mother.ikcontrol.SetDefualt_IkControl);
    }
}
