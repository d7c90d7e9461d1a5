namespace Mavrelle.Runtime;

/// <summary>Lets its object fall and tumble, in the shape of the solid collider beside it.</summary>
public sealed class Body : Component
{
    /// <summary>Moved only by the game. It still pushes others and sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    public bool HasGravity { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>Accelerates it, whatever its mass, for one fixed step.</summary>
    public void Accelerate(Vector3 acceleration) => Velocity += acceleration * Clock.FixedStep;
}
