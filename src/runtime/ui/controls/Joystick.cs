/*
 * Gives one vector whether a pointer or keys push the stick. OnDrag stores the pointer's push,
 * which Value reads only while the stick is held; otherwise the keys count. OnLateUpdate eases the
 * knob towards Value.
 */
namespace Mavrelle.Runtime;

/// <summary>A stick that a pointer, WASD or the arrows push.</summary>
public sealed class Joystick : Control
{
    const float DeadZone = 0.12f, KnobTravel = 0.3f, KnobRate = 25;

    Vector2 pushed;

    public required Node Knob { get; init; }

    /// <summary>That axis reads only -1, 0 or 1.</summary>
    public bool SnapX { get; init; }

    public bool SnapY { get; init; }

    /// <summary>Within the unit circle, unless an axis snaps.</summary>
    public Vector2 Value
    {
        get
        {
            var value = !IsRunning ? default : IsHeld ? pushed : KeyedWay;
            // Only lengths above 1 are shortened: D with W gives (1, 1), then about (0.71, 0.71).
            // Snapping follows, so with both axes snapped it reads (1, 1) again.
            value = value.Length() < DeadZone ? default : value / MathF.Max(value.Length(), 1);
            return new(SnapX ? MathF.Round(value.X) : value.X, SnapY ? MathF.Round(value.Y) : value.Y);
        }
    }

    Vector2 KeyedWay => new(Keyed(Key.D, Key.Right) - Keyed(Key.A, Key.Left), Keyed(Key.W, Key.Up) - Keyed(Key.S, Key.Down));

    protected internal override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    /// <summary>
    /// On a panel 200 wide, a pointer 60 units right of the centre gives 60 / (200 * 0.3) = 1, a
    /// full push.
    /// </summary>
    protected internal override void OnDrag(Pointer pointer) =>
        pushed = Frame.ToLocal(pointer.Position) / (Frame.Size * KnobTravel);

    protected internal override void OnLateUpdate() => Knob.LocalPosition =
        Vector3.Lerp(Knob.LocalPosition, new(Value * Frame.Size * KnobTravel, 0), Maths.Damp(KnobRate, Game.Clock.RealDelta));

    float Keyed(Key letter, Key arrow) => IsWorkedBy(letter) || IsWorkedBy(arrow) ? 1 : 0;
}
