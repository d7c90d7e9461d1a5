/*
 * The player is placed at the start position, and opening the drawer moves them to StandingPos
 * before the camera flight hides them. SortPillManager reports the end through
 * PillSortingCompleteion, which sends the camera back.
 */
namespace Mavrelle.Story;

/// <summary>Leads the player to the drawer of muddled pills.</summary>
public sealed class SortThePills : Component, ISortingHost
{
    public required Node MotherStartPos { get; init; }

    public required Node StandingPos { get; init; }

    static SortPillManager Manager => InilizeMechanics.instance.SortPillManager;

    public void PillSortingCompleteion() => Manager.MoveCameraBackwardDrawer();

    protected override void OnCreated()
    {
        var game = ReferenceManager.instance._GameManager;
        game.SetPlayer_Pos(MotherStartPos);
        StoryLevel.WhenOpened(Manager.SortPillDrawer, () =>
        {
            game.SetPlayer_Pos(StandingPos);
            Manager.MoveCameraToWardsDrawer();
        });
    }
}
