namespace Mavrelle.Content;

/// <summary>Lets a skirt fall onto the lap as both thighs rise. Bones alone would leave it standing out like a hoop.</summary>
/// <param name="plain">The coarse top, which has no blend shapes: it stands in only while none is worked.</param>
sealed class Drape(Skeleton skeleton, MeshView top, Mesh plain) : Component
{
    // How far forward a thigh points, from 0 when it hangs to 1 when it is level.
    const float FallsFrom = 0.3f, FallenAt = 0.8f;

    protected override void OnLateUpdate()
    {
        top.BlendWeights[(int)TopShape.Seated] =
            Maths.SmoothStep(FallsFrom, FallenAt, MathF.Min(Lift(Bone.RightThigh), Lift(Bone.LeftThigh)));
        top.CoarseMesh = Array.TrueForAll(top.BlendWeights, static weight => weight == 0) ? plain : null;
    }

    float Lift(Bone thigh) => skeleton[thigh].LocalRotation.Turn(-Vector3.UnitY).Z;
}
