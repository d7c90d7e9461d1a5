namespace Mavrelle.Runtime;

/// <summary>Marks the object that the <see cref="OffScreenIndicator"/> leads to.</summary>
public sealed class IndicatorTarget : Component;

/// <summary>While the target is out of view, moves an arrow round a ring in this panel to show the way to turn.</summary>
public sealed class OffScreenIndicator : Component
{
    // The share of the view, from its middle, within which the target counts as seen.
    const float SeenWithin = 0.92f;

    // A panel of the interface at least this many pixels of the canvas each way hides a target, which then counts as
    // out of view. The cross-hair and other small marks do not; even a dimmed pad, such as the stick's, does. A veil over
    // the whole screen, such as a fade, hides nothing in particular, and the arrow would say nothing more.
    const float HidingSize = 40, Opaque = 0.25f;

    // The arrow keeps clear of the panels on its way round, such as a lesson's words, coming in towards the middle by
    // these shares of the way. It reaches this many pixels of the canvas from its centre.
    const float Inward = 0.1f, Innermost = 0.2f, ArrowReach = 30;

    /// <summary>Points to the right when it is not turned.</summary>
    public required Node Arrow { get; init; }

    protected internal override void OnLateUpdate()
    {
        var way = WayToTarget();
        Arrow.Shown = way != default;
        if (!Arrow.Shown) return;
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

            if (seen.Z <= 0) return TurnTowards(camera.Node, place);
            if (!Vector2.LessThanAll(Vector2.Abs(offCentre), new(SeenWithin)) || IsHidden(seen.AsVector2()) && offCentre != default)
                return Vector2.Normalize(offCentre);
        }
        return default;
    }

    /// <summary>The spot nearest the edge, along the way from the middle, where no panel lies over or under the arrow.</summary>
    Vector2 ClearSpot(Vector2 edge)
    {
        var middle = UiFrame.Of(Node).ScreenRect.Centre;
        for (var share = 1f; share > Innermost; share -= Inward)
            if (!IsCrowded(middle + edge * share * UiCanvas.Scale)) return edge * share;
        return edge;
    }

    /// <summary>Whether a panel lies at the middle or a corner of the arrow, there.</summary>
    bool IsCrowded(Vector2 pixel)
    {
        var (across, up) = (new Vector2(ArrowReach * UiCanvas.Scale, 0), new Vector2(0, ArrowReach * UiCanvas.Scale));
        return IsHidden(pixel) || IsHidden(pixel + across + up) || IsHidden(pixel - across + up) || IsHidden(pixel + across - up)
            || IsHidden(pixel - across - up);
    }

    /// <summary>Whether a panel of the interface, other than this one, lies over that pixel.</summary>
    bool IsHidden(Vector2 pixel)
    {
        foreach (var (graphic, place) in Game.Ui.GraphicsAt(pixel))
            if (graphic is Picture { Fill: > 0 } && graphic.Tint.A * place.Alpha >= Opaque && !graphic.Node.IsWithin(Node)
                && Vector2.LessThanAll(new(HidingSize * UiCanvas.Scale), place.Frame.ScreenRect.Size)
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
