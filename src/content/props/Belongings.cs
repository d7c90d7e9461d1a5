/*
 * Models hand-held things whose grip heights are public constants, so a carrier can hang each one
 * from the hand by subtracting its height. The bags pass their constant to Handle and the clothes
 * measure their hook from HangerHook, so model and constant can't drift apart. Both suits share
 * OnHanger and differ only in the colours of shirt and tie.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Things that are carried by a handle at the top. Each faces +Z, with its origin below it.</summary>
public static class Belongings
{
    /// <summary>The heights of their handles.</summary>
    public const float BriefcaseHandle = 0.325f, BagHandle = 0.225f, HangerHook = 0.68f;

    public static readonly Model Briefcase = new(m =>
    {
        m.Slab(default, new(0.38f, 0.27f, 0.085f), 0.025f, Walnut);
        // The flap is slightly wider and deeper than the case, so it shows around it on front and
        // back.
        m.Slab(new(0, 0.15f, 0), new(0.386f, 0.125f, 0.094f), 0.025f, Walnut.Darker(0.15f));
        m.Handle(0.27f, BriefcaseHandle, 0.01f, Cocoa);
        // Four corners give two clasps on each face; 0.047 is half the flap's depth of 0.094.
        foreach (var (x, z) in Both.Corners) m.In(Finish.Glazed).Box(new(x * 0.1f, 0.16f, z * 0.047f),
            new(0.032f, 0.044f, 0.01f), 0.004f, Mustard);
    });

    public static readonly Model MedicineBag = new(m =>
    {
        m.Slab(default, new(0.16f, 0.17f, 0.075f), 0.01f, White);
        m.Slab(new(0, 0.145f, 0), new(0.164f, 0.027f, 0.079f), 0.008f, Mint);
        m.Handle(0.17f, BagHandle, 0.005f, Teal);
        m.Box(new(0, 0.075f, 0), new(0.075f, 0.025f, 0.08f), 0.003f, Leaf);
        // The cross runs right through the bag and shows on both faces. This bar is 0.001 deeper
        // than the other, so their faces don't coincide and flicker.
        m.Box(new(0, 0.075f, 0), new(0.025f, 0.075f, 0.081f), 0.003f, Leaf);
    });

    public static readonly Model OfficeClothes = new(m => m.OnHanger(Navy.Lighter(0.1f), Berry));

    public static readonly Model PartyClothes = new(m => m.OnHanger(0x8B4A6B, Sky));

    /// <summary>The ultrasound probe, standing on its head.</summary>
    public static readonly Model Probe = new(m =>
    {
        // Its centre is as high as its half-height, 0.014, so the head just touches the ground.
        m.Egg(new(0, 0.014f, 0), new(0.034f, 0.014f, 0.018f), Slate, 0.4f);
        m.In(Finish.Glazed).Taper(0.022f, 0.013f, White, new(0, 0.03f, 0), new(0, 0.07f, 0), new(0, 0.125f, 0));
    });

    /// <summary>
    /// The ends start 0.01 below the given top, sunk into the body. The highest point of the tube's
    /// centre line, not of its surface, is at the height asked for: for the briefcase, 0.26 rises
    /// to 0.325.
    /// </summary>
    static void Handle(this Sculptor m, float from, float to, float radius, Colour colour) => m.Tube(radius, colour,
        Shapes.Smoothed(12, new(-0.06f, from - 0.01f, 0), new(-0.05f, to - 0.008f, 0), new(0, to, 0), new(0.05f, to - 0.008f, 0),
            new(0.06f, from - 0.01f, 0)));

    static void OnHanger(this Sculptor m, Colour shirt, Colour tie)
    {
        // The arc's centre is one radius below HangerHook, so the top of the hook's centre line is
        // exactly at that height.
        m.At(0, HangerHook - 0.022f, 0).Tube(0.004f, Steel, [new(0, -0.08f, 0), .. Shapes.Arc(0.022f, -90, 180, 10)]);
        m.Slab(default, new(0.24f, 0.2f, 0.025f), 0.012f, Navy);
        m.Slab(new(0, 0.12f, 0), new(0.3f, 0.44f, 0.045f), 0.022f, shirt);
        foreach (var side in Both.Sides)
        {
            m.Taper(0.03f, 0.026f, shirt,
                Shapes.Smoothed(8, new(side * 0.03f, 0.555f, 0), new(side * 0.16f, 0.51f, 0), new(side * 0.18f, 0.2f, 0)));
            m.At(side * 0.03f, 0.56f, 0).Turned(0, 0, side * 35).Box(default, new(0.065f, 0.032f, 0.072f), 0.01f, White);
        }
        // Knot and tie are deeper than the shirt's half-thickness of 0.0225, so they stand out in
        // front and behind.
        m.Egg(new(0, 0.535f, 0), new(0.016f, 0.017f, 0.04f), tie);
        m.Egg(new(0, 0.41f, 0), new(0.026f, 0.125f, 0.032f), tie, 0.4f);
    }
}
