/*
 * Builds the park as one outdoor model centred on the fountain. One quarter of the layout, with
 * its path, bench, trees and hedges, is repeated at four right angles, and the parity of the
 * quarter varies the planting. The swing is placed once, outside that loop.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The green inside the ring road, about its fountain.</summary>
static class Park
{
    public static readonly Model Model = Lot.Outdoor(m =>
    {
        var middle = m with { Sides = 20 };
        middle.Lathe(default, Sand, (5.5f, 0.02f), (2, 0.02f));
        Fountain(middle.Scaled(1.3f));
        Swing(m.At(9, 0, -9, 160));
        for (var side = 0; side < 4; side++)
        {
            var walk = m.Turned(0, side * 90);
            // Runs from 5 to 18 out, so its inner end tucks under the paved disc, which reaches
            // 5.5 and lies 0.02 higher.
            walk.Mat(new(0, 0, 11.5f), new(2.4f, 13), Sand);
            walk.Turned(0, 45).At(0, 0, 4.8f, 180).Bench();
            walk.At(-13.5f, 0, 13.5f).Scaled(1.35f).Tree(side % 2 == 0 ? Leaf : Greenery.Lime);
            if (side % 2 == 0) walk.At(-6, 0, 9).Scaled(1.15f).Tree(Greenery.Blossom);
            else walk.At(-5.5f, 0, 12).Scaled(1.3f).Fir();
            foreach (var edge in Both.Sides)
            {
                // Spans 3.2 to 17.8 on either side, leaving an opening for the path and the two
                // bushes beside it.
                walk.Stand(s => s.Hedge(edge * 10.5f, 17.4f, 14.6f, 0.8f));
                walk.At(edge * 2.1f, 0, 17.2f).Scaled(1.3f).Stand(s => s.Bush(Bright(side * 2)));
            }
        }
    });

    static void Fountain(Sculptor m)
    {
        m.Stand(s => s.Lathe(default, Cream, (2, 0), (2.05f, 0.4f), (1.9f, 0.52f), (1.72f, 0.45f), (1.7f, 0.3f)));
        // The water's radius of 1.75 is a little more than the basin's inner wall at that height,
        // so no gap shows round the edge.
        m.Lathe(default, Sky, (1.75f, 0.36f), (0, 0.36f));
        m.Lathe(default, Cream, (0.4f, 0.3f), (0.18f, 0.7f), (0.22f, 1.1f), (0.85f, 1.4f), (0.8f, 1.48f));
        m.Lathe(default, Sky, (0.82f, 1.46f), (0.1f, 1.48f), (0.07f, 2), (0.2f, 2.2f), (0, 2.35f));
    }

    static void Swing(Sculptor m) => (m with { Sides = 6 }).Stand(s =>
    {
        s.Tube(0.07f, Mustard, new(-1.6f, 2.3f, 0), new(1.6f, 2.3f, 0));
        foreach (var (x, z) in Both.Corners)
        {
            s.Tube(0.06f, Coral, new(x * 1.6f, 0, z * 0.9f), new(x * 1.5f, 2.3f, 0));
            // Two ropes per seat: for x = 1 they hang at 0.41 and 0.89, within the seat's 0.35 to
            // 0.95. They reach from the seat at 0.5 to the bar at 2.3.
            s.Box(new(x * 0.65f + z * 0.24f, 1.4f, 0), new(0.025f, 1.8f, 0.025f), 0, Slate);
        }
        foreach (var side in Both.Sides) s.Box(new(side * 0.65f, 0.5f, 0), new(0.6f, 0.06f, 0.26f), 0.025f, Teal);
    });
}
