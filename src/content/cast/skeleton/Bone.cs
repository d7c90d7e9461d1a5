namespace Mavrelle.Content;

/// <summary>The bones that everyone shares, parents first. The left side repeats the right in the same order.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,

    RightShoulder, RightArm, RightForearm, RightHand,
    RightThumb, RightThumbTip, RightIndex, RightIndexTip, RightMiddle, RightMiddleTip,
    RightRing, RightRingTip, RightLittle, RightLittleTip,
    RightThigh, RightShin, RightFoot,

    LeftShoulder, LeftArm, LeftForearm, LeftHand,
    LeftThumb, LeftThumbTip, LeftIndex, LeftIndexTip, LeftMiddle, LeftMiddleTip,
    LeftRing, LeftRingTip, LeftLittle, LeftLittleTip,
    LeftThigh, LeftShin, LeftFoot,
}

/// <summary>Its value is the sign of X on that side.</summary>
public enum Side { Left = -1, Right = 1 }

public static class Bones
{
    const int PerSide = Bone.LeftShoulder - Bone.RightShoulder;

    public static readonly Bone[] All = Enum.GetValues<Bone>();
    public static readonly Side[] Sides = [Side.Right, Side.Left];

    /// <summary>The first bone of each finger of the right hand, thumb aside. The next bone is its tip.</summary>
    public static readonly Bone[] Fingers = [Bone.RightIndex, Bone.RightMiddle, Bone.RightRing, Bone.RightLittle];

    /// <summary>The same bone on the given side. The spine's bones have no side.</summary>
    public static Bone On(this Bone bone, Side side) => bone switch
    {
        < Bone.RightShoulder => bone,
        < Bone.LeftShoulder => side == Side.Left ? bone + PerSide : bone,
        _ => side == Side.Left ? bone : bone - PerSide,
    };

    public static Side SideOf(this Bone bone) => bone < Bone.LeftShoulder ? Side.Right : Side.Left;

    public static Bone? Parent(this Bone bone) => bone.On(Side.Right) switch
    {
        Bone.Hips => null,
        Bone.RightShoulder => Bone.Chest,
        Bone.RightThigh => Bone.Hips,
        Bone.RightIndex or Bone.RightMiddle or Bone.RightRing or Bone.RightLittle => Bone.RightHand.On(bone.SideOf()),
        _ => bone - 1,
    };
}
