/*
 * Models the town's ground from the measurements in TownPlan. A base slab carries the road
 * stretches and junctions, two raised islands fill the ring, and an outer band holds pavement,
 * lawn and hills. Edges walks round a rectangle and hands its callback a sculptor at the middle of
 * a side, facing out, which Island and the outer band use to lay their footways. Pavements are at
 * height 0, with roads at RoadLevel and lawns slightly below the paving.
 */
using static Mavrelle.Content.TownPlan;

namespace Mavrelle.Content;

/// <summary>Roads with their markings, kerbs, pavements, lawns and the hills beyond.</summary>
static class Ground
{
    const float HillSpacing = 27;
    /// <summary>
    /// Paint lies 0.015 above the asphalt, because two surfaces at the same height would flicker
    /// through each other.
    /// </summary>
    const float Outskirts = 44, Thickness = 0.5f, Paint = RoadLevel + 0.015f, LawnLevel = -0.02f;

    /// <summary>
    /// Kept above Model, whose builder reads both, since static fields are initialised in the order
    /// written.
    /// </summary>
    static readonly Colour Asphalt = Colour.Mix(Palette.Slate, Palette.Lilac, 0.18f),
        Lawn = Colour.Mix(Palette.Leaf, Palette.Butter, 0.33f);

    public static readonly Model Model = Lot.Outdoor(whole =>
    {
        // Haze is worked out at the vertices, so even level ground needs some.
        var m = whole.In(Finish.Plaster) with { Cell = 7 };
        var centre = m.At(Middle, 0, North / 2);
        centre.Block(new(0, RoadLevel - Thickness / 2, 0), new(East - West + Outskirts, Thickness, North + Outskirts),
            shades: false);
        foreach (var middle in Stretches) Road(m.At(middle), StretchLength);
        // Junction squares are separate from the stretches, so crossing roads do not lay asphalt
        // twice on the same spot.
        foreach (var x in new[] { West, Middle, East })
            foreach (var z in new[] { South, North }) m.Mat(new(x, RoadLevel, z), new(2 * Frontage), Asphalt);
        Island(m, West, Middle);
        Island(m, Middle, East);
        // This rectangle is the far kerb of the ring road. Its sides face away from the road, so
        // the footway is turned round, and the extra two pavement widths fill the outer corners.
        Edges(m, West - HalfRoad, East + HalfRoad, South - HalfRoad, North + HalfRoad, (edge, length) =>
        {
            Footway(edge.Turned(0, 180), length, 2 * Pavement);
            Land(edge.At(0, 0, Pavement + Outskirts / 2), new(length + 2 * Outskirts, Outskirts));
            // Hills run on past one end of the side to fill the corner there; a side of 100 has
            // them at -50, -23, 4, 31 and 58. The sine varies their heights between 5 and 11, the
            // same on every run.
            for (var x = -length / 2; x < length / 2 + Outskirts / 2; x += HillSpacing)
                Hill(edge.At(x, 0, 38), 8 + 3 * MathF.Sin(x));
        });
    });

    static void Road(Sculptor m, float length)
    {
        m.Mat(new(0, RoadLevel, 0), new(2 * HalfRoad, length), Asphalt);
        // Dashes keep clear of the crossings at both ends. A stretch of 30 gets them at -9, -5,
        // -1, 3 and 7, as the next, 11, is past the limit of 10.
        for (var z = 6 - length / 2; z < length / 2 - 5; z += 4) m.Mat(new(0, Paint, z), new(0.16f, 1.8f), Palette.Butter);
        foreach (var side in Both.Sides)
        {
            m.Mat(new(side * (HalfRoad - 0.3f), Paint, 0), new(0.08f, length - 9), Palette.Steel);
            // Seven stripes, a metre apart, make a zebra crossing at this end of the stretch.
            for (var stripe = -3; stripe <= 3; stripe++)
                m.Mat(new(stripe, Paint, side * (length / 2 - 0.5f)), new(0.55f, 2.8f), Palette.Cream);
        }
    }

    /// <summary>
    /// The foot starts half a metre underground, so no gap opens beneath the slope. Taller hills
    /// are slightly darker.
    /// </summary>
    static void Hill(Sculptor m, float height) =>
        (m with { Sides = 14 })
            .Lathe(default, Lawn.Darker(height / 150), (22, -0.5f), (15, height * 0.55f), (8, height * 0.9f), (0, height));

    static void Island(Sculptor m, float west, float east)
    {
        // The sides of a block already face the road, so the footway needs no turn, and its
        // corners lie within the side's length.
        Edges(m, west + HalfRoad, east - HalfRoad, South + HalfRoad, North - HalfRoad, (edge, length) =>
            Footway(edge, length, 0));
        Land(m.At((west + east) / 2, 0, North / 2), new Vector2(east - west, North - South) - new Vector2(2 * Frontage));
    }

    /// <summary>Calls back at the middle of each side of a rectangle, facing out, with that side's length.</summary>
    static void Edges(Sculptor m, float west, float east, float south, float north, Action<Sculptor, float> build)
    {
        var (middle, size) = (m.At((west + east) / 2, 0, (south + north) / 2), new Vector2(east - west, north - south));
        // Even sides run along X and are pushed out by half the depth, odd ones the other way
        // round. For 100 by 60, side 0 is 30 out with length 100 and side 1 is 50 out with length
        // 60.
        for (var side = 0; side < 4; side++) build(middle.Turned(0, side * 90).At(0, 0, size[1 - side % 2] / 2), size[side % 2]);
    }

    /// <summary>From the kerb, facing the road.</summary>
    static void Footway(Sculptor m, float length, float roundCorners)
    {
        (m with { Cell = 20 }).Box(new(0, -0.09f, -0.1f), new(length + 0.04f, 0.2f, 0.26f), 0.035f, Palette.Cream);
        // Laid from the kerb line backwards, away from the road.
        m.In(Patterns.Paving).Mat(new(0, 0, -Pavement / 2), new(length + roundCorners, Pavement), Palette.Sand.Darker(0.04f));
        m.Block(new(0, -Thickness / 2, -Pavement / 2), new(length + roundCorners, Thickness, Pavement), shades: false);
    }

    static void Land(Sculptor m, Vector2 size)
    {
        m.Mat(new(0, LawnLevel, 0), size, Lawn);
        m.Block(new(0, -Thickness / 2, 0), new(size.X, Thickness, size.Y), shades: false);
    }
}
