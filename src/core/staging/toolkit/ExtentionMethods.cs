namespace Mavrelle.Core;

/// <summary>The ways in which levels pose people and props. <c>To</c> is what changes.</summary>
public static class ExtentionMethods
{
    public static void Copy_Transform(this Node To, Node From) => (To.Pose, To.LocalScale) = (From.Pose, From.Scale);

    public static void Copy_Transform_PosRot(this Node To, Node From) => To.Pose = From.Pose;

    public static void Reset_Transform(this Node To) => To.Reset_TransformPosRot();

    public static void Reset_TransformPosRot(this Node To) => To.LocalPose = Pose.Origin;

    public static void SetLayerRecursively(this Node? To, int newLayer)
    {
        foreach (var node in To?.Subtree() ?? []) node.Layer = newLayer;
    }

    public static void MakeParentAndRestPosRotScale(this Node To, Node From, int newLayer)
    {
        To.PutIn(From);
        To.SetLayerRecursively(newLayer);
    }

    /// <summary>Makes an object a holder's child, at its origin and at its scale.</summary>
    public static void PutIn(this Node thing, Node holder)
    {
        thing.SetParent(holder);
        (thing.LocalPose, thing.LocalScale) = (Pose.Origin, Vector3.One);
    }
}
