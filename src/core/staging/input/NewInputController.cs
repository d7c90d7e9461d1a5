namespace Mavrelle.Core;

/// <summary>The drag that moves the pill bottle. It also feeds two virtual axes and a virtual button.</summary>
public sealed class NewInputController : DragController<NewInputController>
{
    const string Button = "TapnHold";

    public static float Dir_x => Dir.X;

    public static float Dir_y => Dir.Y;

    protected override void Pressed() => Game.Input.VirtualButton(Button).Set(true);

    protected override void Dragged() => Pressed();

    protected override void Released() => Game.Input.VirtualButton(Button).Set(false);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Game.Input.SetVirtualAxis("Horizontal", Dir.X);
        Game.Input.SetVirtualAxis("Vertical", Dir.Y);
    }
}
