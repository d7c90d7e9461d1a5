using Gravina;

namespace Mavrelle.Content;

/// <summary>How far this night's growth has come, between the ages at which it starts and ends.</summary>
static class MonthBar
{
    public static Node Build(Node parent)
    {
        var card = parent.Card("Progress", At.Top(0, Theme.Margin, 600, 60), radius: 30);
        var (start, end) = (Age(card, At.Left(20, 0, 104, 52)), Age(card, At.Right(20, 0, 104, 52)));
        var bar = card.Bar(At.Centre(336, 24), Theme.Coral);
        bar.Node.Parent!.Emblem(Icons.Heart, At.Right(-6, 0, 38, 38), Theme.Rose).Node
            .Add(new ObjectPoping { PopDelay = 0.4f, PopScaleMultiplier = 1.2f });
        parent.Add(new BabyProgressCalculator
        {
            Bar = card,
            BarFillAmount = bar,
            StartWeeks = start.Weeks,
            StartDays = start.Days,
            EndWeeks = end.Weeks,
            EndDays = end.Days,
        });
        return card;
    }

    static (Label Weeks, Label Days) Age(Node card, At at)
    {
        var (area, words) = (card.Area("Age", at), GrowthWords.All.Calendar);
        return (CalendarCard.Figure(area.Area("Weeks", At.Left(0, 0, 56, 48)), words.Weeks),
            CalendarCard.Figure(area.Area("Days", At.Right(0, 0, 48, 48)), words.Days));
    }
}
