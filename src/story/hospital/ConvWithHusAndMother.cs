/*
 * Seats the parents before the doctor, plays their talk, and completes the level when it ends. The
 * filming is done by Cam: SetUp shows it and hides the dialog camera, and HanlleDialogEvents cuts
 * it between two points as the lines open.
 */
namespace Mavrelle.Story;

/// <summary>The consultation, filmed by the level's own camera.</summary>
public sealed class ConvWithHusAndMother : StoryLevel
{
    public required DialogBase ConvWithDoctorTrios { get; init; }
    public required Node FatherOnChair { get; init; }
    public required Node MotherOnChair { get; init; }
    public required Node Cam { get; init; }

    /// <summary>The doctor's point and the mother's. The father's lines move no camera.</summary>
    public required IReadOnlyList<Node> CamTargerts { get; init; }

    protected override void SetUp()
    {
        Lights.ActivateOnlyHos();
        Log.Info("Father__");
        // Alight comes before the new pose, the same order that FatherStepsIn keeps.
        father.Alight();
        father.Pose(FatherOnChair, Blocking.Sitting);
        mother.Pose(MotherOnChair, Blocking.Sitting);
        Registry.Doctor.ShowSeated();
        Cam.Show();
        AsEachLineOpens(ConvWithDoctorTrios, HanlleDialogEvents);
        Talk(ConvWithDoctorTrios, DialogFinished);
        // Hidden after Talk has started, which leaves the picture to Cam.
        DialogCamera.Hide();
    }

    void HanlleDialogEvents(Person speaker)
    {
        Log.Info("PharmcyDoc");
        if (speaker is not (Person.Doctor or Person.Mother)) return;
        Log.Info(speaker == Person.Doctor ? "PharmcyDoc__A" : "PharmcyDoc__B");
        // The doctor's lines cut to index 0 and the mother's to 1; others have returned above, so
        // the last shot holds.
        Cam.CutTo(CamTargerts[speaker == Person.Doctor ? 0 : 1], fieldOfView: 30);
    }

    public void DialogFinished() => SetLevelComplete(2);
}
