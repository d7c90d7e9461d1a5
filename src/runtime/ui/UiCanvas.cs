namespace Mavrelle.Runtime;

/// <summary>The root of a tree of panels that covers the window. Canvases with a higher order lie on top.</summary>
public sealed class UiCanvas : Component
{
    /// <summary>The area that always fits. A window of another shape shows more at its sides, or above and below.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Game.ScreenSize.X / DesignSize.X, Game.ScreenSize.Y / DesignSize.Y);

    public int Order { get; init; }
}
