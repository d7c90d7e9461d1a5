/*
 * Builds the left column of the growth screen: the cell counter at the top, the nutrition bar,
 * four upgrade tracks and the large button that makes cells. Each part is a node with its own UI
 * component, and the record hands those components to the caller. The layout is shared, with Row
 * placing the cards and tracks by their distance below the column's top. Track builds all four
 * upgrades alike and leaves just the component type to its caller.
 */
using Gravina;

namespace Mavrelle.Content;

/// <summary>The cells, the four tracks that they buy, and the nutrition.</summary>
sealed record CellColumn(
    UI_CellProgressPanel Counter, Button More, UI_CellBtn CellButton, UI_NutritionBarPanel Nutrition,
    UI_MaxNutritionBtn Maximum, UI_NutritionSpeedBtn Speed, UI_CellUpgradeBtn CellUpgrade, UI_OflineNutritionBtn Offline)
{
    /// <summary>
    /// The tracks start at 170, 236, 302 and 368. Each is 56 high, so the pitch leaves a gap of 10,
    /// and the first sits 14 below the nutrition card, which ends at 156.
    /// </summary>
    const float TracksTop = 170, TrackPitch = 66;

    static GrowthWords Words => GrowthWords.All;

    public static CellColumn Build(Node left)
    {
        var card = left.Card("Cells", Row(0, 64));
        card.Emblem(GrowthIcons.Cell, At.Left(10, 0, 46, 46), Theme.Lilac);
        card.Text(Words.Cells, At.TopLeft(66, 7, 70, 20), 15, Theme.SoftInk, Anchor.Left);
        var counter = card.Add(new UI_CellProgressPanel
        {
            currRate_Txt = card.Heading("0", At.TopLeft(66, 25, 130, 32), 26, align: Anchor.Left),
            PerSecIncrease_Txt = card.Text("", At.TopRight(62, 7, 80, 20), 15, Theme.SoftInk, Anchor.Right),
        });
        var names = Words.Tracks;
        return new(counter, card.RoundButton("More cells", Icons.Plus, At.Right(12, 0, 38, 38), Theme.Cream),
            MakeCells(left), NutritionBar(left),
            Track(left, 0, names.Maximum, GrowthIcons.Drop, parts => new UI_MaxNutritionBtn(parts)),
            Track(left, 1, names.Speed, Icons.Skip, parts => new UI_NutritionSpeedBtn(parts)),
            Track(left, 2, names.CellButton, Icons.Hand, parts => new UI_CellUpgradeBtn(parts)),
            Track(left, 3, names.Offline, GrowthIcons.Moon, parts => new UI_OflineNutritionBtn(parts)));
    }

    static At Row(float y, float height) => At.TopLeft(Theme.Margin, GrowthHud.ColumnTop + y, GrowthHud.ColumnWidth, height);

    static UI_NutritionBarPanel NutritionBar(Node left)
    {
        var card = left.Card("Nutrition", Row(74, 82));
        card.Heading(Words.Nutrition, At.TopLeft(18, 8, 110, 24), 18, align: Anchor.Left);
        return card.Add(new UI_NutritionBarPanel
        {
            greenbar = card.Bar(At.Row(34, 20, 16), Theme.Teal),
            currFillRate_Txt = card.Heading("", At.TopRight(52, 8, 70, 24), 17, align: Anchor.Right),
            maxFillRate_Txt = card.Heading("", At.TopRight(10, 8, 42, 24), 17, align: Anchor.Left),
            fillRatePerSec_Txt = card.Text("", At.Row(56, 20, 18), 14, Theme.SoftInk, Anchor.Left),
        });
    }

    /// <summary>
    /// The component is made through a callback because its constructor wants the finished labels
    /// and patches. The type parameter lets each call return its own kind of button without a cast.
    /// </summary>
    static T Track<T>(Node left, int row, string name, Sprite icon, Func<UpgradeBtnData, T> create) where T : TrackButton
    {
        var button = left.Pressable(name, Row(TracksTop + row * TrackPitch, 56), new Button());
        var top = button.Raised(Theme.Paper, 20);
        top.Picture(icon, At.Left(12, 0, 28, 28), Theme.Lilac);
        top.Heading(name, At.TopLeft(48, 7, 122, 22), 16, align: Anchor.Left);
        top.Text(Words.Level, At.TopLeft(48, 29, 40, 20), 14, Theme.SoftInk, Anchor.Left);
        var level = top.Text("", At.TopLeft(88, 29, 30, 20), 14, Theme.SoftInk, Anchor.Left);

        // The price is a stack in which later children cover earlier ones: a grey base, the saving
        // fill, the affordable fill, then the icon and the cost. The order of these lines is
        // therefore the drawing order.
        var price = top.Patch(At.Right(10, 0, 78, 34), Theme.SoftInk.Lighter(0.25f), 12).Node;
        var (saving, affordable) = (price.Patch(At.Fill(), Theme.Lilac, 12), price.Patch(At.Fill(), Theme.Teal, 12).Node);
        price.Picture(GrowthIcons.Cell, At.Left(7, 0, 20, 20));
        var cost = price.Heading("", At.Fill(26, 0, 4, 0), 16, Colour.White);
        // Comes last so that it hides the cost and the icon beneath it. The heading's parent is
        // the gold patch, so what is passed on switches the patch and its word together.
        var maxed = price.Patch(At.Fill(), Theme.Gold, 12).Node.Heading(Words.Maxed, At.Fill(), 16, Colour.White).Node.Parent!;
        return button.Node.Add(create(new(saving, affordable, maxed, level, cost)));
    }

    static UI_CellBtn MakeCells(Node left)
    {
        var button = left.Pressable(Words.MakeCells, At.BottomLeft(Theme.Margin, 34, GrowthHud.ColumnWidth, 76), new Button());
        var top = button.Raised(Theme.Lilac, 26);
        top.Picture(GrowthIcons.Cell, At.Left(16, 0, 42, 42)).Node.Add(new Lively { Spin = 20 });
        top.Heading(Words.MakeCells, At.Left(66, 0, 120, 40), 21, Colour.White, Anchor.Left);
        // Lies exactly over the emblem on the counter card: 10 in from the side, and (64 - 46) / 2
        // = 9 down.
        var burst = left.Area("New cells", At.TopLeft(Theme.Margin + 10, GrowthHud.ColumnTop + 9, 46, 46))
            .Add(new UiBurst { Sprite = GrowthIcons.Cell, Count = 5, PieceSize = 28, Spread = 50 });
        // This handler deals with the flying cells alone.
        button.Does(() =>
        {
            // The burst wants its source as a fraction of the screen: a button centred at 480 on a
            // screen 1920 wide gives 0.25. It is measured at each press, since the column slides
            // and the screen size can change.
            burst.Source = button.Frame.Centre / Game.ScreenSize;
            // A press during a burst does not restart it, so quick tapping lets the pieces finish
            // their flight.
            if (!burst.IsPlaying) burst.Play();
        });
        return button.Node.Add(new UI_CellBtn { currCellsTxt = top.Badge("", At.Right(14, 0, 50, 34), Theme.Paper) });
    }
}
