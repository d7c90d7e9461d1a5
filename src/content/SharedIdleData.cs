namespace Mavrelle.Content;

/// <summary>The one <see cref="BabyIdleData"/> that the menu and the growth mode share.</summary>
public static class SharedIdleData
{
    static readonly PerGame<BabyIdleData> shared = new(() => new(KitObjects.BuiltInConfiguration().gameConfig)
    {
        WeeksData = [.. HomeWords.All.Cards.Select(card => card.Weeks)],
    });

    public static BabyIdleData Current => shared.Value;
}
