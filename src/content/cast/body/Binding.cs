namespace Mavrelle.Content;

/// <summary>Ties points of a model to the bones.</summary>
static class Binding
{
    public static BoneWeights To(Bone bone) => BoneWeights.Only((int)bone);

    public static BoneWeights Between(Bone from, Bone to, float share) => new((byte)from, (byte)to, 0, new(1 - share, share, 0));

    /// <summary>
    /// For a limb that hangs straight down: the skin changes over from bone to bone within reach of each joint.
    /// </summary>
    public static BoneWeights AlongLimb(Physique body, Bone upper, float height, float middleReach, float endReach)
    {
        var (lower, end) = (Past(upper + 1, middleReach), Past(upper + 2, endReach));
        return new((byte)upper, (byte)(upper + 1), (byte)(upper + 2), new(1 - lower, lower - end, end));

        float Past(Bone joint, float reach) => Maths.SmoothStep(reach, -reach, height - body.Joint(joint).Y);
    }
}
