/*
 * Arms one step at a time: the magazine is picked up, a marker at the sofa is reached, and the
 * player's view gives way to a shot of the father seated and reading.
 */
namespace Mavrelle.Story;

/// <summary>The father settles on the sofa with a magazine.</summary>
public sealed class ReadMagazine : StoryLevel
{
    public required Node TriggerablePosInSofa { get; init; }
    public required Node SittingPosInSofa { get; init; }
    public required Node FrontCamPos { get; init; }
    public required Node Magzine_Ik_obj { get; init; }

    protected override void SetUp()
    {
        ShowFirstObjective();
        WhenPicked(Registry.Magzine, Magzine_IkOn);
    }

    void Magzine_IkOn()
    {
        NextObjectiveUpdate();
        Take(Registry.Magzine, Magzine_Ik_obj, Registry.Magzine_Ik);
        WhenReached(TriggerablePosInSofa, SitOnSOfa);
    }

    void SitOnSOfa()
    {
        SitDownWith(father, SittingPosInSofa, Blocking.Reading, father.Magzine_IKObject, FrontCamPos);
        // Nothing is left to wait for, as SitDownWith has already set the pose and the shot.
        SetLevelComplete(7);
    }
}
