/*
 * Makes seats, tables and beds whose resting surfaces come from the shared height constants, so
 * that sitters and sleepers can be placed by the same numbers. Seats are centred on the sitter,
 * with the back towards -z, while Bed and Quilt measure from the head at z = 0 and must be given
 * the same origin and width. Legs is the common support, used by cabinets and clinic chairs too.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Seats, tables and beds. A seat's origin lies under the sitter's hips.</summary>
public static class Seating
{
    /// <summary>
    /// Cushions, pads and mattress are built up to these heights from fixed undersides, so
    /// SeatHeight must stay above 0.405 and MattressHeight above 0.28.
    /// </summary>
    public const float SeatHeight = 0.45f, TableHeight = 0.74f, MattressHeight = 0.5f, BedLength = 2.1f;

    /// <summary>One seat makes an armchair.</summary>
    public static void Sofa(this Sculptor m, int seats, Colour colour)
    {
        const float seatWidth = 0.68f;
        // Only the cushions count here. The arms reach 0.19 further on each side, so one seat
        // measures 1.06 overall.
        var width = seats * seatWidth;
        m.Slab(new(0, 0.1f, -0.06f), new(width + 0.1f, 0.22f, 0.72f), 0.06f, colour);
        m.Slab(new(0, 0.12f, -0.38f), new(width + 0.2f, 0.76f, 0.18f), 0.085f, colour);
        for (var seat = 0; seat < seats; seat++)
        {
            // Three seats lie at -0.68, 0 and 0.68.
            var x = (seat + 0.5f) * seatWidth - width / 2;
            m.Slab(new(x, SeatHeight - 0.15f, 0), new(seatWidth, 0.15f, 0.62f), 0.065f, colour.Lighter(0.12f));
            // Moving before turning makes each cushion lean about its own middle.
            m.At(x, 0.69f, -0.25f).Turned(-10).Box(default, new(seatWidth - 0.02f, 0.5f, 0.17f), 0.08f, colour.Lighter(0.12f));
        }
        foreach (var side in Both.Sides)
            m.Slab(new(side * (width / 2 + 0.09f), 0.1f, -0.06f), new(0.2f, 0.53f, 0.78f), 0.095f, colour);
        m.At(0, 0, -0.06f).Legs(width / 2 + 0.07f, 0.3f, 0.12f, Walnut);
    }

    public static void Chair(this Sculptor m, Colour wood, Colour pad)
    {
        m.Legs(0.17f, 0.16f, 0.39f, wood);
        m.Slab(new(0, 0.38f, 0.02f), new(0.43f, 0.035f, 0.44f), 0.016f, wood);
        m.Slab(new(0, 0.405f, 0.03f), new(0.39f, SeatHeight - 0.405f, 0.39f), 0.022f, pad);
        // The spindles fan out by a tenth and lean back 0.05 over a rise of 0.4, about 7 degrees,
        // which the rail above matches.
        foreach (var x in new[] { -0.17f, -0.057f, 0.057f, 0.17f })
            m.Tube(0.011f, wood, new(x * 0.9f, 0.4f, -0.18f), new(x, 0.8f, -0.23f));
        m.At(0, 0.82f, -0.232f).Turned(-7).Box(default, new(0.43f, 0.1f, 0.03f), 0.014f, wood);
    }

    public static void Table(this Sculptor m, float width, float depth, float height, Colour top)
    {
        m.Slab(new(0, height - 0.045f, 0), new(width, 0.045f, depth), 0.02f, top);
        // The legs run 5 mm into the top, so no gap shows.
        m.Legs(width / 2 - 0.08f, depth / 2 - 0.07f, height - 0.04f, Walnut);
    }

    /// <summary>Its head is against z = 0. The quilt is another model, so that it can cover a sleeper or lie flat.</summary>
    public static void Bed(this Sculptor m, float width, Colour frame)
    {
        m.Slab(new(0, 0.1f, 0.05f), new(width + 0.12f, 1, 0.1f), 0.048f, frame);
        m.Slab(new(0, 0.12f, BedLength / 2), new(width + 0.06f, 0.2f, BedLength), 0.035f, frame);
        m.Slab(new(0, 0.28f, BedLength / 2 + 0.03f), new(width, MattressHeight - 0.28f, BedLength - 0.12f), 0.07f, White);
        m.At(0, 0, BedLength / 2).Legs(width / 2 - 0.04f, BedLength / 2 - 0.08f, 0.14f, Walnut);
        // One pillow for each full 0.8 of width: 0.9 gives one in the middle, 1.8 gives two at
        // -0.44 and 0.44, and less than 0.8 gives none.
        var pillows = (int)(width / 0.8f);
        for (var i = 0; i < pillows; i++)
            m.Cushion(new((i + 0.5f - pillows / 2f) * 0.88f, MattressHeight + 0.025f, 0.36f), new(0.66f, 0.11f, 0.44f), Cream);
    }

    /// <summary>Turned down to the foot of the bed.</summary>
    public static void Quilt(this Sculptor m, float width, Colour colour)
    {
        // The top comes 0.02 above the mattress, and the fold below 0.03, so the fold covers the
        // quilt. The places along the bed are fixed numbers and don't follow BedLength.
        m.In(Patterns.Gingham).Slab(new(0, 0.27f, 1.5f), new(width + 0.09f, MattressHeight - 0.25f, 1.24f), 0.075f, colour);
        m.Slab(new(0, 0.3f, 0.95f), new(width + 0.11f, MattressHeight - 0.27f, 0.22f), 0.08f, colour.Lighter(0.6f));
    }

    /// <summary>
    /// The half sizes run from the centre to the middle of a leg, so callers subtract an inset from
    /// the furniture's own half size. Legs taper towards the floor.
    /// </summary>
    public static void Legs(this Sculptor m, float halfWidth, float halfDepth, float height, Colour colour)
    {
        foreach (var (x, z) in Both.Corners) m.Lathe(new(x * halfWidth, 0, z * halfDepth), colour, (0.014f, 0), (0.026f, height));
    }
}
