/*
 * Stages a phone call as a watched scene, then hands over to the player on foot. SetUp poses the
 * three people and disables the player, and four seconds later StartDialog runs the talk.
 * CutScene_Finished gives control back and waits for the player at HouseLeavePos, where HouseLeft
 * ends the level.
 */
namespace Mavrelle.Story;

/// <summary>The father rings the clinic from the sofa, and then the player leaves the house.</summary>
public sealed class Level_06_DocAppointment : StoryLevel
{
    public required DialogBase IntroDialog { get; init; }
    public required Node FatherSitPos { get; init; }
    public required Node MotherSitPos { get; init; }
    public required Node ReceptionistPos { get; init; }
    public required Node DialogCams_ForCurrentScene { get; init; }
    public required Node HouseLeavePos { get; init; }

    public override bool LoadsItsPlaces => false;

    static HospitalReceptionest hospitalReceptionest => Registry._HospitalReceptionest;

    protected override void SetUp()
    {
        GoToStartMarker();
        father.Pose(FatherSitPos, "PhonePick");
        mother.Pose(MotherSitPos, Blocking.Sitting);
        father.FaceEachOther(mother);
        hospitalReceptionest.Root.Copy_Transform_PosRot(ReceptionistPos);
        Controls.DisablePlayer();
        DialogCams_ForCurrentScene.Show();
        // The father is already in his phone pose during these four seconds; the receptionist
        // takes hers when StartDialog runs.
        After(4, StartDialog);
    }

    void StartDialog()
    {
        hospitalReceptionest.animator.Play("PhonePick");
        Talk(IntroDialog, CutScene_Finished);
    }

    void CutScene_Finished()
    {
        ShowFirstObjective();
        // His figure goes as the player gets control, or he would still be sitting there on the
        // phone.
        father.Root.Hide();
        mother.LookAt(Registry.Main_Camera);
        WhenReached(HouseLeavePos, HouseLeft);
        Controls.ActivatePlayer();
    }

    void HouseLeft()
    {
        GoThroughTheFrontDoor();
        SetLevelComplete(1);
    }
}
