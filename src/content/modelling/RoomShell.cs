/*
 * Builds each room's shell from its plan, working on one wall at a time in that wall's own space:
 * X runs along it, and Z is 0 at its inner face and grows into the room. Doorways split a wall
 * into stretches, each with an unseen block for its body and a flat face for its paint. A room
 * builds only its own half of the wall's thickness, and leaves the other half to the neighbour.
 */
using static Mavrelle.Content.RoomPlan;

namespace Mavrelle.Content;

/// <summary>The floor, ceiling and walls of a room, with skirting, cornice and its half of each door frame.</summary>
public static class RoomShell
{
    const float Underlay = 0.2f;

    public static void Build(Sculptor m, RoomPlan plan, Decor decor)
    {
        var centre = m.At(new Pose(plan.Centre));
        centre.In(decor.FloorFinish).Mat(default, plan.Size, decor.Floor);
        centre.Block(new(0, -Underlay / 2, 0), new(plan.Size.X, Underlay, plan.Size.Y));

        // Ceilings get no sun, so they are painted as if they did.
        (centre with { Cell = 4 }).In(Finish.Lit).At(0, Height, 0).Turned(90).Flat(default, plan.Size, 0xEFE2D8);
        centre.Block(new(0, Height + Underlay / 2, 0), new(plan.Size.X, Underlay, plan.Size.Y));

        EachStretch(m, plan, (wall, length, bottom) => Stretch(wall, length, bottom, decor));
        foreach (var (middle, length) in plan.Walls)
        {
            Trim(m.At(middle)).Box(new(0, Height, 0), new(length, 0.14f, 0.12f), 0.03f, Palette.White);
            foreach (var (along, width) in Openings(plan, middle)) Frame(m.At(middle).At(along, 0, 0), width);
        }
    }

    /// <summary>
    /// Calls back for each unbroken stretch of wall, at its middle, with its length and the height at which it begins.
    /// </summary>
    public static void EachStretch(Sculptor m, RoomPlan plan, Action<Sculptor, float, float> build)
    {
        foreach (var (middle, length) in plan.Walls)
        {
            var from = -length / 2;
            // The added opening of no width at the wall's end closes the last stretch. On a wall
            // of 4 with a door of 1 at 0.5, the calls cover -2 to 0, then the part above the door,
            // then 1 to 2. Openings must come in order and not overlap, or a length would be
            // negative.
            foreach (var (along, width) in Openings(plan, middle).Append((length / 2, 0)))
            {
                var to = along - width / 2;
                build(m.At(middle).At((from + to) / 2, 0, 0), to - from, 0);
                if (width > 0) build(m.At(middle).At(along, 0, 0), width, Doorway.Height);
                from = along + width / 2;
            }
        }
    }

    /// <summary>
    /// A doorway belongs to a wall if it lies within 0.12 of its face. One on the middle line is
    /// 0.06 behind the face of either room, so both rooms find it.
    /// </summary>
    static IEnumerable<(float Along, float Width)> Openings(RoomPlan plan, Pose wall) => plan.Doorways
        .Where(doorway => MathF.Abs(Vector3.Dot(doorway.Pose.Position - wall.Position, wall.Forward)) < 2 * HalfWall)
        .Select(doorway => (Vector3.Dot(doorway.Pose.Position - wall.Position, wall.Right), doorway.Width))
        .Order();

    static void Stretch(Sculptor wall, float length, float bottom, Decor decor)
    {
        wall.Block(new(0, (bottom + Height) / 2, -HalfWall / 2), new(length, Height - bottom, HalfWall));
        if (bottom == 0)
        {
            Trim(wall).Slab(default, new(length, 0.12f, 0.04f), 0.012f, Palette.White);
            // Matches only when there is a dado. Raising the bottom to its height then keeps the
            // wall's paint from overlapping it: with a dado of 1, the paint covers 1 to 2.75.
            if (decor.Dado is var (finish, colour, height))
            {
                wall.In(finish).Flat(new(0, height / 2, 0), new(length, height), colour);
                Trim(wall).Box(new(0, height, 0), new(length, 0.045f, 0.04f), 0.012f, Palette.White);
                bottom = height;
            }
        }
        wall.In(decor.WallFinish).Flat(new(0, (bottom + Height) / 2, 0), new(length, Height - bottom), decor.Wall);
    }

    static void Frame(Sculptor opening, float width)
    {
        // Reaches from the wall's middle line, at -0.06, to 0.03 in front of its face, so the
        // frames of two rooms meet inside the opening.
        const float depth = HalfWall + 0.03f, middle = depth / 2 - HalfWall;
        foreach (var side in Both.Sides)
            Trim(opening).Slab(new(side * (width / 2 + 0.035f), 0, middle), new(0.09f, Doorway.Height, depth),
                0.008f, Palette.White);
        Trim(opening).Box(new(0, Doorway.Height + 0.035f, middle), new(width + 0.2f, 0.1f, depth), 0.008f, Palette.White);
    }

    /// <summary>
    /// Cells five times the usual size keep long, thin trim from being cut into many faces. The
    /// copy still adds to the same model.
    /// </summary>
    static Sculptor Trim(Sculptor m) => m.In(Finish.Plaster) with { Cell = 1.2f };
}
