/*
 * Builds the calendar card and the clock drawer that slides out from beneath it. UI_CalendarPanel
 * receives the five number labels, and the slide and the two drawer handles are returned for the
 * caller to wire up. A CountedUnit beside each number keeps its unit's wording right.
 */
using Gravina;

namespace Mavrelle.Content;

/// <summary>The calendar, with a drawer beneath it that holds the clock.</summary>
sealed record CalendarCard(UI_CalendarPanel Panel, Animator Slide, Button Down, Button Up)
{
    const float Height = 116, DrawerTravel = 58;

    public static CalendarCard Build(Node parent)
    {
        var words = GrowthWords.All.Calendar;
        var root = parent.Area("Calendar", At.TopRight(Theme.Margin, GrowthHud.ColumnTop, GrowthHud.ColumnWidth, Height));
        // Made before the date card, so it lies behind it. At 90 high within 116 it is covered
        // while closed, apart from the handle that hangs below.
        var drawer = root.Card("Clock", At.Bottom(0, 0, 190, 90), Theme.Cream, 22);
        var (down, up) = (Handle(drawer, "Show the clock"), Handle(drawer, "Hide the clock"));
        // Both handles are made with a down arrow in the same spot. This turns the arrow of the
        // second one over, and relies on the icon being the last child of the button face's last
        // child.
        up.Face!.Node.Children[^1].Children[^1].LocalAngles = new(0, 0, 180);

        var card = root.Card("Date", At.Fill());
        card.Heading(words.Title, At.Row(8, 28), 18);
        var panel = root.Add(new UI_CalendarPanel
        {
            monthTxt = Leaf(-1, words.Months),
            weekTxt = Leaf(0, words.Weeks),
            dayTxt = Leaf(1, words.Days),
            hoursTxt = Figure(drawer.Area("Hours", At.Bottom(-52, 6, 66, 48)), words.Hours),
            minutesTxt = Figure(drawer.Area("Minutes", At.Bottom(52, 6, 66, 48)), words.Minutes),
        });
        // The clock figures reach 54 above the drawer's lower edge, so a travel of 58 brings them
        // fully clear of the card.
        var slide = root.Sliding(UI_Gameplay.CalendarIn, UI_Gameplay.CalendarOut, share =>
            drawer.LocalPosition = new(0, -DrawerTravel * share, 0));
        return new(panel, slide, down, up);

        // Places -1, 0 and 1 put the leaves at -78, 0 and 78, which leaves 6 between them.
        Label Leaf(int place, GrowthWords.Unit unit) => Figure(card.Patch(At.Bottom(place * 78, 16, 72, 60), Theme.Cream, 16).Node, unit);
    }

    /// <summary>A number over its unit, which is singular beside a one.</summary>
    public static Label Figure(Node area, GrowthWords.Unit unit)
    {
        var name = area.Text(unit.Many, At.Centre(0, -14, 70, 18), 13, Theme.SoftInk);
        var count = area.Heading("0", At.Centre(0, 7, 60, 30), 24);
        // Watches the count's text, so code that sets the number need not touch the unit.
        area.Add(new CountedUnit(count, name, unit));
        return count;
    }

    static Button Handle(Node drawer, string name) =>
        drawer.RoundButton(name, GrowthIcons.Down, At.Bottom(0, -32, 30, 30), Theme.Cream);
}
