/*
 * Models an arm with its hand, or a leg with its shoe, as surfaces in a shared Sculpture. AddArm
 * and AddLeg first set axes at the shoulder or hip, from which the limb hangs towards -Y. They
 * then lay sheets whose u runs round the limb and v down it, with a function that gives colour and
 * bone weights. Both end by moving the axes to the hand or foot, so work measured from the upper
 * joint must come before that.
 */
namespace Mavrelle.Content;

/// <summary>
/// Arms in their sleeves, and legs in their trousers and shoes. The right one is modelled, and mirrored for the left.
/// </summary>
sealed class Limbs(Sculpture sculpture, Looks looks, Side side)
{
    /// <summary>
    /// Half the length, in metres, over which the skin passes from one bone to the next at that
    /// joint.
    /// </summary>
    const float ElbowReach = 0.045f, WristReach = 0.02f, KneeReach = 0.06f;
    const float DomeDrop = 0.24f, SleeveRoom = 0.006f, CuffHeight = 0.03f;

    // From the shoulder to the wrist, and from the hip to the ankle.
    static readonly Curve ArmRadius = new((0, 0.039f), (0.16f, 0.0405f), (0.52f, 0.031f), (0.66f, 0.032f), (1, 0.0215f));
    static readonly Curve LegRadius = new((0, 0.075f), (0.15f, 0.072f), (0.5f, 0.05f), (0.66f, 0.05f), (1, 0.031f));

    // From the ankle down to the sole: the height, the half width, and how far forward the toe and the heel reach.
    static readonly Spline Shoe = new(new(0.095f, 0.02f, 0.02f, -0.025f), new(0.082f, 0.036f, 0.055f, -0.044f),
        new(0.062f, 0.043f, 0.125f, -0.052f), new(0.042f, 0.049f, 0.156f, -0.056f), new(0.018f, 0.05f, 0.162f, -0.056f));

    /// <summary>
    /// The last slice has no width and its toe and heel meet at 0.05, so the sheet shrinks to one
    /// point and closes the underside.
    /// </summary>
    static readonly Spline Sole = new(new(0.024f, 0.046f, 0.158f, -0.052f), new(0.018f, 0.053f, 0.166f, -0.06f),
        new(0.002f, 0.052f, 0.165f, -0.059f), new(0.001f, 0, 0.05f, 0.05f));

    readonly Physique body = looks.Physique;

    public void AddArm()
    {
        var (shoulder, length, covered) = (body.Joint(Bone.RightArm), body.ArmLength + body.ForearmLength, looks.Cut.Sleeve);
        // The sleeve's radius at the shoulder: 0.039 + 0.006 = 0.045 for a girth of 1.
        var cap = Radius(0) + SleeveRoom;
        Mirror(shoulder);
        sculpture.Sheet(14, 16, (u, v) =>
        {
            // The first rows close the sleeve in a dome about the joint, so that it looks right however the arm is raised.
            const float DomeRows = 0.25f;
            // At v = 0 the radius is 0 and the height 0.61 of cap; at v = 0.25 the radius is cap
            // and the height -0.24 of cap.
            if (v < DomeRows) return Dome(u, float.SinCosPi(v / DomeRows / 2));
            // Starts at the height where the dome ends, so the two parts meet without a gap.
            var along = float.Lerp(cap * DomeDrop / length, covered, (v - DomeRows) / (1 - DomeRows));
            return Ring(u, Radius(along) + SleeveRoom, -along * length);
        }, spot => Fabric.Sleeve.Coat(spot.U, (cap - spot.Position.Y) / (length + cap), Follow(spot), Shade(spot)));
        AddCuff(-covered * length, Radius(covered) + SleeveRoom, spot => Fabric.Cuff.Coat(Follow(spot)));

        // Skin begins 4% of the arm's length inside the sleeve, so no gap shows at the cuff.
        var bare = covered - 0.04f;
        // Rows follow the bare length: a sleeve of 0.72 gives 2 + 3 = 5, one of 0.96 just 2.
        sculpture.Sheet(12, 2 + (int)((1 - covered) * 12), (u, v) =>
        {
            // Runs 2% past the wrist, where the last ring narrows to 85% and tucks into the palm.
            var along = float.Lerp(bare, 1.02f, v);
            return Ring(u, Radius(along) * (v > 0.99f ? 0.85f : 1), -along * length)
                * new Vector3(float.Lerp(1, 0.9f, along), 1, 1.03f);
        }, spot => Fabric.Bare(looks.Skin, Follow(spot), spot.V == 0 ? 0.8f : 1));
        // Comes last because it moves the sculpture's axes to the wrist.
        Hands.Add(sculpture, looks, side);

        Vector3 Dome(float u, (float Sin, float Cos) slope) =>
            Ring(u, cap * slope.Sin, cap * (0.85f * slope.Cos - DomeDrop)) - Vector3.UnitX * cap * 0.25f * slope.Cos * slope.Cos;

        float Radius(float along) => ArmRadius.At(along) * body.Girth;

        // Darkens the side facing -X by up to 22%, in full down to a fifth of the arm and fading
        // out by three fifths.
        float Shade(Spot spot) =>
            1 - 0.22f * Maths.SmoothStep(-0.2f, -1, spot.Normal.X) * Maths.SmoothStep(-0.6f, -0.2f, spot.Position.Y / length);

        // Spots are measured from the shoulder, so its height is added back before comparing with
        // the joints.
        BoneWeights Follow(Spot spot) =>
            Binding.AlongLimb(body, Bone.RightArm.On(side), shoulder.Y + spot.Position.Y, ElbowReach * body.Girth, WristReach);
    }

    public void AddLeg()
    {
        const float Covered = 0.975f;
        var (hip, length) = (body.Joint(Bone.RightThigh), body.ThighLength + body.ShinLength);
        Mirror(hip);
        // A ball at the hip, slightly thinner than the trousers, fills the open top of the leg.
        sculpture.Egg(default, new(Radius(0) * 0.97f), 10, spot => Fabric.Leg.Coat(spot.U, 0, Follow(spot)));
        sculpture.Sheet(12, 16, (u, v) => Ring(u, Radius(v * Covered), -v * Covered * length),
            spot => Fabric.Leg.Coat(spot.U, spot.V, Follow(spot), Shade(spot)));
        AddCuff(-Covered * length, Radius(Covered), spot => Fabric.TurnUp.Coat(Follow(spot)));

        // The shoe follows the foot bone alone, so it stays rigid.
        var foot = Binding.To(Bone.RightFoot.On(side));
        // The axes move to the ground below the ankle, so the heights in Shoe and Sole count up
        // from there.
        sculpture.Within(body.Joint(Bone.RightFoot.On(side)).Flat(), new((int)side * body.Girth, body.Stature, body.HandSize));
        sculpture.Sheet(14, 5, (u, v) => Footprint(u, Shoe.At(v)), _ => Fabric.Shoe.Coat(foot));
        sculpture.Sheet(14, 3, (u, v) => Footprint(u, Sole.At(v)), _ => Fabric.Sole.Coat(foot));

        // The square keeps the extra room low down: a LegRoom of 1.3 widens the leg by 7.5%
        // halfway and by nearly 30% at the hem.
        float Radius(float along) => LegRadius.At(along) * body.Girth * float.Lerp(1, looks.Cut.LegRoom, along * along);

        // Trousers are darkest at the top's hem and above it, at 0.72, and reach full brightness
        // 12 cm below.
        float Shade(Spot spot) =>
            float.Lerp(0.72f, 1, Maths.SmoothStep(0, 0.12f, looks.Cut.Hem * body.Stature - hip.Y - spot.Position.Y))
            - 0.15f * Maths.SmoothStep(-0.3f, -1, spot.Normal.X);

        BoneWeights Follow(Spot spot) =>
            Binding.AlongLimb(body, Bone.RightThigh.On(side), hip.Y + spot.Position.Y, KneeReach * body.Girth, 0.01f);
    }

    static Vector3 Ring(float u, float radius, float height) =>
        new(Sculpture.Round(u).X * radius, height, Sculpture.Round(u).Y * radius);

    /// <summary>
    /// A slice holds height, half width, toe and heel. The extra terms broaden the front: with
    /// round at (0.8, 0.6) the width factor is 1.17, at (0.8, -0.6) 1.03.
    /// </summary>
    static Vector3 Footprint(float u, Vector4 slice)
    {
        var round = Sculpture.Round(u);
        return new(round.X * slice.Y * (1 + 0.28f * round.Y * round.Y + 0.12f * round.Y), slice.X,
            float.Lerp(slice.W, slice.Z, round.Y / 2 + 0.5f));
    }

    /// <summary>
    /// Takes the right side's joint; for the left, both its X and the X axis are negated.
    /// </summary>
    void Mirror(Vector3 joint) => sculpture.Within(joint with { X = joint.X * (int)side }, new((int)side, 1, 1));

    /// <summary>
    /// The edge starts 1 mm inside the limb's surface, swells 4.5 mm beyond it, then turns in to
    /// half the radius to hide the opening.
    /// </summary>
    void AddCuff(float height, float radius, Func<Spot, Coat> coat)
    {
        var tall = CuffHeight * body.Girth;
        var edge = Spline.Through((radius - 0.001f, tall, 0), (radius + 0.0045f, tall * 0.8f, 0), (radius + 0.003f, 0, 0),
            (radius * 0.5f, 0, 0));
        sculpture.Sheet(14, 3, (u, v) => Ring(u, edge.Point(v).X, height + edge.Point(v).Y), coat);
    }
}
