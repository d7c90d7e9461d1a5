namespace Mavrelle.Runtime;

/// <summary>An upright capsule that slides along walls and steps over kerbs. Its object's origin is at its feet.</summary>
public sealed class CharacterBody : CapsuleCollider
{
    public const float StepHeight = 0.25f;

    const float LongestStride = 0.1f, DeepestDrop = 20;
    const int SlidePasses = 3, Balls = 4;

    readonly List<Collider> near = [];

    internal override bool Moves => true;

    /// <summary>The height of what is under the feet. There is none while the place is not loaded.</summary>
    public float? Floor =>
        Game.Physics.Cast(new(Node.Position + Vector3.UnitY * StepHeight, -Vector3.UnitY),
            DeepestDrop, LayerMask.All, out var hit, triggers: false)
            ? hit.Point.Y
            : null;

    /// <summary>Moves, and is pushed clear of whatever it touches: standing still, of someone who walks into it.</summary>
    public void Slide(Vector3 offset)
    {
        Game.Physics.FindSolids(Bounds.Grown(offset.Length()), near);
        var strides = Math.Max(1, (int)MathF.Ceiling(offset.Length() / LongestStride));
        var feet = Node.Position;
        for (var stride = 0; stride < strides; stride++) feet = PushedClear(feet + offset / strides);
        Node.Position = feet;
    }

    // The capsule is taken as a stack of balls that begins above the knee, so that anything lower is stepped on.
    Vector3 PushedClear(Vector3 feet)
    {
        var radius = Solid.Radius;
        for (var pass = 0; pass < SlidePasses; pass++)
            foreach (var collider in near)
                for (var ball = 0; collider != this && ball < Balls; ball++)
                {
                    var height = float.Lerp(StepHeight + radius, Height * Node.Scale.Y - radius, ball / (Balls - 1f));
                    var gap = collider.Solid.DistanceTo(feet + Vector3.UnitY * height, out var outward) - radius;
                    if (gap < 0) feet -= outward.Flat().Direction() * gap;
                }
        return feet;
    }
}
