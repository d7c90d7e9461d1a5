namespace Mavrelle.Core;

public enum InputType { Editor, Touch }

/// <summary>
/// Turns a drag into a direction: the finger's distance from an anchor that trails it, as a share of the screen's width.
/// Each kind of controller has one direction for the whole game.
/// </summary>
public abstract class DragController<TSelf> : Control where TSelf : DragController<TSelf>
{
    const float DeadZone = 0.01f;

    static readonly PerGame<Vector2> direction = new();

    Vector2 Ini_Pos;

    public static Vector2 Dir { get => direction.Value; private set => direction.Value = value; }

    public bool Enable_Input { get; set; } = true;

    /// <summary>By touch, a finger that rests counts as lifted.</summary>
    public InputType E_inputType { get; init; }

    public float Min_Input_Treshhold { get; init; } = 0.1f;

    /// <summary>How fast the anchor trails the finger.</summary>
    public required float Scenctivity { get; init; }

    /// <summary>How fast the direction dies away.</summary>
    public required float DeScenctivity { get; init; }

    /// <summary>The press began on this controller's own area of the screen.</summary>
    public bool IsInside => IsHeld;

    protected virtual bool TakesMouse => IsInside;

    protected virtual bool HasDeadZone => true;

    protected virtual bool ReadsTouch => E_inputType == InputType.Touch;

    protected virtual void Pressed() { }

    protected virtual void Dragged() { }

    protected virtual void Released() { }

    protected override void OnEnabled() => Dir = default;

    protected override void OnUpdate()
    {
        if (!Enable_Input) return;
        var pointer = Game.Input.Pointer;
        if (pointer.WentDown && (ReadsTouch || TakesMouse))
        {
            Ini_Pos = pointer.Position;
            Pressed();
        }
        else if (pointer.IsDown && (ReadsTouch ? pointer.Moved != default : TakesMouse)) Drag(pointer.Position);
        else
        {
            DieAway();
            Released();
        }
        Dir = new(Settled(Dir.X), Settled(Dir.Y));
    }

    float Settled(float value) => HasDeadZone && MathF.Abs(value) < DeadZone ? 0 : Math.Clamp(value, -1, 1);

    void Drag(Vector2 finger)
    {
        var DeltaPos = finger - Ini_Pos;
        Ini_Pos += DeltaPos * Maths.Clamp01(Game.Clock.Delta * Scenctivity);
        if (DeltaPos.Length() > Min_Input_Treshhold) Dir = DeltaPos / Game.ScreenSize.X;
        else DieAway();
        Dragged();
    }

    void DieAway() => Dir *= 1 - Maths.Clamp01(Game.Clock.Delta * DeScenctivity);
}
