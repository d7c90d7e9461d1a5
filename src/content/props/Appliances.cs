/*
 * Models small machines and fittings, together with the measurements needed to pose things against
 * them. Moving parts, such as the toaster's lever and the cycle's crank, are models of their own,
 * so they can be moved without rebuilding the body. The cycle's frame is drawn from the same
 * CrankAxle, Saddle and Handlebar points that are public, which keeps rider and machine in step
 * when one is changed. Both bottles come from one helper.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Machines and fittings that levels use.</summary>
public static class Appliances
{
    /// <summary>
    /// ToasterHeight is measured from the ground to the top of the case, RackPitch between
    /// neighbouring hoops, and CrankLength from axle to pedal.
    /// </summary>
    public const float ToasterHeight = 0.17f, RackPitch = 0.07f, CrankLength = 0.15f;

    /// <summary>On the cycle: the axle of its crank, its saddle and the middle of its handlebar.</summary>
    public static readonly Vector3 CrankAxle = new(0, 0.3f, 0.22f), Saddle = new(0, 0.76f, -0.12f),
        Handlebar = new(0, 1.08f, 0.38f);

    public static readonly Model AlarmClock = new(m =>
    {
        // Tipped so that the drums run along Z: the case from -0.022 to 0.023, the white dial to
        // 0.026. The hands at 0.028 must stay in front of that.
        var face = (m with { Sides = 20 }).At(0, 0.075f, -0.022f).Turned(90);
        face.In(Finish.Glazed).Drum(default, 0.062f, 0.045f, Berry);
        face.Drum(default, 0.051f, 0.048f, White);
        m.Tube(0.003f, Ink, new(0, 0.075f, 0.028f), new(0, 0.115f, 0.028f));
        m.Tube(0.0036f, Ink, new(0, 0.075f, 0.028f), new(0.014f, 0.05f, 0.028f));
        foreach (var side in Both.Sides)
        {
            // Turning comes before the offset of 0.064, so each bell swings round the clock's
            // centre and lands just outside the case's radius of 0.062.
            m.At(0, 0.075f, 0).Turned(0, 0, side * 32).In(Finish.Glazed)
                .Lathe(new(0, 0.064f, 0), Mustard, (0, 0), (0.03f, 0), (0.024f, 0.016f), (0, 0.025f));
            m.Tube(0.006f, Mustard, new(side * 0.03f, 0.03f, 0), new(side * 0.045f, 0.005f, 0));
        }
        m.At(0, 0.145f, 0).Tube(0.003f, Steel, Shapes.Arc(0.04f, 10, 170, 8));
    });

    public static readonly Model Toaster = new(m =>
    {
        m.Slab(default, new(0.25f, 0.02f, 0.17f), 0.008f, Cream);
        // Starts 0.012 up, and its height is cut by as much, so the top lands exactly on
        // ToasterHeight.
        m.In(Finish.Glazed).Slab(new(0, 0.012f, 0), new(0.27f, ToasterHeight - 0.012f, 0.19f), 0.045f, Coral);
        foreach (var side in Both.Sides)
            m.Box(new(0, ToasterHeight - 0.004f, side * 0.032f), new(0.16f, 0.012f, 0.03f), 0.005f, Cocoa);
        m.Box(new(0, 0.085f, 0.094f), new(0.012f, 0.085f, 0.006f), 0, Cocoa);
        m.At(0.07f, 0.06f, 0.09f).Turned(90).Drum(default, 0.016f, 0.014f, Cream);
    });

    /// <summary>
    /// Shares the toaster's origin, so both go at the same pose. It is drawn near the foot of the
    /// dark track, which spans about 0.043 to 0.128; raise it from there.
    /// </summary>
    public static readonly Model ToasterLever = new(m => m.Box(new(0, 0.05f, 0.108f), new(0.05f, 0.016f, 0.03f), 0.007f, Cream));

    /// <summary>The mug stands on its tray, a little in front of its origin.</summary>
    public static readonly Model CoffeeMaker = new(m =>
    {
        var body = m.In(Finish.Glazed);
        body.Slab(new(0, 0, 0.02f), new(0.2f, 0.025f, 0.28f), 0.012f, Teal);
        body.Slab(new(0, 0, -0.07f), new(0.2f, 0.3f, 0.12f), 0.04f, Teal);
        body.Slab(new(0, 0.23f, 0.01f), new(0.21f, 0.1f, 0.27f), 0.045f, Teal);
        // The plate lies on the tray's top, at the same z = 0.075 as the spout above it. Move both
        // together, or coffee misses the mug.
        m.Drum(new(0, 0.025f, 0.075f), 0.06f, 0.005f, Steel);
        m.Lathe(new(0, 0.19f, 0.075f), Steel, (0, 0), (0.01f, 0), (0.032f, 0.02f), (0.034f, 0.045f));
        foreach (var side in Both.Sides) m.Ball(new(side * 0.035f, 0.28f, 0.14f), 0.013f, side < 0 ? Mustard : Cream);
    });

    public static readonly Model DishRack = new(m =>
    {
        m.Slab(default, new(0.44f, 0.025f, 0.32f), 0.012f, Mustard);
        // Subtracting 2 centres the five hoops: -0.14, -0.07, 0, 0.07 and 0.14.
        for (var i = 0; i < 5; i++) m.At((i - 2) * RackPitch, 0.02f, 0, 90).Tube(0.005f, White, Shapes.Arc(0.09f, 0, 180, 8));
    });

    /// <summary>
    /// Slightly larger than LampOff, so it covers that lamp when both are at one spot.
    /// </summary>
    public static readonly Model LampOn = new(m => m.In(Finish.Lit).Ball(default, 0.013f, 0xFF8A4A));

    public static readonly Model LampOff = new(m => m.In(Finish.Plaster).Ball(default, 0.011f, Slate));

    public static readonly Model MilkBottle = Bottle(White, Denim), WaterBottle = Bottle(Sky, White);

    public static readonly Model Cycle = new(m =>
    {
        foreach (var z in new[] { -0.42f, 0.6f }) m.Tube(0.032f, Slate, new(-0.25f, 0.032f, z), new(0.25f, 0.032f, z));
        m.Tube(0.035f, White, new(0, 0.05f, -0.42f), new(0, 0.26f, 0.05f), new(0, 0.05f, 0.6f));
        // The post stops 0.05 under the saddle point, inside the seat, whose underside is at 0.035
        // + 0.04 = 0.075 below it.
        m.Tube(0.028f, White, new(0, 0.24f, 0.05f), Saddle - new Vector3(0, 0.05f, 0));
        m.Tube(0.028f, White, new(0, 0.12f, 0.55f), Handlebar + new Vector3(0, -0.04f, 0.08f));
        // The housing is 0.06 to each side of the middle, so the crank's arms, which start at
        // 0.075, turn clear of it.
        m.In(Finish.Glazed).Egg(CrankAxle + new Vector3(0, 0, 0.1f), new(0.06f, 0.24f, 0.32f), Coral, 0.15f);
        m.Egg(Saddle - new Vector3(0, 0.035f, 0), new(0.11f, 0.04f, 0.15f), Navy, 0.2f);
        var bar = m.At(new Pose(Handlebar));
        bar.Tube(0.016f, Navy, Shapes.Smoothed(8, new(-0.27f, 0, 0), new(-0.14f, 0, 0.01f),
            new(0, -0.03f, 0.08f), new(0.14f, 0, 0.01f), new(0.27f, 0, 0)));
        bar.At(0, 0.02f, 0.1f).Turned(40).Box(default, new(0.16f, 0.11f, 0.03f), 0.013f, Teal);
    });

    /// <summary>Turns about its Z, which runs across the cycle.</summary>
    public static readonly Model Crank = new(m =>
    {
        // Side sets both the direction of the arm and the side of the cycle it is on, which puts
        // the pedals half a turn apart.
        foreach (var side in Both.Sides)
        {
            m.Tube(0.012f, Steel, new(0, 0, side * 0.075f), new(side * CrankLength, 0, side * 0.08f));
            m.Tube(0.02f, Navy, new(side * CrankLength, 0, side * 0.09f), new(side * CrankLength, 0, side * 0.19f));
        }
    });

    /// <summary>
    /// Profile pairs are radius, then height. The cap, at 0.023, is wider than the 0.02 neck, and
    /// the band is 0.001 wider than the body, so that neither sinks into it.
    /// </summary>
    static Model Bottle(Colour body, Colour cap) => new(m =>
    {
        m.In(Finish.Glazed).Lathe(default, body, (0.034f, 0), (0.04f, 0.01f), (0.04f, 0.13f), (0.02f, 0.18f), (0.02f, 0.2f));
        m.Drum(new(0, 0.195f, 0), 0.023f, 0.018f, cap);
        m.Drum(new(0, 0.05f, 0), 0.041f, 0.05f, cap);
    });
}
