namespace Mavrelle.Runtime;

/// <summary>Marks the object that the <see cref="OffScreenIndicator"/> leads to.</summary>
public sealed class IndicatorTarget : Component
{
    /// <summary>What it stands over, while that can be seen: in view, it shows the way as plainly as the target does.</summary>
    public Bounds? Marks { get; set; }

    /// <summary>What it leads to, wherever across the view it stands.</summary>
    public Node? Leads { get; set; }
}

/// <summary>
/// What the arrow is never drawn over, such as a face or a limb: a ball of this radius about its object, or a rod of this
/// radius from it to another.
/// </summary>
public sealed class KeptClearOfArrow : Component
{
    public required float Radius { get; init; }

    /// <summary>The other end of the rod, where it is one.</summary>
    public Node? To { get; init; }

    /// <summary>Where it lies on the screen, from end to end, and its radius there in pixels; none if it reaches behind the eye.</summary>
    public (Vector2 From, Vector2 To, float Radius)? OnScreen(Camera camera)
    {
        var (from, to) = (camera.ToScreen(Node.Position), camera.ToScreen((To ?? Node).Position));
        if (from.Z <= camera.Near || to.Z <= camera.Near) return null;
        // Taken at its nearer end, where it shows widest.
        return (from.AsVector2(), to.AsVector2(), Radius / MathF.Min(from.Z, to.Z) / camera.HalfExtent.Y * Game.ScreenSize.Y / 2);
    }

    /// <summary>How far a pixel lies from the rod between two pixels, or from the one pixel where they meet.</summary>
    public static float Distance(Vector2 pixel, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along == default ? 0 : Math.Clamp(Vector2.Dot(pixel - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(pixel, from + along * share);
    }
}

/// <summary>While the target is out of view, moves an arrow round a ring in this panel to show the way to turn.</summary>
public sealed class OffScreenIndicator : Component
{
    /// <summary>The share of the view, from its middle out to each edge, within which a target counts as seen.</summary>
    public const float SeenWithin = 0.92f;

    // A panel of the interface at least this many pixels of the canvas each way hides a target, which then counts as
    // out of view. The cross-hair and other small marks do not; even a dimmed pad, such as the stick's, does. A veil over
    // the whole screen, such as a fade, hides nothing in particular, and the arrow would say nothing more.
    const float HidingSize = 40, Opaque = 0.25f;

    // The arrow keeps clear of the panels on its way round, such as a lesson's words, coming in towards the middle by
    // these shares of the way. It reaches this many pixels of the canvas from its centre.
    const float Inward = 0.1f, Innermost = 0.2f, ArrowReach = 30;

    // Pixels that the arrow bobs to and fro, and that it keeps from the hands besides, which lie close by in the cells.
    const float Bob = 18;

    readonly List<(Vector2 From, Vector2 To, float Radius)> keptClear = [];
    readonly HeldCoverage held = new();

    // Where no spot on the way is clear, as with someone or a hand there, it tries spots this many degrees round the ring.
    static readonly float[] Swings = [0, 20, -20, 40, -40];

    /// <summary>Points to the right when it is not turned.</summary>
    public required Node Arrow { get; init; }

    protected internal override void OnLateUpdate()
    {
        var way = WayToTarget();
        Arrow.Shown = way != default;
        if (!Arrow.Shown) return;
        FindKeptClear();
        Arrow.LocalPosition = new(ClearSpot(way * UiFrame.Of(Node).Size / 2), 0);
        Arrow.LocalAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    Vector2 WayToTarget()
    {
        if (Camera.Drawing is not { } camera) return default;
        foreach (var target in Game.All<IndicatorTarget>())
        {
            // A pin stands on its point, so what a player sees of it is the middle of what it draws.
            var place = target.Node.Get<MeshView>()?.Bounds.Centre ?? target.Node.Position;
            var seen = camera.ToScreen(place);
            var offCentre = seen.AsVector2() / Game.ScreenSize * 2 - Vector2.One;

            if (target.Marks is { } marks && IsInView(camera, marks.Centre)) continue;
            if (seen.Z <= 0) return TurnTowards(camera.Node, place);
            if (!Vector2.LessThanAll(Vector2.Abs(offCentre), new(SeenWithin)) || IsHidden(seen.AsVector2()) && offCentre != default)
                return Vector2.Normalize(offCentre);
        }
        return default;
    }

    bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.ToScreen(point);
        var offCentre = seen.AsVector2() / Game.ScreenSize * 2 - Vector2.One;
        return seen.Z > camera.Near && Vector2.LessThanAll(Vector2.Abs(offCentre), new(SeenWithin)) && !IsHidden(seen.AsVector2());
    }

    /// <summary>
    /// The spot nearest the edge, along the way from the middle or else a little round from it, where no panel lies over
    /// or under the arrow, and no one or held thing under it.
    /// </summary>
    Vector2 ClearSpot(Vector2 edge)
    {
        var (middle, half) = (UiFrame.Of(Node).ScreenRect.Centre, UiFrame.Of(Node).Size / 2);
        var way = Vector2.Normalize(edge / half);
        foreach (var swing in Swings)
        {
            var turned = Vector2.Transform(way, Matrix3x2.CreateRotation(float.DegreesToRadians(swing))) * half;
            for (var share = 1f; share > Innermost; share -= Inward)
                if (!IsCrowded(middle + turned * share * UiCanvas.Scale)) return turned * share;
        }
        return edge;
    }

    /// <summary>Whether a panel lies at the middle or a corner of the arrow there, or someone or a held thing under it.</summary>
    bool IsCrowded(Vector2 pixel)
    {
        var reach = ArrowReach * UiCanvas.Scale;
        var (across, up) = (new Vector2(reach, 0), new Vector2(0, reach));
        return IsHidden(pixel) || IsHidden(pixel + across + up) || IsHidden(pixel - across + up) || IsHidden(pixel + across - up)
            || IsHidden(pixel - across - up) || IsOverKeptClear(pixel, reach);
    }

    /// <summary>Where the faces and limbs in view lie on the screen this frame.</summary>
    void FindKeptClear()
    {
        keptClear.Clear();
        if (Camera.Drawing is not { } camera) return;
        foreach (var kept in Game.All<KeptClearOfArrow>())
            if (kept.OnScreen(camera) is { } seen) keptClear.Add(seen);
    }

    /// <summary>Whether an arrow of that reach, there, would lie over someone or over what the player holds.</summary>
    bool IsOverKeptClear(Vector2 pixel, float reach)
    {
        // Asked many times a frame while the arrow shows, so it walks its points by hand rather than make garbage.
        foreach (var kept in keptClear)
            if (KeptClearOfArrow.Distance(pixel, kept.From, kept.To) < kept.Radius + reach) return true;
        if (Camera.Drawing is not { } camera) return false;
        var corner = reach + Bob * UiCanvas.Scale;
        ReadOnlySpan<Vector2> corners =
            [pixel, pixel + new Vector2(corner), pixel - new Vector2(corner), pixel + new Vector2(corner, -corner), pixel + new Vector2(-corner, corner)];
        foreach (var point in corners)
            if (held.At(camera, point) is not null) return true;
        return false;
    }

    bool IsHidden(Vector2 pixel) => IsUnderPanel(pixel, Node, HidingSize);

    /// <summary>
    /// Whether a panel of the interface, other than one within <paramref name="except"/>, at least that many pixels of the
    /// canvas each way, lies over that pixel. A veil over the whole screen does not count.
    /// </summary>
    public static bool IsUnderPanel(Vector2 pixel, Node? except, float smallest)
    {
        foreach (var (graphic, place) in Game.Ui.GraphicsAt(pixel))
            if (graphic is Picture { Fill: > 0 } && graphic.Tint.A * place.Alpha >= Opaque
                && !(except is not null && graphic.Node.IsWithin(except))
                && Vector2.LessThanAll(new(smallest * UiCanvas.Scale), place.Frame.ScreenRect.Size)
                && !Vector2.LessThanOrEqualAll(Game.ScreenSize, place.Frame.ScreenRect.Size))
                return true;
        return false;
    }

    /// <summary>
    /// What is behind the eye has no place on the screen, so the way is the turn, across and up, that brings it round.
    /// Looking at the ceiling, that is down to what lies ahead; looking ahead, round to what lies behind.
    /// </summary>
    static Vector2 TurnTowards(Node eye, Vector3 point)
    {
        var (from, to) = (eye.Angles, Rotations.Facing(point - eye.Position).ToAngles());
        return Vector2.Normalize(new(Maths.AngleBetween(from.Y, to.Y), -Maths.AngleBetween(from.X, to.X)));
    }
}
