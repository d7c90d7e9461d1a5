namespace Mavrelle.Runtime;

/// <summary>A value from 0 to 1 along its panel's width. Make it not interactable for a plain gauge.</summary>
public sealed class Slider : Control
{
    public Picture? Filled { get; init; }

    public Node? Handle { get; init; }

    public float Value { get; set => field = Maths.Clamp01(value); }

    /// <summary>The player moved it.</summary>
    public Signal<float> Dragged { get; } = new();

    protected internal override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    protected internal override void OnDrag(Pointer pointer)
    {
        Value = Frame.ToLocal(pointer.Position).X / Frame.Size.X + 0.5f;
        Dragged.Fire(Value);
    }

    protected internal override void OnLateUpdate()
    {
        Filled?.Fill = Value;
        Handle?.LocalPosition = Handle.LocalPosition with { X = (Value - 0.5f) * UiFrame.Of(Node).Size.X };
    }
}
