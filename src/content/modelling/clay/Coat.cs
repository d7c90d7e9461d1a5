namespace Mavrelle.Content;

/// <summary>A point of a surface being sculpted, in the sculptor's axes. U and V run 0..1 across and along it.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, float U, float V);

/// <summary>How one point of a sculpture looks, and which bones it follows.</summary>
public readonly record struct Coat(Colour Colour, BoneWeights Bones = default, Vector2 Uv = default, float Openness = 1)
{
    /// <summary>Is lit as if it faced this way.</summary>
    public Vector3? Normal { get; init; }

    /// <summary>Moves the point off its surface.</summary>
    public Vector3 Shift { get; init; }
}
