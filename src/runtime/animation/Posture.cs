namespace Mavrelle.Runtime;

/// <summary>
/// One moment of an animation: a local transform for each of an animator's bones, and a number for each of its dials.
/// </summary>
public sealed class Posture
{
    internal Posture(IReadOnlyList<Node> bones, int dials)
    {
        Positions = [.. bones.Select(bone => bone.LocalPosition)];
        Rotations = [.. bones.Select(bone => bone.LocalRotation)];
        Scales = [.. bones.Select(bone => bone.LocalScale)];
        Dials = new float[dials];
    }

    public Vector3[] Positions { get; }

    public Quaternion[] Rotations { get; }

    public Vector3[] Scales { get; }

    public float[] Dials { get; }

    /// <summary>Adds a turn, in degrees about the parent's axes.</summary>
    public void Turn(int bone, Vector3 degrees) => Rotations[bone] = Runtime.Rotations.FromAngles(degrees) * Rotations[bone];

    public void Place(int bone, Pose pose) => (Positions[bone], Rotations[bone]) = pose;

    internal void CopyFrom(Posture other)
    {
        other.Positions.CopyTo(Positions, 0);
        other.Rotations.CopyTo(Rotations, 0);
        other.Scales.CopyTo(Scales, 0);
        other.Dials.CopyTo(Dials, 0);
    }

    internal void BlendTowards(Posture other, float share)
    {
        for (var i = 0; i < Positions.Length; i++)
        {
            Positions[i] = Vector3.Lerp(Positions[i], other.Positions[i], share);
            Rotations[i] = Quaternion.Slerp(Rotations[i], other.Rotations[i], share);
            Scales[i] = Vector3.Lerp(Scales[i], other.Scales[i], share);
        }
        for (var i = 0; i < Dials.Length; i++) Dials[i] = float.Lerp(Dials[i], other.Dials[i], share);
    }
}
