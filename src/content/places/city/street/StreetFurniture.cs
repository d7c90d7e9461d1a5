/*
 * Adds a street lamp, a bench and a post box to Sculptor. Each is built about the sculptor's
 * origin with its foot at height 0 and its front towards positive Z, so callers position and turn
 * the sculptor beforehand.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

static class StreetFurniture
{
    public static void StreetLamp(this Sculptor m)
    {
        m.Stand(s => (s with { Sides = 6 })
            .Lathe(default, Navy, (0.15f, 0), (0.13f, 0.6f), (0.06f, 0.8f), (0.045f, 3.3f), (0.16f, 3.42f)));
        m.Lathe(new(0, 3.42f, 0), Butter.Lighter(0.4f), (0.14f, 0), (0.24f, 0.42f));
        // The cap starts at 3.82, just under the glass's top at 3.84, so the two overlap and no
        // slit shows.
        m.Lathe(new(0, 3.82f, 0), Navy, (0, 0), (0.33f, 0.02f), (0.08f, 0.22f), (0, 0.36f));
    }

    public static void Bench(this Sculptor m) => m.Stand(s =>
    {
        s.Box(new(0, 0.43f, 0), new(1.7f, 0.06f, 0.48f), 0.025f, Oak);
        s.At(0, 0.75f, -0.27f).Turned(-10).Box(default, new(1.7f, 0.32f, 0.05f), 0.024f, Oak);
        // One bent tube makes the front leg, the rail under the seat and the support for the back;
        // the rear legs are added separately below.
        foreach (var side in Both.Sides)
            (s with { Sides = 4 }).At(side * 0.72f, 0, 0)
                .Tube(0.035f, Navy, new(0, 0, 0.2f), new(0, 0.38f, 0.18f), new(0, 0.38f, -0.25f), new(0, 0.85f, -0.34f));
        foreach (var side in Both.Sides) s.Slab(new(side * 0.72f, 0, -0.22f), new(0.05f, 0.4f, 0.05f), 0, Navy);
    });

    public static void PostBox(this Sculptor m)
    {
        m.Stand(s => s.Lathe(default, Berry, (0.27f, 0), (0.24f, 0.15f), (0.24f, 1.1f),
            (0.29f, 1.15f), (0.2f, 1.3f), (0, 1.36f)));
        // The slot reaches z = 0.25, barely proud of the column's radius of 0.24, so it shows as a
        // dark line.
        m.Box(new(0, 0.98f, 0.2f), new(0.22f, 0.05f, 0.1f), 0, Ink);
    }
}
