namespace Mavrelle.Story;

/// <summary>A slot that opens with a pill game. The game's host arms itself as soon as it is shown.</summary>
public sealed class PillSlot : StoryLevel
{
    public required Node Host { get; init; }

    protected override void SetUp()
    {
        ShowFirstObjective();
        Host.Show();
    }
}
