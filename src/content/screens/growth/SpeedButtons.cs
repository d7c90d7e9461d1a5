/*
 * Builds the Growth Speed card at the left of the grow button and the Boost card at its right,
 * both from Card and Clock. Each card's labels, rings and button go to a component that runs it:
 * UpgradeHours or NutrationSpeedHandling. GrowthSpeed also hands out the node that holds the hours
 * badge, which the caller must bring to the front once the grow button is built.
 */
using Gravina;

namespace Mavrelle.Content;

/// <summary>The two ways to grow faster, on either side of the grow button.</summary>
static class SpeedButtons
{
    /// <summary>
    /// Both cards use these three places, so their symbols, titles and tags line up.
    /// </summary>
    static readonly At Symbol = At.Left(12, 0, 50, 50), Title = At.TopRight(8, 7, 140, 26), Tag = At.BottomRight(14, 9, 128, 28);

    static GrowthWords Words => GrowthWords.All;

    /// <param name="hourBadge">Shows the hours of a press. It belongs on top of the grow button.</param>
    public static Node GrowthSpeed(Node parent, out Node hourBadge)
    {
        var (button, top) = Card(parent, "Growth Speed", -1);
        var disc = top.Picture(UiShapes.Disc, Symbol, Theme.Coral).Node;
        top.Text(Words.TopSpeed, Tag, 15, Theme.SoftInk);
        var badge = top.PriceTag(Tag, suffix: "", Words.WatchAdvert);
        // The holder covers the grow button's place and starts hidden, so the badge can sit on
        // that button's corner without being its child.
        var holder = hourBadge = parent.Area("Hours a press", GrowButton.Place).Hidden();
        var hours = holder.Badge("", At.TopRight(-24, -10, 54, 28), Theme.Coral);
        var upgrade = button.Node.Add(new UpgradeHours
        {
            CurrentHours = disc.Heading("", At.Fill(), 17, Colour.White),
            Clock = Clock(disc),
            // Above the disc, clear of the clock round it, which runs out at the top.
            Doublex = top.Badge("", At.TopLeft(18, -24, 38, 26), Theme.Gold),
            ClickText = top.Heading("", Title, 18),
            Badge = badge,
            lowerbar = badge.Pill,
            HourDisplay = hours,
            HourDisplay_GrowBtn = hours.Node.Parent!,
        });
        // The card starts hidden. Showing it shows the badge's holder as well, but hiding it
        // leaves the holder as it is.
        button.Does(upgrade.ClickPerHouor).Node.Hidden().Add(new WhenShown(holder.Show));
        return button.Node;
    }

    public static void Boost(Node parent)
    {
        var (button, top) = Card(parent, Words.Boost, 1);
        // The emblem's picture is the bolt. Its parent is the disc, which the outline and the
        // clock below must be fitted to.
        var disc = top.Emblem(GrowthIcons.Bolt, Symbol, Theme.Gold).Node.Parent!;
        top.Heading(Words.Boost, Title, 18);
        top.Text(Words.BoostDetail, Tag, 15, Theme.SoftInk);
        var offer = top.AddChild("Offer");
        // The tag's coin is switched off and its number replaced by words, since this offer costs
        // an advert.
        var tag = offer.PriceTag(Tag);
        (tag.CoinImage.Shown, tag.CoinNumber.Text) = (false, Words.WatchAdvert);
        var again = top.Emblem(Icons.Alert, At.TopRight(-6, -9, 28, 28), Theme.Coral).Node.Parent!;
        again.Add(new Lively { Pulse = 0.12f });
        // Goes on the parent's parent, so the parent must have one. GrowthHud passes the right
        // column, which puts the component on Play.
        parent.Parent!.Add(new NutrationSpeedHandling
        {
            RewardAdBtn = button,
            RewardIcon = offer,
            RewardAdIcon = again,
            BlackOutline = disc.Picture(UiShapes.Ring, At.Fill(), Theme.Shaded(Theme.Gold)).Node,
            ClockFillAmount = Clock(disc),
            TimeToComplete = GrowthTables.All.BoostSeconds,
        });
    }

    /// <summary>
    /// A side of -1 or 1 moves the card 205 from the middle. At 216 wide its inner edge is 97 away,
    /// 38 clear of the grow button's edge at 59.
    /// </summary>
    static (Button Button, Node Top) Card(Node parent, string name, int side)
    {
        var button = parent.Pressable(name, At.Bottom(side * 205, 34, 216, 76), new Button());
        return (button, button.Raised(Theme.Paper, 26));
    }

    /// <summary>
    /// The inset of -7 makes the ring larger than the disc, 64 across round one of 50. It starts
    /// hidden, for its owner to show.
    /// </summary>
    static Picture Clock(Node disc)
    {
        var ring = disc.Picture(UiShapes.ThickRing, At.Fill(-7), Theme.Teal);
        ring.FillKind = FillKind.Radial;
        ring.Node.Hide();
        return ring;
    }
}
