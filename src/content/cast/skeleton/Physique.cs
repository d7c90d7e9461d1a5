namespace Mavrelle.Content;

/// <summary>
/// A size of body, and where its joints lie at rest: facing +Z with the soles at 0, arms and legs straight down, palms
/// towards the thighs and thumbs forward. At rest no bone is turned.
/// </summary>
/// <param name="Stature">Scales every height, against the woman's.</param>
/// <param name="Shoulders">From the middle to a shoulder joint.</param>
/// <param name="Girth">Scales the thickness of the limbs and the trunk.</param>
public sealed record Physique(float Stature, float Shoulders, float Girth, float HeadSize, float HandSize)
{
    public static readonly Physique Woman = new(1, 0.15f, 1, 1, 1);
    public static readonly Physique Man = new(1.07f, 0.185f, 1.16f, 1.06f, 1.14f);
    public static readonly Physique Boy = new(0.7f, 0.12f, 0.8f, 0.95f, 0.78f);
    public static readonly Physique Girl = new(0.62f, 0.106f, 0.73f, 0.92f, 0.7f);

    public float HipHeight => Joint(Bone.RightThigh).Y;

    public float AnkleHeight => Joint(Bone.RightFoot).Y;

    public float ThighLength => Offset(Bone.RightShin).Length();

    public float ShinLength => Offset(Bone.RightFoot).Length();

    public float ArmLength => Offset(Bone.RightForearm).Length();

    public float ForearmLength => Offset(Bone.RightHand).Length();

    /// <summary>How far the hip joints lie above a seat.</summary>
    public float SeatDepth => 0.075f * Girth;

    /// <summary>How far the spine lies above a mattress.</summary>
    public float BackDepth => 0.095f * Girth;

    /// <summary>The middle of the skull, at about the height of the eyes, from the head's joint.</summary>
    public Vector3 Skull => new Vector3(0, 0.105f, 0.012f) * HeadSize;

    /// <summary>The middle of the right palm's skin, from the wrist. It faces -X.</summary>
    public Vector3 Palm => new Vector3(-0.014f, -0.055f, 0) * HandSize;

    /// <summary>Where a joint lies, from the floor between the feet.</summary>
    public Vector3 Joint(Bone bone) => Offset(bone) + (bone.Parent() is { } parent ? Joint(parent) : default);

    /// <summary>Where a joint lies, from its parent's.</summary>
    public Vector3 Offset(Bone bone) => RightOffset(bone.On(Side.Right)) * new Vector3((int)bone.SideOf(), 1, 1);

    Vector3 RightOffset(Bone bone) => bone switch
    {
        Bone.Hips => Up(0.88f),
        Bone.Spine => Up(0.11f),
        Bone.Chest => Up(0.14f),
        Bone.Neck => Up(0.205f),
        Bone.Head => Up(0.07f),
        Bone.RightShoulder => Up(0.15f) with { X = 0.03f },
        Bone.RightArm => Up(-0.01f) with { X = Shoulders - 0.03f },
        Bone.RightForearm => Up(-0.25f),
        Bone.RightHand => Up(-0.225f),
        Bone.RightThigh => Up(-0.03f) with { X = 0.074f * Girth },
        Bone.RightShin => Up(-0.385f),
        Bone.RightFoot => Up(-0.39f),
        _ => InHand(bone) * HandSize,
    };

    static Vector3 InHand(Bone bone) => bone switch
    {
        Bone.RightThumb => new(-0.005f, -0.022f, 0.018f),
        Bone.RightThumbTip => new(-0.007f, -0.032f, 0.029f),
        Bone.RightIndex => new(0, -0.082f, 0.0275f),
        Bone.RightMiddle => new(0, -0.085f, 0.009f),
        Bone.RightRing => new(0, -0.083f, -0.0095f),
        Bone.RightLittle => new(0, -0.077f, -0.027f),
        Bone.RightLittleTip => new(0, -0.028f, 0),
        Bone.RightMiddleTip => new(0, -0.038f, 0),
        _ => new(0, -0.035f, 0),
    };

    Vector3 Up(float height) => new(0, height * Stature, 0);
}
