/*
 * Paints a cloud bank down the left side and sets the logo, the play button and the settings
 * button on it. The bank is a flat sheet with a billowing edge, and a paler edge drifts behind it.
 * All of them are placed from Middle, so changing it moves the whole title sideways.
 */
namespace Mavrelle.Content;

/// <summary>The logo and the way in, on a bank of cloud at the left of the room.</summary>
static class TitleScreen
{
    /// <summary>
    /// Middle is the x of the title's centre line, 385 left of the screen's centre.
    /// </summary>
    const float Middle = -385, EdgeWidth = 150, EdgeHeight = 1100, BankWidth = 2000;

    static readonly Colour Bank = 0xFFF3E6;

    /// <summary>
    /// Drawn in white so that each use can tint it. The dots stand 110 apart with radii of 74 and
    /// 90, so they overlap without gaps. The farthest reaches x = 50 + 90 = 140, inside the width
    /// of 150.
    /// </summary>
    static readonly Sprite Billows = new(new(EdgeWidth, EdgeHeight), canvas =>
    {
        canvas.Box(0, 0, 40, EdgeHeight, Colour.White);
        for (var i = 0; i <= 10; i++) canvas.Dot(22 + i % 3 * 14, i * EdgeHeight / 10, 74 + i % 2 * 16, Colour.White);
    });

    public static Node Build(Node canvas, Action openSettings)
    {
        var root = canvas.AddChild("Title");
        AddBank(root, 26, 50, Theme.Rose.Lighter(0.55f).Faded(0.75f)).Add(new Lively { Bob = new(5, 10), Period = 7 });
        // The sheet's right edge is at -385 + 130 = -255, and its width carries it far off to the
        // left. It has no height of its own and stretches to its parent's.
        root.Picture(null, new(Anchor.Centre, new(Middle + 130 - BankWidth / 2, 0), new(BankWidth, 0), Vector2.UnitY), Bank);
        AddBank(root, 0, 0, Bank);
        AddTrinkets(root);

        Logo.AddTo(root, At.Centre(Middle - 10, 80, 0, 0), scale: 0.72f);
        // The menu is looked up at the click, so it need not exist when the title is built.
        var play = root.PillButton(HomeWords.All.Play, At.Centre(Middle - 10, -140, 310, 86), Theme.Teal, Icons.Play)
            .Does(() => HomeScene.Menu.HomePanel_TabToContinue(), Shortcut.Main).WithKey("Enter");
        play.Node.Add(new Lively { Pulse = 0.018f, Period = 1.8f });
        root.PillButton(ScreenWords.All.Menus.Settings, At.Centre(Middle - 10, -248, 220, 54), Theme.Paper, Icons.Gear)
            .Does(openSettings);
        return root;
    }

    /// <summary>
    /// With right at 0 the edge starts at -385 + 128 = -257, so it overlaps the sheet by 2 and
    /// leaves no seam.
    /// </summary>
    static Node AddBank(Node root, float right, float up, Colour colour) =>
        root.Picture(Billows, At.Centre(Middle + 128 + EdgeWidth / 2 + right, up, EdgeWidth, EdgeHeight), colour).Node;

    static void AddTrinkets(Node root)
    {
        (Sprite Icon, Colour Colour, float X, float Y, float Size)[] trinkets =
        [
            (Icons.Star, Theme.Gold, -180, 190, 34), (Icons.Heart, Theme.Rose, 165, 250, 28),
            (Icons.Sparkle, Theme.Lilac, 170, 120, 26), (Icons.Sparkle, Theme.Sky, -205, -200, 24),
            (Icons.Star, Theme.Gold, 175, -275, 22), (Icons.Heart, Theme.Coral, -165, -310, 20),
        ];
        // The periods run from 2.4 to 4.15 seconds in steps of 0.35, so the trinkets do not move
        // in step.
        foreach (var (index, (icon, colour, x, y, size)) in trinkets.Index())
            root.Picture(icon, At.Centre(Middle + x, y, size, size), colour.Faded(0.65f))
                .Node.Add(new Lively { Bob = new(0, 5), Pulse = 0.1f, Period = 2.4f + index * 0.35f });
    }
}
