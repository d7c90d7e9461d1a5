/*
 * Builds the panel of abilities that trades places with the left column. One slider moves both, so
 * they cannot drift apart. The numeric value of each ability picks its name, its look and its row.
 * Build also returns a row of empty places beside the card, one for each ability and in the same
 * order.
 */
using Gravina;
using Hud = Gravina.UI_Handler;

namespace Mavrelle.Content;

/// <summary>
/// The six abilities. They slide in and out in place of the left column, and are never hidden, so their time runs on.
/// </summary>
sealed record AbilityPanel(Animator Slide, IReadOnlyList<Node> GenePlaces)
{
    const float Width = 312, RowsTop = 80, RowPitch = 67, Travel = 380;

    /// <summary>In the order of the abilities.</summary>
    public static readonly (Sprite Icon, Colour Colour)[] Looks =
    [
        (GrowthIcons.Book, Theme.Lilac), (GrowthIcons.Speech, Theme.Sky), (GrowthIcons.Ball, Theme.Teal),
        (Icons.Bulb, Theme.Gold), (Icons.Music, Theme.Coral), (GrowthIcons.Dancer, Theme.Rose),
    ];

    public static AbilityPanel Build(Node parent, Node leftColumn)
    {
        var (root, words) = (parent.AddChild("Ability panel"), GrowthWords.All);
        // The height follows the number of looks: six rows give 80 + 6 * 67 + 6 = 488.
        var card = root.Card("Card",
            At.TopLeft(Theme.Margin, GrowthHud.ColumnTop, Width, RowsTop + Looks.Length * RowPitch + 6), Theme.Cream);
        card.Heading(words.Abilities, At.Row(12, 34, 20), align: Anchor.Left);
        card.Text(words.AbilitiesDetail, At.Row(48, 24, 20), 15, Theme.SoftInk, Anchor.Left);
        card.RoundButton("Close abilities", Icons.Cross, At.TopRight(-12, -12, 48, 48), Theme.Paper)
            .Does(() => Hud.Instance.CloseAbilityPanel(), Shortcut.Back).WithKey("Esc");
        // Each enum value is used as an index, so the values need to run from 0 without gaps and
        // have an entry in both Looks and AbilityNames.
        foreach (var ability in Enum.GetValues<CognitiveAbilities>()) Row(card, ability);

        var column = leftColumn.Add<UiGroup>();
        // At share 0 the panel is 380 to the left and the column is home, at 0.5 both are 190 to
        // the left, and at 1 they have changed places. The column takes input only at exactly 0,
        // so a press cannot land on it in mid-slide.
        var slide = root.Sliding(Hud.AbilitiesIn, Hud.AbilitiesOut, share =>
        {
            (root.LocalPosition, leftColumn.LocalPosition) = (new(Travel * (share - 1), 0, 0), new(-Travel * share, 0, 0));
            column.Interactable = share == 0;
        });
        // These belong to the parent and not to the sliding root, so they stay put while the card
        // moves. They use the same top and pitch as the rows, which sets each one level with its
        // ability.
        return new(slide, [.. Looks.Select((_, i) =>
            parent.Area("Gene place", At.TopLeft(Width + 40, GrowthHud.ColumnTop + RowsTop + i * RowPitch, 60, 60)))]);
    }

    static void Row(Node card, CognitiveAbilities ability)
    {
        var (name, (icon, colour)) = (GrowthWords.All.AbilityNames[(int)ability], Looks[(int)ability]);
        var button = card.Pressable(name, At.Row(RowsTop + (int)ability * RowPitch, 60, 12), new Button());
        var top = button.Raised(Theme.Paper, 20);
        // Added before the icon and the name so that it lies behind them. It covers the whole row
        // and serves as the bar for the time left.
        var remaining = top.Patch(At.Fill(), colour.Lighter(0.6f), 20);
        var disc = top.Emblem(icon, At.Left(8, 0, 44, 44), colour).Node.Parent!;
        top.Heading(name, At.Left(60, 0, 110, 40), 18, align: Anchor.Left);
        var badge = top.PriceTag(At.Right(8, 0, 116, 27), suffix: "", GrowthWords.All.WatchAdvert);
        button.Node.Add(new AbilitiesSubBtn
        {
            CognitiveAbilities = ability,
            ButtonName = $"{ability}",
            Badge = badge,
            Timer = badge.Pill.Heading("", At.Fill(), 17),
            TimerFillBar = remaining,
            ActiveMarker = disc.Emblem(Icons.Tick, At.BottomRight(-5, -4, 20, 20), Theme.Teal).Node.Parent!,
        });
    }
}
