namespace Mavrelle.Runtime;

/// <summary>A walled room. From inside one, the things in another are drawn only where a chain of doorways shows them.</summary>
public sealed class Zone : Component
{
    /// <summary>In the world, out to the middle of its walls.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>Each is a thin box that reaches into this zone and the next.</summary>
    public required IReadOnlyList<Bounds> Doorways { get; init; }
}
