/*
 * Seats the parents face to face, plays their talk, and turns the dialog camera to whoever speaks.
 * SetUp registers ReceiveDialogEvent before it starts the talk, and the talk's end runs
 * CutScene_Finished, which readies the objectives and completes the level.
 */
namespace Mavrelle.Story;

/// <summary>The parents sit together and talk.</summary>
public sealed class Level_01 : StoryLevel
{
    public required DialogBase IntroDialog { get; init; }
    public required Node FatherSitPos { get; init; }
    public required Node MotherSitPos { get; init; }

    /// <summary>For the father's lines, and for the mother's.</summary>
    public required IReadOnlyList<Node> Camtarget { get; init; }

    protected override void SetUp()
    {
        GoToStartMarker();
        Lights.Activate_House();
        father.Pose(FatherSitPos, Blocking.Sitting);
        mother.Pose(MotherSitPos, Blocking.Sitting);
        father.FaceEachOther(mother);
        Lights.MotherMaterialWhenInhos();
        AsEachLineOpens(IntroDialog, ReceiveDialogEvent);
        Talk(IntroDialog, CutScene_Finished);
    }

    void ReceiveDialogEvent(Person speaker)
    {
        // A line by the father moves to Camtarget[0] and one by the mother to Camtarget[1];
        // another speaker leaves the camera where it is.
        if (speaker is Person.Father or Person.Mother) DialogCamera.MoveTo(Camtarget[speaker == Person.Father ? 0 : 1]);
    }

    void CutScene_Finished()
    {
        Init_LevelObjectives();
        mother.LookAt(Registry.Main_Camera);
        SetLevelComplete(1);
    }

    /// <summary>For a binding in the scene.</summary>
    public void HouseLeft() => SetLevelComplete(1);
}
