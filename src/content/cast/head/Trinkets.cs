/*
 * Adds small worn things to a sculpture, as eggs, tubes and sheets placed in the head's own space.
 * Each public method adds its shapes at once and returns the same object, so that calls can be
 * chained. Paired things are described for the right side and repeated through OnBothSides.
 * Painted ties every shape to the head bone, so they all move with the head.
 */
namespace Mavrelle.Content;

/// <summary>Small things worn on a head.</summary>
sealed class Trinkets(Sculpture sculpture, Looks looks)
{
    /// <summary>
    /// Only measured here, never added to the sculpture: it tells where the skin lies for these
    /// looks.
    /// </summary>
    readonly Head head = new(looks);

    public Trinkets Bead(Vector3 centre, float radius, Colour colour)
    {
        sculpture.Egg(centre, new(radius), 8, Painted(colour));
        return this;
    }

    public Trinkets Earrings(Colour colour) => OnBothSides(() => Bead(new(0.13f, -0.053f, 0.004f), 0.0085f, colour));

    public Trinkets Glasses(Colour colour) => OnBothSides(() =>
    {
        Wire(22, colour, t => Lens(Sculpture.Round(t)), _ => Vector3.UnitZ);
        // Half of the bridge, from the middle of the nose to the inner edge of the lens. Its
        // mirror image meets it at x = 0.
        Wire(3, colour, t => Vector3.Lerp(head.OnFace(new(0, 0.006f), 0.014f), Lens(new(-0.98f, 0.15f)), t), _ => Vector3.UnitZ);
        Wire(4, colour, Spline.Through((0.088f, 0.002f, Lens(Vector2.UnitX).Z), (0.118f, 0.004f, 0.07f), (0.129f, 0.004f, 0))
            .Point, _ => Vector3.UnitY);

        // A point on the rim, from a point on the unit circle. The depth falls from 0.136 at the
        // nose to 0.112 at the temple, so the glasses wrap round the face.
        Vector3 Lens(Vector2 round) => new(0.054f + round.X * 0.036f, -0.003f + round.Y * 0.032f, 0.124f - round.X * 0.012f);
    });

    /// <summary>
    /// Each half starts at x = -0.005, across the middle, so that the two overlap. It dips by 0.006
    /// at t = 0.625 and then turns up a little at the tip.
    /// </summary>
    public Trinkets Moustache() => OnBothSides(() =>
        sculpture.Tube(8, 8,
            t => head.OnFace(new(t * 0.056f - 0.005f, head.MouthHeight + 0.023f - 0.006f * float.SinPi(t * 0.8f)), 0.003f),
            t => new Vector2(0.0105f, 0.008f) * Sculpture.Arch(t * 2 - 1, 0.3f + t * 0.4f), _ =>
                Vector3.UnitZ, Painted(looks.Hair)));

    public Trinkets Flower(float bearing, float elevation, Colour colour, float size = 0.016f)
    {
        const int Petals = 5;
        var centre = Hairdresser.Over(bearing, elevation, 0.04f);
        var bloom = new Pose(centre, Rotations.Facing(centre + Vector3.UnitZ * 0.08f));
        // The counter is a float so that petal / Petals gives fifths of a turn; whole numbers
        // would put every petal at 0.
        for (var petal = 0f; petal < Petals; petal++)
            sculpture.Egg(bloom.Point(new(Sculpture.Round(petal / Petals) * size, 0)), new Vector3(0.7f, 0.7f, 0.35f) * size, 8,
                Painted(colour), bloom.Rotation);
        return Bead(bloom.Point(new(0, 0, size * 0.25f)), size * 0.5f, 0xFFC845);
    }

    public Trinkets Headset(Colour colour)
    {
        // Half a circle over the crown from ear to ear, so it is made once and not mirrored.
        Wire(18, colour, t => new(0.168f * float.CosPi(t), 0.168f * float.SinPi(t) - 0.005f, 0.01f), _ => Vector3.UnitZ, 0.006f);
        // The microphone's arm, on the right only. The bead below repeats its last point and has
        // to move with it.
        Wire(6, colour, Spline.Through((0.168f, -0.02f, 0.015f), (0.135f, -0.07f, 0.09f), (0.065f, -0.088f, 0.125f)).Point,
            _ => Vector3.UnitY);
        Bead(new(0.065f, -0.088f, 0.125f), 0.009f, colour);
        return OnBothSides(() => sculpture.Egg(new(0.162f, -0.015f, 0.01f), new(0.016f, 0.032f, 0.028f), 10, Painted(colour)));
    }

    public Trinkets NursesCap(Colour badge)
    {
        var cap = new Pose(Hairdresser.Over(0, 66, 0.04f), Rotations.FromAngles(10, 0, 0));
        // The outline from the middle of the top, over the edge and down: X is the share of the
        // full width, Y the height.
        var section = Spline.Through((0, 0.04f, 0), (0.85f, 0.042f, 0), (1, 0.032f, 0), (0.9f, -0.03f, 0));
        sculpture.Sheet(16, 6, (u, v) =>
            cap.Point(new Vector3(Sculpture.Round(u).X * 0.078f, 0, Sculpture.Round(u).Y * 0.046f) * section.Point(v).X
            + Vector3.UnitY * section.Point(v).Y), Painted(Colour.White));
        // Two crossed bars make the badge. Their depth of 0.047 lies just beyond the cap's 0.046,
        // so they show at the front.
        foreach (var arm in (Vector3[])[new(0.015f, 0.0055f, 0.004f), new(0.0055f, 0.015f, 0.004f)])
            sculpture.Egg(cap.Point(new(0, 0.016f, 0.047f)), arm, 8, Painted(badge), cap.Rotation);
        return this;
    }

    static Func<Spot, Coat> Painted(Colour colour) => _ => new(colour, Head.Bones);

    void Wire(int rings, Colour colour, Func<float, Vector3> path, Func<Vector3, Vector3> up, float radius = 0.003f) =>
        sculpture.Tube(5, rings, path, _ => new(radius), up, Painted(colour));

    Trinkets OnBothSides(Action add)
    {
        looks.OnBothSides(sculpture, add);
        return this;
    }
}
