namespace Mavrelle.Runtime;

/// <summary>Places on a parent rectangle, from (0, 0) at its bottom-left to (1, 1) at its top-right.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// A rectangle of the interface. It sits inside its parent at its anchor, is shifted from there by its object's local
/// position, and is turned and scaled about its own centre. An object without one fills its parent.
/// </summary>
public sealed class Panel : Component
{
    public Vector2 Anchor { get; set; } = Runtime.Anchor.Centre;

    /// <summary>In canvas units, on top of <see cref="Stretch"/>.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's width and height that it takes.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Cuts off whatever its children draw outside it.</summary>
    public bool Clips { get; set; }
}
