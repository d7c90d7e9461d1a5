namespace Mavrelle.Story;

public enum PillsType { Default, Yellow, Blue, Green, Red }

/// <summary>The bottle. Dragged over pills of its colour, it gathers them; when the finger lifts, they all fall out.</summary>
public sealed class Player : Component
{
    public static Player instance => Live<Player>.Required;

    public PillsType MainState { get; private set; }

    /// <summary>Local units a second, at full deflection.</summary>
    public required float Speed { get; init; }

    /// <summary>The parent of the loose pills.</summary>
    public required Node AllPills { get; init; }

    /// <summary>The free slots.</summary>
    public required List<Node> UnoccupiedPillsObj { get; init; }

    public required Material BottleHatMat { get; init; }

    public required Material AllAxisMat { get; init; }

    public float MaxX { get; init; } = 0.067f;

    /// <summary>The smallest x is minus this.</summary>
    public float MinX { get; init; } = 0.25f;

    public float MaxZ { get; init; } = 0.12f;

    public Signal OnDrop { get; } = new();

    public bool IsfingureOnScreen { get; set; }

    public void ChangeMatOfBottle(Colour color) => (BottleHatMat.Colour, AllAxisMat.Colour) = (color, color);

    public void ChangeMyType(PillsType MyType) => MainState = MyType;

    /// <summary>Sets a slot aside for a pill, if there is one.</summary>
    internal Node? ReserveSlot()
    {
        var slot = UnoccupiedPillsObj.FirstOrDefault();
        if (slot is not null) UnoccupiedPillsObj.Remove(slot);
        return slot;
    }

    protected override void OnCreated() => Live<Player>.Instance = this;

    protected override void OnStarted() => ChangeMatOfBottle(Colour.White);

    // Read each frame: between two physics steps, a whole click can come and go.
    protected override void OnUpdate()
    {
        var pointer = Game.Input.Pointer;
        if (pointer.WentUp && IsfingureOnScreen) OnDrop.Fire();
        if (pointer.WentUp || pointer.WentDown) IsfingureOnScreen = pointer.IsDown;
    }

    protected override void OnFixedStep()
    {
        if (!IsfingureOnScreen) return;
        var moved = Node.LocalPosition
            + new Vector3(NewInputController.Dir_x, 0, NewInputController.Dir_y) * Game.Clock.Delta * Speed;
        Node.LocalPosition = Vector3.Clamp(moved, new(-MinX, moved.Y, -MaxZ), new(MaxX, moved.Y, MaxZ));
    }
}
