/*
 * Films a talk between the doctor and the parents, then has the player fetch the report and leave.
 * The talk's end puts the player on foot and waits for the report to be picked. ReadyForOut then
 * sends the mother ahead and arms the door, and GetoutFromHos fades out before the level is
 * completed.
 */
namespace Mavrelle.Story;

/// <summary>The doctor gives the good news, and the player takes the report home.</summary>
public sealed class CongForPregency : StoryLevel
{
    /// <summary>
    /// The order has to match CamTargerts, because a speaker's index here picks the camera point:
    /// doctor 0, mother 1, father 2.
    /// </summary>
    static readonly Person[] Speakers = [Person.Doctor, Person.Mother, Person.Father];

    public required DialogBase _CongForPregency { get; init; }
    public required Node MotherChairPos { get; init; }
    public required Node FatherChairPos { get; init; }
    public required Node PlayerPos { get; init; }
    public required Node MotherStandingPos { get; init; }
    public required Node Mothertarget { get; init; }
    public required Node DoorTriggablePos { get; init; }

    /// <summary>For the doctor's lines, the mother's and the father's.</summary>
    public required IReadOnlyList<Node> CamTargerts { get; init; }

    protected override void SetUp()
    {
        Lights.ActivateOnlyHos();
        mother.Pose(MotherChairPos, Blocking.Sitting);
        father.Pose(FatherChairPos, Blocking.Sitting);
        Registry.Doctor.ShowSeated();
        AsEachLineOpens(_CongForPregency, HanlleDialogEvents);
        Talk(_CongForPregency, DialogFinished);
        // Called by hand after Talk, so the scene opens on the mother's point, CamTargerts[1].
        HanlleDialogEvents(Person.Mother);
    }

    void HanlleDialogEvents(Person speaker)
    {
        Log.Info("PharmcyDoc");
        // IndexOf gives -1 for a speaker not in the list, the pattern then fails, and the camera
        // stays put.
        if (Array.IndexOf(Speakers, speaker) is >= 0 and var point) DialogCamera.MoveTo(CamTargerts[point], fieldOfView: 30);
    }

    void DialogFinished()
    {
        father.Root.Hide();
        DialogCamera.Hide();
        Controls.ActivatePlayer();
        ShowFirstObjective();
        PutPlayerAt(PlayerPos);
        mother.Pose(MotherStandingPos, Blocking.Idle);
        WhenPicked(Registry.Reports, ReadyForOut);
    }

    void ReadyForOut()
    {
        Registry.Reports.Hide();
        Registry.Report_Ik.Show();
        NextObjectiveUpdate();
        WhenReached(DoorTriggablePos, GetoutFromHos);
        mother.Walk(MotherStandingPos, Mothertarget);
    }

    void GetoutFromHos()
    {
        // She is set at the goal of her walk, whether or not she has got there yet.
        mother.Pose(Mothertarget, Blocking.Idle);
        FadeToBlack();
        // Leaves the fade 1.5 seconds to cover the room before completion is asked for.
        After(1.5f, levelcomplete);
    }

    void levelcomplete()
    {
        SetLevelComplete(0.1f);
        HideFadeAfter(0.1f);
    }
}
