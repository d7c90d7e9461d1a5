/*
 * Lays out the level-complete panel and gives its live parts, such as the amount, the buttons and
 * the sweep, to a UIMoneyMuliplierScreen on the same panel. The panel starts hidden. The screen
 * component has to exist before the skip button, whose press calls it. The caller gets back just
 * the panel and that button.
 */
namespace Mavrelle.Content;

/// <summary>The level-complete panel, with its row of multipliers.</summary>
sealed record RewardScreen(Node Panel, Button NoThanks)
{
    const float CellWidth = 72, CellHeight = 54, StarDelay = 0.22f;

    public static RewardScreen Build(Node canvas)
    {
        var (panel, words) = (canvas.AddChild("Panel").Hidden(), ScreenWords.All.Reward);
        var modal = Modal.Build(panel, "Reward", 600, 420);
        var card = modal.Card;
        card.LocalPosition = new(0, -36, 0);
        modal.Root.Picture(UiShapes.Rays, At.Centre(0, 150, 900, 900), Theme.Gold.Lighter(0.4f).Faded(0.55f))
            .Node.Add(new Lively { Spin = 9 });
        // The rays were added to the same root after the card, so they would cover it if it were
        // not brought forward again.
        card.MoveToFront();
        AddStars(card);
        modal.Title(words.Title);

        card.Text(words.Earned, At.Row(50, 28), 20, Theme.SoftInk);
        card.Picture(Icons.Coin, At.Top(-52, 84, 66, 66)).Node.Add(new Lively { Pulse = 0.05f });
        var amount = card.Heading("", At.Top(82, 80, 180, 74), 58, align: Anchor.Left);
        var tray = card.Patch(At.Top(0, 168, 536, 122), Theme.Cream, 24).Node;
        tray.Text(words.Multiply, At.Bottom(0, 6, 500, 28), Theme.SmallSize, Theme.SoftInk);

        var watch = card.PillButton("Multiply", At.BottomRight(36, 42, 252, 68), Theme.Gold, Icons.Advert);
        watch.Face!.Node.Picture(Icons.Coin, At.Right(24, 3, 38, 38));
        // Finds the label that PillButton made, so that the screen can rewrite it. It is enlarged
        // and moved to the middle, and the coin sits to its right.
        var multiplied = watch.Node.GetBelow<Label>()!;
        (multiplied.Size, multiplied.Node.LocalPosition) = (32, default);
        var collect = card.PillButton(words.Collect, At.BottomLeft(36, 42, 252, 68), Theme.Teal, Icons.Tick)
            .On(Shortcut.Main).WithKey("Enter");
        // Hidden at first, while the advert button and the skip button are on offer. PopIn goes on
        // the same node.
        collect.Node.Hidden().Add<PopIn>();

        var screen = panel.Add(new UIMoneyMuliplierScreen
        {
            MainParent = modal.Root,
            _levelMoneyText = amount,
            _adButton = watch,
            _adButtonText = multiplied,
            _skipButton = collect,
            Sweep = AddSweep(panel, tray),
        });
        var noThanks = card.Pressable("Skip", At.BottomRight(92, 4, 140, 30), new Button())
            .Does(screen.Skip, Shortcut.Back);
        noThanks.Face!.Node.Text(words.NoThanks, At.Fill(), Theme.SmallSize, Theme.SoftInk);
        return new(panel, noThanks);
    }

    static void AddStars(Node card)
    {
        foreach (var side in new[] { -1, 0, 1 })
        {
            var size = side == 0 ? 124 : 92;
            // The negative offsets lift the stars above the card's top edge. The middle one starts
            // at -154 and the smaller side ones at -118, which leaves their lower edges at -30 and
            // -26.
            var star = card.Area("Star", At.Top(side * 104, -size - 30 + Math.Abs(side) * 4, size, size));
            // Gives the left star 14 degrees, the middle none and the right -14, so the outer two
            // mirror each other.
            star.LocalAngles = new(0, 0, side * -14);
            // Three layers, back to front: a dark copy shifted down by 5 as an edge, the full
            // star, then a paler one inset by 22 per cent.
            star.Picture(Icons.Star, At.Fill(0, 5, 0, -5), Theme.Shaded(Theme.Gold));
            star.Picture(Icons.Star, At.Fill(), 0xFFC93F);
            star.Picture(Icons.Star, At.Fill(size * 0.22f), 0xFFE48A);
            // The stars pop from left to right, after 0.22, 0.44 and 0.66 seconds.
            star.Add(new PopIn { FromScale = 0, Delay = (side + 2) * StarDelay });
        }
    }

    static MultiplierSweep AddSweep(Node panel, Node tray)
    {
        var multipliers = MultiplierSweep.multipliersValues;
        // The row is as wide as its cells together, so it stays centred for any count. The tray is
        // 536 wide, which holds seven cells of 72.
        var row = tray.Area("Cells", At.Top(0, 28, CellWidth * multipliers.Count, CellHeight));
        foreach (var (place, multiplier) in multipliers.Index())
        {
            // Any multiplier besides 2, 3 and 4 shares the last colour.
            var colour = multiplier switch { 2 => Theme.Sky, 3 => Theme.Lilac, 4 => Theme.Rose, _ => Theme.Coral };
            row.Area("Cell", At.Left(place * CellWidth, 0, CellWidth, CellHeight))
                .Patch(At.Fill(5, 3, 5, 3), colour, 14).Node.Heading($"×{multiplier}", At.Fill(), 25, Colour.White);
        }
        var pointer = tray.Picture(Icons.Play, At.Top(0, -3, 32, 32), Theme.Ink).Node;
        // A quarter turn makes the play triangle point down at the cells.
        pointer.LocalAngles = new(0, 0, -90);
        return panel.Add(new MultiplierSweep
        {
            _multipliersContainer = row,
            _multiplierPointer = pointer,
            speed = 2,
            animationScale = 1.18f,
        });
    }
}
