/*
 * Lets the player pick up the reports and carry them to the doctor. SetUp lays them out and arms
 * only the pick; PickUpReport then arms the doctor's trigger, so arriving there without them does
 * not end the level.
 */
namespace Mavrelle.Story;

/// <summary>The player takes the reports to the doctor.</summary>
public sealed class PickTheReports : StoryLevel
{
    public required Node StartPos { get; init; }
    public required Node MotherStandingPos { get; init; }
    public required Node MotherTarget { get; init; }
    public required Node ReportPos { get; init; }
    public required Node DocTriggablePos { get; init; }

    protected override void SetUp()
    {
        Lights.ActivateOnlyHos();
        Lights.MotherMaterialWhenInhos();
        ShowFirstObjective();
        PutPlayerAt(StartPos);
        mother.Pose(MotherStandingPos, Blocking.Idle);
        Registry.Reports.Copy_Transform(ReportPos);
        Registry.Doctor.ShowSeated();
        Registry.Lab_Nurse.ShowSeated();
        WhenPicked(Registry.Reports, PickUpReport);
    }

    void PickUpReport()
    {
        // The reports in the room give way to Report_Ik, which is shown in their place from now
        // on.
        Registry.Reports.Hide();
        Registry.Report_Ik.Show();
        NextObjectiveUpdate();
        mother.Walk(MotherStandingPos, MotherTarget);
        WhenReached(DocTriggablePos, () => SetLevelComplete(2));
    }
}
