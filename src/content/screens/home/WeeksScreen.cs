/*
 * Builds the whole screen in one pass: the sky and heading, the scroller, the cord, then a card
 * for each entry in the home words. Cord and cards are placed from the same Pitch and EndGap, so
 * the ends of the cord's pieces meet over the middle of a card.
 */
namespace Mavrelle.Content;

/// <summary>The week cards, pegged to a washing line that scrolls. It starts hidden.</summary>
sealed record WeeksScreen(Node Root, ScrollSnap List)
{
    const float Pitch = 316, EndGap = 40, Height = 560, LineDrop = 34, SwagHeight = 40;

    static readonly Colour Cord = 0xC79A78;

    // The line from one peg to the next.
    static readonly Sprite Swag = new(new(Pitch, SwagHeight), canvas => canvas.Path($"M0 4Q{Pitch / 2} 34 {Pitch} 4", Cord, 4));

    public static WeeksScreen Build(Node canvas)
    {
        var (root, words) = (canvas.AddChild("Weeks").Hidden(), HomeWords.All);
        NurserySky.AddTo(root);
        root.Heading(words.WeeksTitle, At.Centre(0, 308, 700, 56), 40);

        var across = At.Centre(0, -8, 0, Height) with { Stretch = Vector2.UnitX };
        var list = root.Scroller("Cards", across, words.Cards.Count * Pitch + 2 * EndGap, horizontal: true);
        var line = list.Content.Node;
        // There is one more piece of cord than there are cards. The first runs from -118 to 198,
        // the middle of card 0, and the last runs on past the final card.
        for (var gap = 0; gap <= words.Cards.Count; gap++)
            line.Picture(Swag, At.TopLeft(EndGap + (gap - 0.5f) * Pitch, LineDrop - 26, Pitch, SwagHeight));
        for (var index = 0; index < words.Cards.Count; index++)
        {
            var middle = EndGap + (index + 0.5f) * Pitch;
            var place = line.Area("Place", At.TopLeft(middle - WeekCard.Width / 2, LineDrop, WeekCard.Width, WeekCard.Height));
            // The scroll position is how far the content must move to bring this card's middle to
            // the middle of the design width.
            WeekCard.Build(place, index, scrollPosition: UiCanvas.DesignSize.X / 2 - middle);
        }

        root.Text(words.WeeksHint, At.Centre(0, -280, 600, 28), Theme.SmallSize, Theme.SoftInk);
        root.RoundButton("Back", Icons.Back, At.TopRight(Theme.Margin, Theme.Margin, 58, 58), Theme.Paper)
            .Does(() => HomeScene.Menu.LevelSelection_Back(), Shortcut.Back).WithKey("Esc");
        return new(root, list.Node.Add<ScrollSnap>());
    }
}
