using Gravina;

namespace Mavrelle.Content;

/// <summary>How far this night's growth has come, between the ages at which it starts and ends.</summary>
static class MonthBar
{
    public static Node Build(Node parent)
    {
        var card = parent.Card("Progress", At.Top(0, Theme.Margin, 600, 60), radius: 30);
        var (start, end) = (Age(card, At.Left(20, 0, 104, 52)), Age(card, At.Right(20, 0, 104, 52)));
        // The heart stands after the bar's end, the goal, so that nothing hides how much is still to grow.
        var bar = card.Bar(At.Centre(-22, 0, 292, 24), Theme.Coral);
        card.Emblem(Icons.Heart, At.Centre(151, 0, 38, 38), Theme.Rose).Node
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
