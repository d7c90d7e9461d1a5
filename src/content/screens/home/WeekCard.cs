/*
 * Builds one card and gives its changing parts to a LevelMenu, which holds the slots the card
 * covers. The look that depends on progress is set in one place, the handler bound to Refreshed,
 * so the card is not in its final state until that has run. LevelMenu gets the labels, the bar and
 * the status strip, while the handler here sets the veil, lock or tick, key cap, shortcut, size
 * and tilt.
 */
namespace Mavrelle.Content;

/// <summary>One card of the story: how big the baby is, which weeks, and how far the player has got.</summary>
static class WeekCard
{
    public const float Width = 272, Height = 468;

    const float Radius = 28, Inset = 12, Tilt = 1.2f, AsideScale = 0.94f;

    /// <summary>
    /// Cards beyond the sixth start over: index 6 is teal again.
    /// </summary>
    static readonly Colour[] Accents = [Theme.Teal, Theme.Rose, Theme.Sky, Theme.Gold, Theme.Lilac, Theme.Coral];

    public static void Build(Node place, int index, float scrollPosition)
    {
        var (cards, accent) = (HomeWords.All.Cards, Accents[index % Accents.Length]);
        var button = place.Pressable($"Card {index + 1}", At.Fill(), new Button());
        var face = button.Face!.Node;
        // Made before the card, so it lies behind, and 5 larger on each side so that its rim
        // shows.
        var glow = face.Picture(UiShapes.Shadow(Radius), At.Fill(-5), Theme.Gold.Lighter(0.15f)).Node;
        var card = face.Card("Card", At.Fill(), radius: Radius);
        var picture = card.Picture(WeekPictures.All[index], At.Top(0, Inset, WeekPictures.Size.X, WeekPictures.Size.Y)).Node;
        // A child of the picture, so a locked card pales only there and its words stay clear.
        var veil = picture.Patch(At.Fill(), Theme.Cream.Faded(0.35f), WeekPictures.Radius).Node;
        card.Patch(At.Top(0, -36, 22, 60), Theme.Shaded(accent), 8).Node.Patch(At.Fill(0, 0, 0, 4), accent, 8)
            .Node.Patch(At.Row(22, 5), Theme.Paper, 1);

        var (from, to) = AddWeeks(card, accent);
        card.Heading(cards[index].Title, At.Row(256, 36, Inset), 26);
        card.Text(cards[index].Size, At.Row(291, 24, Inset), Theme.SmallSize, Theme.SoftInk);
        var level = card.Heading("", At.Row(351, 22, Inset), 15, Theme.SoftInk);

        // Shares its spot and width with the status strip below, so only one of them should be
        // shown at a time.
        var play = card.Area("Play", At.Bottom(0, 24, 212, 58));
        // The darker patch is shifted 4 down and shows as a lip under the button.
        play.Patch(At.Fill(0, 4, 0, -4), Theme.Shaded(Theme.Teal), 29);
        play.Patch(At.Fill(), Theme.Teal, 29).Node.Picture(Icons.Play, At.Left(44, 0, 28, 28));
        play.Heading(HomeWords.All.Play, At.Fill(36, 0, 0, 0), 25, Colour.White);
        var key = play.KeyCap("Enter", At.Bottom(0, -19, 57, 25));
        var status = card.Patch(At.Bottom(0, 24, 212, 54), Theme.Cream).Node;
        // Has no sprite yet. The handler below picks the lock or the tick.
        var mark = status.Picture(null, At.Left(22, 0, 26, 26));

        var menu = button.Node.Add(new LevelMenu
        {
            Btn = button,
            Glow = glow,
            StatusBar = status,
            LowBar = level.Node,
            FillBar = card.Bar(At.Top(0, 328, 212, 18), Theme.Gold, Theme.Cream),
            StartWeeks = from,
            EndWeeks = to,
            LevelStatus = status.Heading("", At.Fill(50, 0, 20, 0), 21, Theme.SoftInk),
            LowBarText = level,
            levels = HomeWords.All.SlotsOf(index),
            Index = index,
            ScrollViewPos = scrollPosition,
        });
        // For a locked card at index 3 this shows the veil and the lock, shrinks the card to 0.94
        // and tilts it by -1.2. The selected card stands straight at full size with its key cap
        // shown.
        menu.Refreshed.Bind(state =>
        {
            var (isCurrent, isLocked) = (state == Button_States.Selected, state == Button_States.Locked);
            (veil.Shown, key.Shown, play.Shown) = (isLocked, isCurrent, !menu.isCurrentUnlock);
            (mark.Sprite, mark.Tint) = isLocked ? (Icons.Lock, Theme.SoftInk) : (Icons.Tick, Theme.Teal);
            // Only the selected card answers the main shortcut. Cards that leave that state must
            // give it up, or several would answer one key.
            button.Shortcut = isCurrent ? Shortcut.Main : Shortcut.None;
            place.LocalScale = new(isCurrent ? 1 : AsideScale);
            place.LocalAngles = new(0, 0, isCurrent ? 0 : index % 2 == 0 ? Tilt : -Tilt);
        });
    }

    /// <summary>
    /// Returns the two number labels empty, for LevelMenu to fill.
    /// </summary>
    static (Label From, Label To) AddWeeks(Node card, Colour accent)
    {
        var tag = card.Patch(At.Top(0, 210, 176, 40), Theme.Paper).Node.Patch(At.Fill(4), accent, 16).Node;
        tag.Heading(HomeWords.All.Weeks, At.Left(14, 0, 62, 30), 14, Colour.White);
        tag.Heading("–", At.Left(106, 0, 16, 30), 18, Colour.White);
        // The row has no gaps: the first number spans 78 to 106, the dash 106 to 122, and the
        // second number starts at 122.
        return (Number(78), Number(122));

        Label Number(float x) => tag.Heading("", At.Left(x, 0, 28, 30), 18, Colour.White);
    }
}
