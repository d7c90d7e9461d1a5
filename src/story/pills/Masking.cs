namespace Mavrelle.Story;

/// <summary>A scratch brush: while the pointer is held, it leaves a stamp each frame under the object "Scratch".</summary>
public sealed class Masking : Component
{
    const float Depth = 5;

    bool BtnPressed;

    public required Template MaskObj { get; init; }

    public Node? Obj { get; private set; }

    protected override void OnUpdate()
    {
        var pointer = Game.Input.Pointer;
        if (BtnPressed && Camera.Drawing is { } camera)
            Obj = MaskObj.Spawn(new(camera.ToWorld(pointer.Position, Depth)), Game.Scenes.Find("Scratch"));
        BtnPressed = pointer.IsOwnPress(BtnPressed);
    }
}
