/*
 * Sculpts the hair and the ribbon of one month onto a BabyHead, which supplies skin points and the
 * head's turn. Sculpt lays a cap, fifteen locks and a curl, placing cap and locks through the
 * local Over, which scales their spread by Hair. TieRibbon shares only the Crown tilt with it, so
 * ribbon and curl lean together.
 */
namespace Mavrelle.Content;

/// <summary>One curl, round which soft locks spread over the months. In greys, for the material to colour.</summary>
static class BabyHair
{
    const int Locks = 15;
    const float Swirl = 0.07f;

    static readonly Quaternion Crown = Rotations.FromAngles(-2, 0, 0);

    // Degrees from the crown to the hairline, by the share of a turn from the nape.
    static readonly Curve Hairline = new((0, 108), (0.14f, 104), (0.27f, 86), (0.38f, 69), (0.5f, 64));

    static readonly Spline Curl = Spline.Through((0, 0, 0), (0, 0.17f, -0.03f), (0, 0.33f, 0.04f), (0, 0.38f, 0.19f),
        (0, 0.28f, 0.28f), (0, 0.19f, 0.21f), (0, 0.23f, 0.13f));

    public static void TieRibbon(Sculpture sculpture, Month month)
    {
        var head = new BabyHead(month);
        var place = new Pose(Crown.Turn(new(0, 1.07f, 0.14f)), Rotations.FromAngles(-20, -25, 0));
        // Point scales a place by the skull, but radii go in as given and need month.Skull here.
        sculpture.Egg(head.Point(place.Position), new(0.075f * month.Skull), 12, _ => new(Colour.White));
        foreach (var side in Both.Sides)
            sculpture.Tube(12, 12, t => head.Point(place.Point(new(side * 0.36f * t, 0.03f * t, 0))),
                t => new Vector2(0.03f + 0.17f * t, 0.07f) * month.Skull * Sculpture.Arch(t * t * t),
                    _ => head.Turned(place.Forward),
                spot => new(Colour.White, Openness: 0.75f + 0.25f * spot.V));
    }

    public static void Sculpt(Sculpture sculpture, Month month)
    {
        var head = new BabyHead(month);
        var thickness = MathF.Sqrt(month.Hair);
        // The lift falls to zero at v = 1, so the cap's rim meets the skin at 0.8 of the way to
        // the hairline, and the locks run on past it.
        sculpture.Sheet(30, 8, (u, v) => head.At(Over(u, v * 0.8f), 0.03f * thickness * (1 - v * v * v)),
            spot => new(Colour.White.Darker(0.14f)) { Normal = head.Turned(Over(spot.U, spot.V * 0.8f)) }, head.Point(default));
        for (var i = 0; i < Locks; i++)
        {
            var (turn, length, tone) = (i / (float)Locks, 1 - i % 3 * 0.045f, Colour.White.Darker(i % 2 * 0.07f));
            sculpture.Tube(6, 12, t => head.At(Over(turn + Swirl * t * t, t * length), 0.022f * thickness * (1.2f - t)),
                t => new Vector2(0.24f * month.Hair, 0.05f * thickness) * month.Skull * Sculpture.Arch(t * 2 - 1, 0.6f),
                point => point - head.Point(default), spot => new(tone, Openness: 0.9f + 0.1f * Sculpture.Round(spot.U).Y));
        }

        // With Hair at 0 the cap and locks shrink to a point at the crown, but the curl keeps 0.55
        // of its size.
        var size = 0.55f + 0.45f * month.Hair;
        sculpture.Tube(8, 26, t => head.Point(Crown.Turn(Vector3.UnitY * 0.97f + Curl.Point(t) * size)),
            t => new(0.075f * size * month.Skull * Sculpture.Arch(t, 0.8f)), _ => head.Turned(Vector3.UnitX),
                _ => new(Colour.White));

        Vector3 Over(float turn, float share)
        {
            // Both sides of the head share one half of Hairline: a turn of 0.75 reads it at 0.25.
            // Wrap is needed because the last lock ends at 14/15 + 0.07, just over 1.
            var down = Hairline.At(0.5f - MathF.Abs(Maths.Wrap(turn, 1) - 0.5f)) * share * month.Hair / 180;
            var ring = Sculpture.Round(turn) * float.SinPi(down);
            return Crown.Turn(new(ring.X, float.CosPi(down), ring.Y));
        }
    }
}
