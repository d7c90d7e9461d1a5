namespace Mavrelle.Story;

/// <summary>The mother takes the tablet to the bed and listens to music.</summary>
public sealed class ListenMusicForRefreshment : StoryLevel
{
    public required Node Ipad_Ik_Obj { get; init; }
    public required Node TriggerAblePos { get; init; }
    public required Node MotherSittingPos { get; init; }
    public required Node FrontCamPos { get; init; }
    public required Node CamInFPS { get; init; }

    protected override void SetUp()
    {
        ShowFirstObjective();
        WhenPicked(Registry.IPad, PickUpIpadInHand);
    }

    void PickUpIpadInHand()
    {
        NextObjectiveUpdate();
        Take(Registry.IPad, Ipad_Ik_Obj, Registry.Ipad_Ik);
        WhenReached(TriggerAblePos, SitOnBed);
    }

    void SitOnBed()
    {
        SitDownWith(mother, MotherSittingPos, Blocking.SittingUpInBed, mother.IPad_IKObject, FrontCamPos);
        After(2, ChangeTheCameraSide);
    }

    // The camera stays on: it is the only one left to draw behind the reward.
    void ChangeTheCameraSide()
    {
        Registry.CommonCamera.Copy_Transform_PosRot(CamInFPS);
        SetLevelComplete(1);
    }
}
