namespace Mavrelle.Content;

/// <summary>Lets a skirt fall onto the lap as both thighs rise. Bones alone would leave it standing out like a hoop.</summary>
sealed class Drape(Skeleton skeleton, MeshView top) : Component
{
    // How far forward a thigh points, from 0 when it hangs to 1 when it is level.
    const float FallsFrom = 0.3f, FallenAt = 0.8f;

    protected override void OnLateUpdate() => top.BlendWeights[(int)TopShape.Seated] =
        Maths.SmoothStep(FallsFrom, FallenAt, MathF.Min(Lift(Bone.RightThigh), Lift(Bone.LeftThigh)));

    float Lift(Bone thigh) => skeleton[thigh].LocalRotation.Turn(-Vector3.UnitY).Z;
}
