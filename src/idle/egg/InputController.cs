namespace Gravina;

/// <summary>The egg stage's drag area. A drag, or the keys for left and right, steer the sperm.</summary>
public sealed class InputController : Control
{
    const float DeadZone = 0.01f;

    static readonly PerGame<Vector2> steering = new();

    Vector2 Ini_Pos;

    /// <summary>Each part within -1..1: the drag's length as a share of the window's width, signed in X.</summary>
    public static Vector2 Dir { get => steering.Value; private set => steering.Value = value; }

    public bool Enable_Input { get; set; } = true;

    /// <summary>In pixels.</summary>
    public float Min_Input_Treshhold { get; init; } = 0.1f;

    /// <summary>How fast the drag's anchor follows the pointer.</summary>
    public required float Scenctivity { get; init; }

    /// <summary>How fast the steering eases back to the middle.</summary>
    public required float DeScenctivity { get; init; }

    /// <summary>The drag that a held key stands for.</summary>
    public required float KeyDrag { get; init; }

    public bool IsInside => IsHeld;

    protected override void OnEnabled() => Dir = default;

    protected override void OnPointerDown(Pointer pointer) => Ini_Pos = pointer.Position;

    protected override void OnUpdate()
    {
        if (!Enable_Input) return;
        ReferanceManager.Instance.IsSwipping = IsInside;
        var pushed = IsInside ? Drag(Game.Input.Pointer.Position) : KeyDrag * (Held(Key.D, Key.Right) - Held(Key.A, Key.Left));
        var dir = pushed != 0 ? new(pushed, MathF.Abs(pushed)) : Dir * (1 - Maths.Clamp01(Game.Clock.Delta * DeScenctivity));
        Dir = new(Tidy(dir.X), Tidy(dir.Y));
    }

    static float Tidy(float value) => MathF.Abs(value) < DeadZone ? 0 : Math.Clamp(value, -1, 1);

    static int Held(Key letter, Key arrow) => Game.Input[letter].IsDown || Game.Input[arrow].IsDown ? 1 : 0;

    float Drag(Vector2 pointer)
    {
        var DeltaPos = pointer - Ini_Pos;
        Ini_Pos += DeltaPos * Maths.Clamp01(Game.Clock.Delta * Scenctivity);
        return DeltaPos.Length() > Min_Input_Treshhold ? DeltaPos.Length() / Game.ScreenSize.X * (DeltaPos.X >= 0 ? 1 : -1) : 0;
    }
}
