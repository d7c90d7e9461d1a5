/*
 * Opens with a camera shot of the father, then hands over to the washing scene of FaceWashLevel.
 * The player is disabled until StartCutSceneEnded.
 */
namespace Mavrelle.Story;

/// <summary>The father is shown getting up, and then washes his face.</summary>
public sealed class Level03_FaceWashingFather : FaceWashLevel
{
    public required Node Start_pos { get; init; }
    public required Node StartCamAnim { get; init; }

    public override bool LoadsItsPlaces => false;

    protected override void SetUp()
    {
        PutPlayerAt(Start_pos);
        Registry.Static_DinningChairMesh_0.Enabled = false;
        father.Pose(Start_pos, Blocking.Idle);
        ShowFirstObjective();
        WhenReached(WashBasin_Trigger_Pos, Reached_WashBasin);
        father.LookAt(StartCamAnim);
        Controls.DisablePlayer();
        Perform(StartCamAnim, StartCutSceneEnded);
    }

    void StartCutSceneEnded()
    {
        Controls.ActivatePlayer();
        // The father was posed at Start_pos, where the player also stands, so his body goes as the
        // player's view takes over.
        StartCamAnim.Shown = father.Root.Shown = false;
    }

    protected override void FaceWashed() => SetLevelComplete(2);
}
