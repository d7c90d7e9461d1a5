/*
 * Three independent ways to steer an object by pointer or drag, none of which calls another. Each
 * works once a frame in OnUpdate.
 */
namespace Mavrelle.Story;

/// <summary>Moves a follower to where the pointer meets a surface, within bounds on the screen.</summary>
public sealed class DropAble_Ingredient : Component
{
    const float Reach = 50, Seconds = 0.8f;

    Vector3 lastHitPos;
    bool IsPressed;

    public required Node RayFollower { get; init; }

    public LayerMask layerMask { get; init; } = LayerMask.All;

    public float yPos { get; init; }

    /// <summary>In pixels.</summary>
    public required Rect Limits { get; init; }

    protected override void OnUpdate()
    {
        var pointer = Game.Input.Pointer;
        // Tested before IsPressed is renewed, while it still tells of the last frame; this is how
        // the release of a held press is noticed.
        if (IsPressed && pointer.WentUp) Live<Player>.Instance?.OnDrop.Fire();
        IsPressed = pointer.IsOwnPress(IsPressed);
        if (!IsPressed || Camera.Drawing is not { } camera) return;
        if (!new Rect(default, Game.ScreenSize).Contains(pointer.Position))
        {
            RayFollower.StopTweens();
            RayFollower.Position = lastHitPos;
        }
        else if (Game.Physics.Cast(camera.RayThrough(pointer.Position), Reach, layerMask, out var hit))
        {
            var seen = camera.ToScreen(hit.Point with { Y = yPos });
            // The limits apply on the screen, and the depth is kept on the way back. If they end
            // at x = 900, a point seen at x = 1000 is held at 900.
            lastHitPos = camera.ToWorld(Vector2.Clamp(seen.AsVector2(), Limits.Min, Limits.Max), seen.Z);
            RayFollower.StopTweens();
            // Each frame replaces the last tween, so the follower trails a moving pointer.
            RayFollower.MoveTo(lastHitPos, Seconds);
        }
    }
}

/// <summary>Follows the drag, with no bounds.</summary>
public sealed class PlayerV2 : Component
{
    public float Speed2 { get; init; } = 10;

    /// <summary>
    /// At speed 10, a full Dir_x moves it 0.2 in a frame of 0.02 s.
    /// </summary>
    protected override void OnUpdate() =>
        Node.LocalPosition += new Vector3(NewInputController.Dir_x, 0, NewInputController.Dir_y) * Game.Clock.Delta * Speed2;
}

/// <summary>While the pointer is held, keeps a bottle under it along the foot of the screen.</summary>
public sealed class PlayerPickUp : Component
{
    const float PixelsUp = 5;

    bool isHeld;

    public required Node PillBottle { get; init; }

    protected override void OnUpdate()
    {
        if (Camera.Drawing is not { } camera) return;
        var point = camera.ToWorld(new(Game.Input.Pointer.Position.X, PixelsUp), camera.Near);
        Log.Info($"{point}");
        // Uses the last frame's isHeld, so the bottle also reaches the point of release.
        if (isHeld) PillBottle.Position = point;
        isHeld = Game.Input.Pointer.IsOwnPress(isHeld);
    }
}
