/*
 * Models one hand into a Sculpture and ties its points to the bones. Add sets axes at the wrist,
 * then puts the palm, the thumb and the fingers in them. Positions are those of the woman's right
 * hand: the axes scale and mirror them, while On(side) picks the bones that really move them.
 */
namespace Mavrelle.Content;

/// <summary>A hand: a palm of clay, and a tube for each finger so that they part cleanly.</summary>
static class Hands
{
    const float FingerRadius = 0.0098f, ThumbRadius = 0.012f, JointReach = 0.011f;

    // Hands are modelled at the woman's size, from the right wrist.
    static readonly Physique Model = Physique.Woman;

    /// <summary>
    /// Leaves the sculpture in the hand's axes, so whoever models more afterwards must set their
    /// own first.
    /// </summary>
    public static void Add(Sculpture sculpture, Looks looks, Side side)
    {
        sculpture.Within(looks.Physique.Joint(Bone.RightHand.On(side)), new Vector3((int)side, 1, 1) * looks.Physique.HandSize);
        AddPalm(sculpture, looks, side);
        AddDigit(sculpture, looks, side, Bone.RightThumb, ThumbRadius);
        foreach (var finger in Bones.Fingers) AddDigit(sculpture, looks, side, finger,
            FingerRadius * (finger == Bone.RightLittle ? 0.9f : 1));
    }

    static Vector3 At(Bone bone) => Model.Joint(bone) - Model.Joint(Bone.RightHand);

    static void AddPalm(Sculpture sculpture, Looks looks, Side side)
    {
        var thumbBase = Vector3.Lerp(At(Bone.RightThumb), At(Bone.RightThumbTip), 0.4f);
        var palm = new Clay().Ball(new(0, 0.002f, 0), new(0.0185f, 0.034f, 0.0225f), 0.01f)
            .Ball(new(0, -0.05f, 0), new(0.016f, 0.04f, 0.036f), 0.016f);
        // These stubs start 70% of the way to the knuckle and end at a finger's radius, so the
        // separate finger tubes grow out of the palm without a step.
        foreach (var finger in Bones.Fingers) palm.Limb(At(finger) * 0.7f, 0.009f, At(finger), FingerRadius, 0.005f);
        palm.Limb(At(Bone.RightThumb), 0.016f, thumbBase, ThumbRadius, 0.014f);
        palm.AddTo(sculpture, 0.0125f, spot =>
        {
            // The forearm's share is 0 from 2 cm below the wrist, half at the wrist and 1 from 2
            // cm above.
            var forearm = Maths.SmoothStep(-0.02f, 0.02f, spot.Position.Y);
            // Full within 1.2 cm of the thumb's base and gone by 2.8 cm. Multiplying by what the
            // forearm leaves keeps the three weights at a sum of 1 with none negative.
            var thumb = Maths.SmoothStep(0.028f, 0.012f, Vector3.Distance(spot.Position, thumbBase + new Vector3(0, 0, 0.008f)))
                * (1 - forearm);
            var bones = new BoneWeights((byte)Bone.RightHand.On(side), (byte)Bone.RightForearm.On(side),
                (byte)Bone.RightThumb.On(side),
                new(1 - forearm - thumb, forearm, thumb));
            return Fabric.Bare(Colour.Mix(looks.Skin, looks.Rosy,
                Maths.SmoothStep(-0.3f, -1, spot.Normal.X) * 0.2f * (1 - forearm)), bones);
        });
    }

    static void AddDigit(Sculpture sculpture, Looks looks, Side side, Bone bone, float radius)
    {
        // Relies on the enum listing a digit's next joint straight after its first.
        var (knuckle, length) = (At(bone), Model.Offset(bone + 1).Length());
        // The digit runs past its second joint by that same length, but by 3.4 cm at most: a
        // length of 4 cm gives a reach of 7.4 cm.
        var (ahead, reach) = (Model.Offset(bone + 1) / length, length + MathF.Min(length, 0.034f));
        sculpture.Tube(7, 9, t => knuckle + ahead * float.Lerp(-radius, reach, t),
            t => new(Thickness(float.Lerp(-radius, reach, t))),
            _ => Vector3.UnitX, spot => Skin(spot, Colour.Mix(looks.Skin, looks.Rosy, spot.V * spot.V * 0.3f)));
        // Nails are only for fine models: the cast's bodies, at detail 1 or less, stop here, and
        // the first-person arms go on.
        if (sculpture.Detail <= 1) return;

        var back = bone == Bone.RightThumb ? Vector3.Cross(ahead, Vector3.UnitX) + Vector3.UnitX * 0.6f : Vector3.UnitX;
        sculpture.Egg(knuckle + ahead * (reach - 0.0115f) + back.Direction() * radius * 0.66f,
            new(radius * 0.58f, radius * 0.3f, 0.0075f), 5,
            spot => Skin(spot, looks.Rosy.Lighter(0.42f)), Rotations.Facing(ahead, back));

        // Arch is given 0 along the shaft and rises to 1 over the last radius at either end, which
        // rounds both off.
        float Thickness(float along) => radius * float.Lerp(1.04f, 0.86f, along / reach)
            * Sculpture.Arch(MathF.Max(MathF.Max(-along, along - reach + radius), 0) / radius);

        // The weight passes to the next bone from 1.1 cm before the joint to 1.1 cm after it, half
        // at the joint. Fingers are shaded by up to 16% on the sides that face their neighbours.
        Coat Skin(Spot spot, Colour colour)
        {
            var along = Vector3.Dot(spot.Position - knuckle, ahead);
            var bones = Binding.Between(bone.On(side), (bone + 1).On(side),
                Maths.SmoothStep(-JointReach, JointReach, along - length));
            return Fabric.Bare(colour, bones, bone == Bone.RightThumb ? 1 : 1 - 0.16f * spot.Normal.Z * spot.Normal.Z);
        }
    }
}
