/*
 * Holds the mugs, kettle, glass, plates, coaster, sponge and tray as static models, each given as
 * a recipe that draws on the Sculptor passed to it. Recipes that share a shape go through the
 * private helpers MugIn, TeaAt and PlateWith, which take only what differs, such as the colour,
 * the height or the finish. The constants and points at the top feed the recipes too, so changing
 * one reshapes a model as well as moving what is placed by it. Lathe profiles are pairs of radius
 * and height.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>What is carried about the kitchen. Each stands on its origin, with its handle towards +X.</summary>
public static class Tableware
{
    public const float MugRadius = 0.043f, FullMug = 0.082f, GlassRadius = 0.034f, PlateRadius = 0.11f, TrayWidth = 0.46f;

    /// <summary>
    /// KettleHandle and KettleSpout are also points on the kettle's own curves, and KettleLamp lies
    /// about at the body's skin, which is some 0.083 from the axis at that height.
    /// </summary>
    public static readonly Vector3 MugHandle = new(0.074f, 0.05f, 0), KettleHandle = new(0.13f, 0.115f, 0), KettleSpout =
        new(-0.125f, 0.175f, 0), KettleLamp = new(0, 0.045f, -0.082f);

    public static readonly Model Mug = new(m => MugIn(m, Coral));

    public static readonly Model CoffeeMug = new(m => MugIn(m, Denim));

    /// <summary>The surface of the tea in a mug.</summary>
    public static readonly Model Tea = new(m => TeaAt(m, 0));

    /// <summary>
    /// The tea lies at 0.082 under a rim at 0.098, which leaves 0.016 of bare wall above it.
    /// </summary>
    public static readonly Model FilledMug = new(m =>
    {
        MugIn(m, Coral);
        TeaAt(m, FullMug);
    });

    public static readonly Model Kettle = new(m =>
    {
        var glazed = Round(m);
        glazed.Lathe(default, Steel, (0, 0), (0.078f, 0), (0.082f, 0.008f), (0.081f, 0.02f));
        glazed.Lathe(default, Teal, (0.08f, 0.02f), (0.084f, 0.05f), (0.079f, 0.11f), (0.064f, 0.165f), (0.052f, 0.182f),
            (0, 0.183f));
        glazed.Egg(new(0, 0.182f, 0), new(0.048f, 0.014f, 0.048f), Cream);
        m.Ball(new(0, 0.205f, 0), 0.014f, Walnut);
        // The spout and both ends of the handle start inside the body, so no open end shows: the
        // spout's root is 0.06 from the axis, where the body is about 0.08 wide.
        m.In(Finish.Glazed).Taper(0.024f, 0.011f, Teal,
            Shapes.Smoothed(6, new(-0.06f, 0.09f, 0), new(-0.097f, 0.125f, 0), KettleSpout));
        m.Tube(0.011f, Cream, Shapes.Smoothed(12, new(0.05f, 0.168f, 0), new(0.115f, 0.172f, 0), KettleHandle,
            new(0.118f, 0.058f, 0), new(0.075f, 0.045f, 0)));
    });

    public static readonly Model Glass = new(m =>
    {
        var clear = Round(m).In(Finish.Glass);
        // The drink is a closed shape up to 0.085, and the glass's inner wall comes down only to
        // that same edge, (0.031, 0.085).
        clear.Lathe(default, Sky.Faded(0.7f), (0, 0.008f), (0.026f, 0.008f), (0.031f, 0.085f), (0, 0.085f));
        clear.Lathe(default, Ice.Faded(0.4f), (0, 0), (0.028f, 0), (GlassRadius + 0.002f, 0.12f), (GlassRadius - 0.001f, 0.12f),
            (0.031f, 0.085f));
        m.In(Finish.Glazed with { CastsShadow = false }).At(0, 0.12f, 0).Turned(90)
            .Tube(0.0018f, White, Shapes.Arc(GlassRadius + 0.001f));
    });

    /// <summary>Left-overs, on white: a plate is clean once its materials have lost this.</summary>
    public static readonly Texture Smears = Texture.Painted(128, 128, c =>
    {
        c.Fill(Colour.White);
        c.Path("M30 60Q50 30 78 44T70 80T48 70", Terracotta, 11);
        c.Oval(88, 84, 14, 10, Mustard);
        // An x that divides by 8 gives a Leaf dot, here 40 and 96, and the other three are Walnut.
        foreach (var (x, y) in new[] { (40, 90), (52, 99), (96, 56), (62, 26), (30, 42) })
            c.Dot(x, y, 4, x % 8 == 0 ? Leaf : Walnut);
    });

    public static readonly Model Plate = new(m => PlateWith(m, Finish.Glazed));

    public static readonly Model DirtyPlate = new(m => PlateWith(m, Finish.Glazed.Showing(Smears)));

    public static readonly Model Coaster = new(m => (m with { Sides = 20 }).Drum(default, 0.06f, 0.008f, Mustard));

    public static readonly Model Sponge = new(m =>
    {
        m.Slab(default, new(0.1f, 0.012f, 0.066f), 0.005f, Pine);
        // Starts at 0.009, inside the 0.012 of the layer below, so the rounded edges leave no gap
        // between the two.
        m.Slab(new(0, 0.009f, 0), new(0.1f, 0.028f, 0.066f), 0.01f, Mustard);
    });

    public static readonly Model Tray = new(m =>
    {
        m.Slab(default, new(TrayWidth, 0.012f, 0.3f), 0.005f, Oak);
        m.In(Patterns.Gingham).Mat(new(0, 0.013f, 0), new(TrayWidth - 0.07f, 0.24f), Blush);
        foreach (var side in Both.Sides)
        {
            m.Slab(new(0, 0, side * 0.15f), new(TrayWidth, 0.03f, 0.014f), 0.006f, Oak);
            m.Slab(new(side * TrayWidth / 2, 0, 0), new(0.014f, 0.036f, 0.31f), 0.006f, Oak);
        }
    });

    /// <summary>
    /// The result is a changed copy, so the caller's own m keeps its finish and its number of
    /// sides.
    /// </summary>
    static Sculptor Round(Sculptor m) => m.In(Finish.Glazed) with { Sides = 24 };

    /// <summary>
    /// The edge, at 0.039, runs slightly into the mug's wall, whose inner face is about 0.0375 at
    /// FullMug, so no gap shows round the tea.
    /// </summary>
    static void TeaAt(Sculptor m, float height) =>
        Round(m).Lathe(new(0, height, 0), 0xCDBB55, (MugRadius - 0.004f, -0.001f), (0, 0));

    static void MugIn(Sculptor m, Colour colour)
    {
        const float top = 0.098f;
        Round(m).Lathe(default, colour, (0, 0), (0.033f, 0), (MugRadius - 0.002f, 0.012f), (MugRadius, 0.04f),
            (MugRadius, top - 0.003f));
        // Begins at the point where the outer wall ended, so the two colours meet without a gap,
        // then goes over the rim and down to the inner floor.
        Round(m).Lathe(default, Cream, (MugRadius, top - 0.003f), (MugRadius - 0.002f, top), (MugRadius - 0.005f, top - 0.003f),
            (0.035f, 0.012f), (0, 0.01f));
        m.In(Finish.Glazed).At(new Pose(MugHandle - Vector3.UnitX * 0.028f)).Tube(0.007f, colour, Shapes.Arc(0.03f, -90, 90, 10));
        foreach (var side in Both.Sides) m.In(Finish.Glazed).Egg(new(0, 0.052f, side * MugRadius), new(0.014f, 0.014f, 0.002f),
            Cream);
    }

    static void PlateWith(Sculptor m, Finish well)
    {
        const float flat = 0.078f;
        Round(m).Lathe(default, White, (0, 0), (0.07f, 0), (PlateRadius, 0.014f));
        Round(m).Lathe(default, Sky, (PlateRadius, 0.014f), (PlateRadius, 0.018f), (0.096f, 0.016f));
        Round(m).Lathe(default, White, (0.096f, 0.016f), (flat, 0.007f), (0, 0.006f));
        // The mat is square, and 1.42 is about the root of two, so its corners just reach the edge
        // of the flat: half the diagonal of 0.111 is 0.078. It lies a little above the well, which
        // is at most 0.007 high there, so the two surfaces don't flicker through each other.
        m.In(well).Mat(new(0, 0.0078f, 0), new(flat * 1.42f), White);
    }
}
