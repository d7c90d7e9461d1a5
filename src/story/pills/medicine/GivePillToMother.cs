/*
 * Each step arms the next: picking up the glass arms the place to put it, and putting it down arms
 * the drawer, whose opening starts the camera flight in TakeTheMedicineManager. That manager calls
 * back through ShortLevelComplete when the glass is handed over.
 */
using static Mavrelle.Story.StoryLevel;

namespace Mavrelle.Story;

/// <summary>Leads the player from the glass to the medicine drawer.</summary>
public sealed class GivePillToMother : Component
{
    public required Node Glass_ik_obj { get; init; }

    /// <summary>The tap target that puts the glass down.</summary>
    public required Node PlaceAbleObj { get; init; }

    public required Node GlassInPlaceableObj { get; init; }

    static ReferenceManager Registry => ReferenceManager.instance;

    static TakeTheMedicineManager MedManager => InilizeMechanics.instance.MedManager;

    public void ShortLevelComplete() => MedManager.MoveCameraBackwardDrawer();

    protected override void OnCreated() => WhenPicked(Registry.Glass, GlassPicked);

    void GlassPicked()
    {
        Take(Registry.Glass, Glass_ik_obj, Registry.Glass_Ik);
        WhenPicked(PlaceAbleObj, GlassPlaced);
    }

    void GlassPlaced()
    {
        PutDown(Registry.Glass, GlassInPlaceableObj, Registry.Glass_Ik);
        // Armed only here, so that opening the drawer earlier starts no flight.
        WhenOpened(MedManager.TakeMedDrawer, MedManager.MoveCameraToWardsDrawerInTakePills);
    }
}
