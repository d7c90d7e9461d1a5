/*
 * Builds one growing mesh for each organ and one for the cord. Each recipe draws a single month,
 * and Month.Growing runs it for all months and scales the result by that month's Size. The brain
 * hangs on BabyHead, the heart and lungs on the origin, and the rest on points of BabyBody.Trunk,
 * so they follow the body as it changes. Offsets given from the player's side pass through
 * FacingPlayer first.
 */
namespace Mavrelle.Content;

public enum Organ { Heart, Brain, Spine, Lungs, Stomach, Liver, Kidneys }

/// <summary>What shows through the baby's skin, drawn as a picture book would, and the cord that feeds it.</summary>
static class BabyOrgans
{
    /// <summary>Into the body's axes from those in which +Z points at the player and +X to the player's left.</summary>
    static readonly Quaternion FacingPlayer = Quaternion.Conjugate(Rotations.FromAngles(Baby.Recline)) * Rotations.Yaw(180);

    /// <summary>
    /// Each value of Organ needs an entry, or looking it up throws. Growing runs the months in
    /// parallel and joins them as blend shapes, so a recipe must share no changing state and must
    /// keep its segment and bead counts the same in each month.
    /// </summary>
    public static IReadOnlyDictionary<Organ, Mesh> Meshes { get; } = new Dictionary<Organ, Mesh>
    {
        [Organ.Heart] = Month.Growing(Heart),
        [Organ.Brain] = Month.Growing(Brain),
        [Organ.Spine] = Month.Growing(Spine),
        [Organ.Lungs] = Month.Growing(Lungs),
        [Organ.Stomach] = Month.Growing(Stomach),
        [Organ.Liver] = Month.Growing(Liver),
        [Organ.Kidneys] = Month.Growing(Kidneys),
    };

    public static Mesh Cord { get; } = Month.Growing(TwistedCord);

    // About the origin in every month, so that it beats by scaling.
    static void Heart(Sculpture sculpture, Month month) => sculpture.Sheet(32, 10, (u, v) =>
    {
        var outline = new Vector2(MathF.Pow(float.SinPi(2 * u), 3) * 16,
            13 * float.CosPi(2 * u) - 5 * float.CosPi(4 * u) - 2 * float.CosPi(6 * u) - float.CosPi(8 * u) + 1);
        // Larger in the early months against the body: 16 units of half width give 0.106 at Formed
        // 0 and 0.074 at 1, before Growing applies Size.
        var size = float.Lerp(0.0066f, 0.0046f, month.Formed);
        return FacingPlayer.Turn(new Vector3(outline * float.SinPi(v), 8 * float.CosPi(v)) * size);
    }, _ => new(0xE4002C));

    static void Brain(Sculpture sculpture, Month month)
    {
        var head = new BabyHead(month);
        foreach (var side in Both.Sides)
            sculpture.Sheet(30, 16, (u, v) =>
            {
                var ring = Sculpture.Round(u) * float.SinPi(v);
                var outward = new Vector3(float.CosPi(v), ring.X, ring.Y) * (1 + 0.07f * month.Formed * Fold(u, v));
                return head.Point(new Vector3(side * 0.2f, 0.47f, -0.16f) + outward * new Vector3(0.28f, 0.28f, 0.44f));
            }, spot => new(Colour.Mix(0xA850C0, 0xF9C4EE, 0.5f + Fold(spot.U, spot.V) / 2)));

        // Runs from -1 to 1. The 12 makes six whole waves round the lobe, so the seam at u = 0 and
        // 1 closes, and the last factor flattens the folds at the poles, where all u meet in one
        // point.
        static float Fold(float u, float v) => float.SinPi(u * 12 + float.SinPi(v * 6) * 0.6f) * float.SinPi(v);
    }

    static void Spine(Sculpture sculpture, Month month)
    {
        const int beads = 11;
        var trunk = BabyBody.Trunk(month);
        var line = new Spline(new(0, 0.1f, -0.02f, 0), new(trunk[0] + new Vector3(0, -0.02f, -0.1f), 0),
            new(trunk[1] + new Vector3(0, 0, -0.12f), 0), new(trunk[2] + new Vector3(0, -0.03f, -0.08f), 0));
        // Dividing by beads - 1 puts the first bead at 0 and the last at 1, on both ends of the
        // line.
        for (var i = 0; i < beads; i++)
            sculpture.Egg(line.Point(i / (beads - 1f)), new(0.03f, 0.019f, 0.027f), 10, _ => new(0xFFF6DC));
    }

    static void Lungs(Sculpture sculpture, Month month)
    {
        foreach (var side in Both.Sides)
            sculpture.Egg(FacingPlayer.Turn(new(side * 0.062f, -0.005f, -0.045f)), new(0.042f, 0.078f, 0.032f), 14,
                _ => new(0x58B4F0), FacingPlayer * Rotations.FromAngles(0, 0, side * 14));
    }

    static void Stomach(Sculpture sculpture, Month month) =>
        Bean(sculpture, BabyBody.Trunk(month)[1] + FacingPlayer.Turn(new(-0.02f, 0.01f, 0.04f)), 0.05f, -50, 0xFFC24A);

    static void Liver(Sculpture sculpture, Month month) =>
        Bean(sculpture, BabyBody.Trunk(month)[1] + FacingPlayer.Turn(new(0.05f, 0.045f, 0)), 0.048f, 70, 0xC8502C);

    static void Kidneys(Sculpture sculpture, Month month)
    {
        // The angle is 0 for side 1 and 180 for side -1, so both beans bulge outwards and their
        // hollows face each other.
        foreach (var side in Both.Sides)
            Bean(sculpture, BabyBody.Trunk(month)[1] + FacingPlayer.Turn(new(side * 0.055f, -0.075f, -0.01f)), 0.036f,
                90 - side * 90,
                0xA85AD0);
    }

    static void Bean(Sculpture sculpture, Vector3 centre, float size, float degrees, Colour colour)
    {
        var turn = FacingPlayer * Rotations.FromAngles(0, 0, degrees);
        // The middle line bends from -0.3 at the ends to 0.2 halfway, in units of size; taking off
        // 0.3 keeps the bean roughly about its centre.
        sculpture.Tube(10, 12, t => centre + turn.Turn(new Vector3(0.5f * float.SinPi(t) - 0.3f, 2.2f * (t - 0.5f), 0) * size),
            t => new(size * 0.58f * Sculpture.Arch(t * 2 - 1, 0.35f)), _ => turn.Turn(Vector3.UnitZ), _ => new(colour));
    }

    // It leaves the navel, passes behind the far knee, and ends out of sight in the womb's wall, whatever the baby's size.
    static void TwistedCord(Sculpture sculpture, Month month)
    {
        var navel = BabyBody.Trunk(month)[1] + new Vector3(0, 0, 0.13f);
        Vector3[] points = [navel, navel + new Vector3(0.04f, 0, 0.13f), navel + new Vector3(0.24f, 0.02f, 0.2f),
            Adrift(0.6f, -0.06f, -0.42f), Adrift(0.84f, 0.1f, -0.9f), Adrift(0.8f, 0.42f, -1.55f), Adrift(1.02f, 0.7f, -2.25f),
            Adrift(1.8f, 0.85f, -2.6f)];
        var line = new Spline([.. points.Select(point => new Vector4(point, 0))]);
        sculpture.Sheet(12, 90, (u, v) =>
        {
            // The section has two ridges and turns six times in all by v = 1, tighter towards the
            // wall, while its radius grows from 0.024 to 0.04. The colour below uses the same wave
            // of U, so the stripes ride on the ridges.
            var ring = Sculpture.Round(u + v * v * 3 + v * 3) * (1 + 0.14f * float.CosPi(4 * u)) * (0.024f + 0.016f * v);
            return line.Point(v) + Rotations.Facing(line.Point(v + 0.01f) - line.Point(v - 0.01f)).Turn(new(ring, 0));
        }, spot => new(Colour.Mix(Colour.Mix(0xE58FA8, 0xFFD0C4, 0.5f + float.CosPi(4 * spot.U) / 2), Womb.Wall,
            spot.V * spot.V * 0.7f)));

        // Dividing by Size cancels the scaling in Growing: 1.8 becomes 3.33 at Size 0.54 and comes
        // out as 1.8 again. The points near the navel skip this, and so move with the body.
        Vector3 Adrift(float x, float y, float z) => FacingPlayer.Turn(new(x, y, z)) / month.Size;
    }
}
