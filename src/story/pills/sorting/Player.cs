namespace Mavrelle.Story;

public enum PillsType { Default, Yellow, Blue, Green, Red }

/// <summary>
/// The bottle. It keeps under a finger that was put down on the tray, and gathers the pills of its colour that it passes
/// over; when the finger lifts, they all fall out where it is.
/// </summary>
public sealed class Player : Component
{
    bool isDragged;

    public static Player instance => Live<Player>.Required;

    public PillsType MainState { get; private set; }

    /// <summary>The part of the screen on which a press takes the bottle, the colour buttons lying over it.</summary>
    public required Control DragArea { get; init; }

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

    // Read each frame: between two physics steps, a whole click can come and go. A release goes to where the finger
    // was lifted before the pills fall, so that they land there.
    protected override void OnUpdate()
    {
        var pointer = Game.Input.Pointer;
        if (DragArea.IsHeld || isDragged && pointer.WentUp) GoUnder(pointer.Position);
        isDragged = DragArea.IsHeld;
        if (pointer.WentUp && IsfingureOnScreen) OnDrop.Fire();
        if (pointer.WentUp || pointer.WentDown) IsfingureOnScreen = pointer.IsDown;
    }

    // Where the line of sight through the pixel meets the bottle's own height, within its bounds.
    void GoUnder(Vector2 pixel)
    {
        if (Camera.Drawing is not { } camera || Node.Parent is not { } tray) return;
        var sight = camera.RayThrough(pixel);
        if (sight.Direction.Y >= 0) return;
        var seen = tray.ToLocalPoint(sight.At((Node.Position.Y - sight.Origin.Y) / sight.Direction.Y));
        var height = Node.LocalPosition.Y;
        Node.LocalPosition = Vector3.Clamp(seen with { Y = height }, new(-MinX, height, -MaxZ), new(MaxX, height, MaxZ));
    }
}
