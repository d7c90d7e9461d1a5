using Gravina;

namespace Mavrelle.Content;

/// <summary>The one <see cref="BabyIdleData"/> that the menu and the growth mode share.</summary>
public static class SharedIdleData
{
    static readonly PerGame<BabyIdleData> shared = new(() => new(KitObjects.BuiltInConfiguration().gameConfig)
    {
        WeeksData = [.. HomeWords.All.Cards.Select((_, card) => WeeksOf(HomeWords.All.SlotsOf(card)))],
    });

    public static BabyIdleData Current => shared.Value;

    /// <summary>The whole weeks at which the card's night begins and ends, as the night's bar shows them.</summary>
    static MenuWeeksData WeeksOf(Levels slots)
    {
        var night = StoryOrder.Slots.Take(slots.EndLevel).Skip(slots.StartLevel)
            .Select(set => set.Target).OfType<Growing>().Single();
        var (from, to) = night.Hours;
        return new($"{CalendarDate.At(from).AllWeeks}", $"{CalendarDate.At(to).AllWeeks}");
    }
}
