/*
 * Stacks a cooling face, a waiting face and the pressable gold one on one spot, and hands their
 * nodes and rings to UI_GrowthButtonPanel. A press goes from the gold button straight to Ripple,
 * which plays the pop and widens a ring. HourTexts is a separate call, so that GrowthHud can add
 * the texts after the other parts of the play area. Both share the sizes at the top, so a change
 * of Size moves the texts as well.
 */
using Gravina;

namespace Mavrelle.Content;

/// <summary>The grow button's three faces, and the hour texts that rise from it.</summary>
static class GrowButton
{
    /// <summary>
    /// With these sizes HourTextGap is 59 * 0.5 + 6 = 35.5, and the texts start 30 + 118 + 35.5 =
    /// 183.5 above the bottom.
    /// </summary>
    const float Size = 118, Bottom = 30, HourTextHeight = 40;

    // How far a press's ripple spreads, in the button's size, and so how far above it the hour texts start.
    const float RippleSpread = 0.5f, HourTextGap = Size / 2 * RippleSpread + 6;

    /// <summary>
    /// SpeedButtons lays its hours badge over this same place, so the badge follows when the button
    /// moves.
    /// </summary>
    public static readonly At Place = At.Bottom(0, Bottom, Size, Size);

    // The hour texts start over the button, clear of its words, its ripple and the hours badge on its corner.
    static readonly At HourTextsStart = At.Bottom(0, Bottom + Size + HourTextGap, Size, HourTextHeight);

    public static UI_GrowthButtonPanel Build(Node parent)
    {
        var (root, words) = (parent.Area("Grow button", Place), GrowthWords.All);
        // The ring comes before the faces so that it lies behind them, and it is clear until the
        // first press tints it.
        var ripple = root.Picture(UiShapes.Ring, At.Fill(), Colour.Clear);
        var (cooling, ring) = Dial(root, words.Growing, Icons.Heart, Theme.Teal);
        var (waiting, refill) = Dial(root, words.Hungry, GrowthIcons.Drop, Theme.Sky);
        var ready = root.Pressable(words.Grow, At.Centre(Size, Size), new Button()).Does(() => Ripple(ripple), Shortcut.Main);
        var top = ready.Raised(Theme.Gold);
        top.Picture(GrowthIcons.Sprout, At.Centre(0, 20, 52, 52));
        top.Heading(words.Grow, At.Centre(0, -22, Size, 32), 25, Colour.White);
        root.KeyCap("Enter", At.Bottom(0, -22, 57, 25));
        return root.Add(new UI_GrowthButtonPanel
        {
            Grow_btn = ready,
            YellowButton = ready.Node,
            GreenButton = cooling,
            fillround = ring,
            RefillingButton = waiting.Hidden(),
            refilling = refill,
            IncreaseINGrowth = GrowthTables.All.NutritionToGrow,
            speed = 0.8f,
        });
    }

    public static HourParticals HourTexts(Node parent)
    {
        var root = parent.Area("Hours", HourTextsStart);
        return root.Add(new HourParticals
        {
            EndPos = root.AddChild("End", new(215, 100, 0)),
            HourPartical = new("Hour", text => text.Add(new SinglePartical
            {
                HoursText = text.Badge("", At.Centre(96, HourTextHeight), Theme.Paper),
            })),
        });
    }

    static (Node Face, Picture Ring) Dial(Node root, string word, Sprite icon, Colour colour)
    {
        var face = root.Card(word, At.Fill(), radius: Size / 2);
        face.Picture(UiShapes.ThickRing, At.Fill(4), Theme.Sand);
        // The coloured ring covers the sand one exactly. As its radial fill shrinks, the sand
        // shows through as the empty track.
        var ring = face.Picture(UiShapes.ThickRing, At.Fill(4), colour);
        ring.FillKind = FillKind.Radial;
        face.Picture(icon, At.Centre(0, 12, 34, 34), colour).Node.Add(new Lively { Pulse = 0.1f, Period = 0.8f });
        face.Heading(word, At.Centre(0, -17, 76, 20), 14);
        return (face, ring);
    }

    static void Ripple(Picture ring)
    {
        SceneSound.Play(Sounds.Pop);
        // A second press within 0.6 seconds would otherwise leave two tweens writing the same
        // scale and tint.
        ring.Node.StopTweens();
        // Halfway, at t = 0.5, the ring is 1.25 times its size and half faded. It ends at 1.5
        // times and invisible.
        ring.Node.Tween(0.6f, t => (ring.Node.LocalScale, ring.Tint) = (new(1 + t * RippleSpread), Theme.Paper.Faded(1 - t)));
    }
}
