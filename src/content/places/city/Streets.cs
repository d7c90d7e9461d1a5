/*
 * Sculpts the ground, roads, pavements and grass in the coordinates of TownPlan, with the
 * buildings and plants beside them. Build lays the four sides of the ring, the road between the
 * blocks, then the two islands, and each helper works in a sculptor already moved and turned to
 * its place. On a ring side, x runs along the road and negative z leads outward, past the pavement
 * to the plots.
 */
using static Mavrelle.Content.Palette;
using static Mavrelle.Content.TownPlan;

namespace Mavrelle.Content;

/// <summary>The roads and all that lines them, apart from the three buildings that the family visits.</summary>
static class Streets
{
    public static readonly Colour Grass = 0xA5D18C;

    const float Plot = 12, Outskirts = 80, Kerb = HalfRoad + Pavement;

    static readonly Colour Asphalt = 0x9A97A8;

    public static void Build(Sculptor m)
    {
        m.Block(new(Middle, -1, North / 2), new(East - West + Outskirts, 2, North + Outskirts), Layers.Default, shades: false);
        Ring(m.At(Middle, 0, North, 180), East - West, 0, shops: false, Home);
        Ring(m.At(Middle, 0, South), East - West, 3, shops: true, Pharmacy);
        Ring(m.At(East, 0, North / 2, -90), North, 5, shops: true, Clinic);
        Ring(m.At(West, 0, North / 2, 90), North, 2, shops: false, null);
        Road(m.At(Middle, 0, North / 2, 90), North - 2 * HalfRoad);
        Island(m.At((West + Middle) / 2, 0, North / 2), Neighbourhood);
        Island(m.At((Middle + East) / 2, 0, North / 2), Park);
    }

    // Stands on the middle of one side of the ring, facing in.
    static void Ring(Sculptor side, float length, int firstKind, bool shops, Pose? site)
    {
        var outer = length + 2 * HalfRoad;
        // Moved along by half a road's width, each side covers one corner of the ring and stops
        // where the next begins, so the four meet without overlapping. The paving and grass below
        // are offset for the same reason.
        Road(side.At(HalfRoad, 0, 0), length);
        side.In(Patterns.Paving).Slab(new(Pavement / 2, -0.3f, -HalfRoad - Pavement / 2), new(outer + Pavement, 0.3f, Pavement), 0.03f, Sand);
        (side with { Cell = 10 }).In(Finish.Plaster).Mat(new(Outskirts / 2, -0.02f, -Kerb - Outskirts / 2), new(length + 2 * Kerb + Outskirts, Outskirts), Grass);

        // Sides of 100 and 50 get 9 and 5 plots, centred from -48 to 48 and from -24 to 24.
        var plots = (int)(length / Plot) + 1;
        for (var i = 0; i < plots; i++)
        {
            var (plot, kind) = (side.At((i - (plots - 1) / 2f) * Plot, 0, 0), firstKind + i);
            plot.At(4, 0, -26).Tree(kind + 1);
            // Within 11.4 of the site a plot gets only its back tree. Home at x = 220 drops the
            // plots at 214 and 226, both 6 away.
            if (site is { } kept && Vector3.Distance(plot.Origin, kept.Position) < Plot * 0.95f) continue;
            if (shops) plot.At(0, 0, -Kerb).Stand(s => s.Shop(kind));
            else Garden(plot.At(0, 0, -Kerb), kind);
            if (i % 2 == 0) plot.At(5.5f, 0, -HalfRoad - 0.5f).StreetLamp();
            else plot.At(5.5f, 0, -HalfRoad - 0.8f).Tree(kind);
        }
    }

    static void Road(Sculptor m, float length)
    {
        var flat = m.In(Finish.Plaster) with { Cell = 8 };
        flat.Mat(new(0, RoadLevel, 0), new(length, 2 * HalfRoad), Asphalt);
        // Dashes start 13 in, clear of the crossing, whose stripes are centred 8 in. A length of
        // 42.4 gets dashes at -8.2, -3.2, 1.8 and 6.8; one of 25 or less gets none.
        for (var x = 13 - length / 2; x < length / 2 - 12; x += 5) flat.Mat(new(x, RoadLevel + 0.02f, 0), new(2.2f, 0.16f), Cream);
        for (var stripe = -3; stripe <= 3; stripe++) flat.Mat(new(8 - length / 2, RoadLevel + 0.02f, stripe), new(2.6f, 0.5f), White);
    }

    static void Island(Sculptor m, Action<Sculptor> fill)
    {
        // Both blocks come to 50 - 7.6 = 42.4 square, up to the roads' edges, with grass 36 square
        // inside the pavement.
        var size = new Vector2(Middle - West, North) - new Vector2(2 * HalfRoad);
        m.In(Patterns.Paving).Slab(new(0, -0.3f, 0), new(size.X, 0.3f, size.Y), 0.03f, Sand);
        m.In(Finish.Plaster).Mat(new(0, 0.025f, 0), size - new Vector2(2 * Pavement), Grass);
        fill(m);
    }

    static void Neighbourhood(Sculptor m)
    {
        for (var side = 0; side < 4; side++)
        {
            var front = m.Turned(0, side * 90).At(0, 0, North / 2 - Kerb);
            Garden(front.At(-11, 0, 0), side * 2);
            Garden(front.At(1, 0, 0), side * 2 + 1);
            front.At(-5, 0, Pavement - 0.5f).StreetLamp();
            front.At(12, 0, -1).Tree(side);
        }
    }

    static void Park(Sculptor m)
    {
        m.Fountain();
        for (var side = 0; side < 4; side++)
        {
            var walk = m.Turned(0, side * 90);
            walk.In(Patterns.Paving).Mat(new(0, 0.05f, 10.5f), new(2.4f, 15), Sand);
            walk.At(4, 0, 17.2f).Bench();
            walk.At(-2.2f, 0, 20.6f).StreetLamp();
            for (var i = 0; i < 4; i++) walk.At(i * 8.5f - 15, 0, 15 - i % 2 * 5).Tree(side * 4 + i);
            for (var i = 0; i < 3; i++) walk.At(i * 11 - 13, 0, 17).Bush(side + i);
        }
    }

    static void Garden(Sculptor m, int kind)
    {
        m.At(0, 0, -3).Stand(s => s.Cottage(kind));
        m.In(Patterns.Paving).Mat(new(0, 0.05f, -1.5f), new(1.4f, 3), Cream);
        // Each hedge spans 1.1 to 5.1 from the middle, which leaves a gap of 2.2 for the path of
        // 1.4.
        foreach (var side in Both.Sides) m.At(side * 3.1f, 0, -0.5f).Stand(s => s.Hedge(4));
    }
}
