/*
 * Sculpts the body in two passes. The Shape methods work out the joints for the month and pass
 * each piece to Add, which puts it both into the clay, a distance field of the whole body, and on
 * the list of lumps. Once the clay is complete, Cover lays a sheet over each lump and Eased moves
 * its points to the clay's surface. The head comes last, from BabyHead, and takes only the effect
 * of the neck from the clay. The number of lumps and their sides must never depend on the month,
 * or the months could not be blended.
 */
namespace Mavrelle.Content;

/// <summary>
/// The baby's skin in one month. Each lump gets a sheet of its own, which is then eased onto the clay of the whole body: so the
/// joints flow, and yet every month has the same vertices.
/// </summary>
sealed class BabyBody(Month month)
{
    const float Crease = 0.012f, ShadeReach = 0.07f, Grain = 0.015f;

    readonly Clay clay = new();
    readonly List<Lump> lumps = [];

    public static void Sculpt(Sculpture sculpture, Month month) => new BabyBody(month).AddTo(sculpture);

    /// <summary>The middles of chest, belly and rump.</summary>
    public static Vector3[] Trunk(Month month) =>
        [default, new(0, -0.17f, 0.01f * month.Formed), Vector3.Lerp(new(0, -0.33f, 0.1f), new(0, -0.3f, 0.04f), month.Formed)];

    void AddTo(Sculpture sculpture)
    {
        ShapeTrunk();
        foreach (var side in Both.Sides)
        {
            ShapeLeg(side);
            ShapeArm(side);
        }
        // No sheet may be laid before all lumps are in the clay, as each point is eased towards
        // the surface of the whole.
        foreach (var lump in lumps) Cover(sculpture, lump);
        new BabyHead(month).AddTo(sculpture, (spot, blush) =>
        {
            // The clay knows the head only as a ball, so take from it just what the neck adds.
            var fromCentre = spot.Position - month.Head.Position;
            var onBall = month.Head.Position + fromCentre.Direction() * month.Skull;
            var eased = Eased(onBall, NeckMelt, blush);
            // Adds only the bend that the clay gives to the ball's normal. Away from the neck the
            // last two terms cancel, and the head keeps its own normal.
            return eased with { Normal = spot.Normal + eased.Normal - fromCentre.Direction() };
        });
    }

    /// <summary>
    /// Used both to melt the head into the clay and to ease the head's skin, which must agree for
    /// the neck to close.
    /// </summary>
    float NeckMelt => Forming(0.2f, 0.03f);

    float Forming(float bean, float child) => float.Lerp(bean, child, month.Formed);

    void ShapeTrunk()
    {
        var (spine, girth) = (Trunk(month), 0.62f + 0.38f * month.Plump);
        var (chest, belly, rump) =
            (Forming(0.21f, 0.165f * girth), Forming(0.19f, 0.19f * girth), Forming(0.145f, 0.17f * girth));
        Add(spine[0], chest, spine[1], belly, 0.02f, 30);
        Add(spine[1], belly, spine[2], rump, 0.02f, 30);

        // Shrinks from 1 to 0 as Formed goes from 0 to 0.85. After that both tail lumps have no
        // length and lie within the rump, but they are still added to keep the vertices alike.
        var tail = Maths.SmoothStep(0.85f, 0, month.Formed);
        var (bend, tip) = (spine[2] + new Vector3(0, -0.055f, 0.16f) * tail, spine[2] + new Vector3(0, 0.03f, 0.28f) * tail);
        Add(spine[2], rump * 0.9f, bend, 0.085f, 0.03f, 18);
        Add(bend, 0.085f, tip, 0.045f, 0.02f, 16);
        clay.Ball(month.Head.Position, new(month.Skull), NeckMelt);
    }

    void ShapeArm(int side)
    {
        var shoulder = new Vector3(side * Forming(0.185f, 0.085f + 0.06f * month.Plump), Forming(-0.06f, 0.025f), 0.01f);
        var (wrist, along) =
            Limb(shoulder, month.Wrists.On(side), 0.165f, new(side * 0.55f, -1, -0.2f), (0.066f, 0.058f, 0.042f));

        // The hand's axes: Z along the fingers, Y out of its back.
        var hand = new Pose(wrist, Rotations.Facing(along + new Vector3(-side * 0.15f, 0.3f, 0), new(side, 0.25f, 0)));
        var size = Extremity;
        foreach (var edge in Both.Sides)
            Add(At(edge * 0.008f, 0, 0.02f), 0.031f * size, At(edge * 0.021f, 0, 0.056f), 0.026f * size, Crease, 12);
        for (var finger = 0; finger < 4; finger++)
        {
            // The outer two fingers are 0.85 as long as the middle two. At Formed 0 they have no
            // length and remain as buds.
            var (x, length) = ((finger - 1.5f) * 0.0235f, month.Formed * (finger is 1 or 2 ? 1 : 0.85f));
            var middle = At(x * 1.15f, -0.006f * length, 0.066f + 0.036f * length);
            Digit(At(x, 0.002f, 0.066f), middle, 0.0135f * size, 0);
            // The second half of a finger dips towards the palm, and it alone blushes, more so to
            // its tip.
            Digit(middle, At(x * 1.15f, -0.03f * length, 0.066f + 0.053f * length), 0.0128f * size, 0.6f);
        }
        Digit(At(-side * 0.026f, -0.008f, 0.032f), At(-side * Forming(0.03f, 0.06f), -0.022f, 0.066f), 0.0155f * size, 0.6f);

        Vector3 At(float x, float y, float z) => hand.Point(new Vector3(x, y, z) * size);
    }

    void ShapeLeg(int side)
    {
        var hip = Trunk(month)[2] + new Vector3(side * Forming(0.115f, 0.045f + 0.05f * month.Plump), -0.015f, 0.02f);
        var (ankle, along) = Limb(hip, month.Ankles.On(side), 0.205f, new(side * 0.4f, 1, 0.2f), (0.105f, 0.074f, 0.049f));

        // The foot's axes: Z towards the toes, Y up the shin.
        var foot = new Pose(ankle, Rotations.Facing(Rotations.FromAngles(-68, 0, 0).Turn(along with { X = 0 }), -along));
        // Dropping X keeps the toes from turning sideways with a slanting shin.
        var size = Extremity;
        foreach (var edge in Both.Sides)
            Add(At(edge * 0.004f, -0.03f, -0.008f), 0.042f * size, At(edge * 0.02f, -0.036f, 0.082f), 0.031f * size,
                Crease * 1.5f, 14);
        for (var toe = 0; toe < 5; toe++)
        {
            // Toe 0 is the big one and stands a little apart, at 0.039 on one side, with the
            // others from 0.0135 on that side to 0.045 on the other. They step back with the
            // square of their number, the last by 0.019.
            var (x, z) = (side * (toe * 0.0195f - (toe == 0 ? 0.039f : 0.033f)), 0.098f - 0.0012f * toe * toe);
            Digit(At(x * 0.9f, -0.036f, z), At(x, -0.038f, z + 0.024f * month.Formed), (toe == 0 ? 0.0175f : 0.012f) * size,
                0.7f);
        }

        Vector3 At(float x, float y, float z) => foot.Point(new Vector3(x, y, z) * size);
    }

    /// <summary>
    /// Hands and feet start at 0.2 of their size while Reach is 0, and are at full size when Reach
    /// and Plump are both 1.
    /// </summary>
    float Extremity => month.Reach * (0.6f + 0.4f * month.Plump) + 0.2f * (1 - month.Reach);

    /// <summary>Two bones of one length, whose joint points the way of <paramref name="bend"/>.</summary>
    (Vector3 End, Vector3 Along) Limb(Vector3 root, Vector3 span, float bone, Vector3 bend,
        (float Root, float Joint, float End) radii)
    {
        // What is left of the bend once its part along the span is taken away, so the joint moves
        // squarely aside.
        var aside = (bend - span.Direction() * Vector3.Dot(bend, span.Direction())).Direction();
        // Half the span and the bone are two sides of a right-angled triangle, and the third is
        // how far the joint stands out: a bone of 0.165 over a span of 0.2 gives 0.131. A span
        // longer than two bones would make the root negative, so it counts as zero and the limb is
        // straight.
        var joint = root + (span / 2 + aside * MathF.Sqrt(MathF.Max(bone * bone - span.LengthSquared() / 4, 0))) * month.Reach;
        var end = root + span * month.Reach;
        Add(root, radii.Root * month.Plump, joint, radii.Joint * month.Plump, Forming(0.06f, 0.028f), 20);
        Add(joint, radii.Joint * month.Plump, end, radii.End * month.Plump, Crease, 18);
        return (end, (end - joint).Direction());
    }

    /// <summary>
    /// The small addition keeps the melt above zero when Formed is 0.
    /// </summary>
    void Digit(Vector3 from, Vector3 to, float radius, float blush) =>
        Add(from, radius, to, radius * 0.95f, Crease / 4 * month.Formed + 1e-4f, 8, blush);

    void Add(Vector3 from, float fromRadius, Vector3 to, float toRadius, float melt, int sides, float blush = 0)
    {
        clay.Limb(from, fromRadius, to, toRadius, melt);
        // The nudge along Z gives a lump without length, such as a vanished tail, a direction to
        // turn to.
        lumps.Add(new(new(from, Rotations.Between(Vector3.UnitZ, to - from + Vector3.UnitZ * 1e-5f)), Vector3.Distance(from, to),
            fromRadius, toRadius, melt, sides, blush));
    }

    void Cover(Sculpture sculpture, Lump lump) =>
        sculpture.Sheet(lump.Sides, lump.Sides > 10 ? lump.Sides * 3 / 4 : lump.Sides, lump.At,
            spot => Eased(spot.Position, lump.Melt, lump.Blush * spot.V));

    // What lies deep inside another lump stays there, out of sight.
    Coat Eased(Vector3 point, float melt, float blush)
    {
        var (depth, normal) = (-clay.Distance(point), clay.Normal(point, Grain));
        // Points up to a third of the melt deep move all the way to the surface, and those deeper
        // than melt and crease together don't move. For a melt of 0.02 these limits are 0.0067 and
        // 0.032, with a smooth passage between.
        var shift = normal * depth * Maths.SmoothStep(melt + Crease, melt / 3, depth);
        // Looks a short way out from the surface: open skin finds the full distance, while in a
        // fold other clay is nearer and the skin gets darker, down to 0.66.
        var room = clay.Distance(point + shift + normal * ShadeReach) / ShadeReach;
        return new(Colour.White, Uv: new(blush, 0), Openness: float.Lerp(0.66f, 1, Maths.Clamp01(room)))
        {
            Normal = normal,
            Shift = shift,
        };
    }

    readonly record struct Lump(Pose Start, float Length, float FromRadius, float ToRadius, float Melt, int Sides, float Blush)
    {
        // Each round end takes this share of the rows.
        const float Cap = 0.3f;

        public Vector3 At(float u, float v)
        {
            // Stays at 0 over the first 0.3 of the rows and at 1 over the last, so the length is
            // covered by the rows between.
            var along = Maths.Fraction(Cap, 1 - Cap, v);
            // Goes from 0 to a half over the first cap, holds there along the side, and reaches 1
            // at the far pole, so the outward direction swings from -Z through sideways to +Z.
            var turn = (Maths.Fraction(0, Cap, v) + Maths.Fraction(1 - Cap, 1, v)) / 2;
            var outward = new Vector3(Sculpture.Round(u) * float.SinPi(turn), -float.CosPi(turn));
            return Start.Point(Vector3.UnitZ * Length * along + outward * float.Lerp(FromRadius, ToRadius, along));
        }
    }
}
