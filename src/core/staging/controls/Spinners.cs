/*
 * Two independent components that animate from the game clock. RollerRotation adds a small turn to
 * its node in each frame that calls for one, while MaterialOffset_Modifier works out its texture
 * offset afresh from the total time.
 */
using Mavrelle.Core;

namespace Wendrix;

/// <summary>Spins its object while the car's wheels turn.</summary>
public sealed class RollerRotation : Component
{
    public bool X_Rotation { get; init; }

    public bool Y_Rotation { get; init; }

    public bool Z_Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 30;

    /// <summary>Spins whether the car moves or not.</summary>
    public bool OtherRot { get; init; }

    protected override void OnUpdate()
    {
        if (Live<ReferenceManager>.Instance?._Car.TireBool == true) Spin();
        if (OtherRot) Spin();
    }

    void Spin()
    {
        // Scaling by the frame time keeps the rate steady: 30 degrees a second over a 0.02 s frame
        // is 0.6 degrees about each chosen axis.
        var degrees = speed * Game.Clock.Delta;
        if (X_Rotation) Node.Turn(Vector3.UnitX * degrees);
        if (Y_Rotation) Node.Turn(Vector3.UnitY * degrees);
        if (Z_Rotation) Node.Turn(Vector3.UnitZ * degrees);
    }
}

/// <summary>Scrolls a material's texture.</summary>
public sealed class MaterialOffset_Modifier : Component
{
    public bool X_Offset { get; init; }

    public bool Y_Offset { get; init; }

    public float RotationSpeed { get; init; }

    public required Material Req_Obj_Mat { get; init; }

    protected override void OnUpdate()
    {
        // Needs no stored state, as it depends on the time alone: a RotationSpeed of 0.5 gives -5
        // after 10 s.
        var offset = (float)(-RotationSpeed * Game.Clock.Time);
        if (X_Offset) Req_Obj_Mat.TextureOffset = new(offset, 0);
        if (Y_Offset) Req_Obj_Mat.TextureOffset = new(0, offset);
    }
}
