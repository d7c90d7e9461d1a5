namespace Mavrelle.Runtime;

/// <summary>Looks along its object's +Z. Of the cameras that run, the one with the highest priority draws.</summary>
public sealed class Camera : Component
{
    public static readonly Colour Daylight = 0xDDF0F8;

    /// <summary>The camera that draws this frame, if any. Of equals, the one switched on last.</summary>
    public static Camera? Drawing
    {
        get
        {
            var best = default(Camera);
            foreach (var camera in Game.All<Camera>())
                if (best is null || camera.Priority >= best.Priority) best = camera;
            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>In a window narrower than this, it sees more above and below, not less across.</summary>
    public float NarrowestAspect { get; init; } = 1.5f;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 75;

    /// <summary>Also the colour of the haze.</summary>
    public Colour Background { get; set; } = Daylight;

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Layers drawn over the world, so that what is held never sinks into a wall.</summary>
    public LayerMask Overlay { get; set; } = LayerMask.None;

    /// <summary>From the world into the camera's axes. Its object's scale plays no part.</summary>
    public Matrix4x4 ToView =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Half the view's width and height at a distance of one metre.</summary>
    public Vector2 HalfExtent => Game.ScreenSize / MathF.Min(Game.ScreenSize.Y, Game.ScreenSize.X / NarrowestAspect)
        * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>
    /// The pixel (from the bottom-left) at which a point shows, and in Z its depth, which is negative behind the camera.
    /// </summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, ToView);
        var offCentre = seen.AsVector2() / (HalfExtent * MathF.Max(MathF.Abs(seen.Z), 1e-5f));
        return new((offCentre + Vector2.One) / 2 * Game.ScreenSize, seen.Z);
    }

    /// <summary>Where the part of a box in front of the camera shows on the screen, if any of it does.</summary>
    public Rect? ScreenRect(Bounds box)
    {
        var (min, max, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = ToScreen(new((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            if (seen.Z > Near) (min, max, any) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()), true);
        }
        return any ? new Rect(min, max) : null;
    }

    /// <summary>The point that shows at a pixel, at a depth in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 pixel, float depth) =>
        Node.Pose.Point(new Vector3((pixel / Game.ScreenSize * 2 - Vector2.One) * HalfExtent, 1) * depth);

    public Ray RayThrough(Vector2 pixel) => new(Node.Position, (ToWorld(pixel, 1) - Node.Position).Direction());
}
