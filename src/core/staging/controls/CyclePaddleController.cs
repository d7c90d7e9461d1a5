namespace Mavrelle.Core;

/// <summary>Pedals a cycle by circling a finger, and counts the time spent pedalling.</summary>
public sealed class CyclePaddleController : Component
{
    const float LeastTurn = 0.1f;

    float Rotationprogress, LastAngle, Diff;

    /// <summary>Unseen. It stands at a point of the screen and follows the pointer. Only a fall in its pitch counts.</summary>
    public required Node paddle { get; init; }

    public required Node Actualpaddle { get; init; }

    public required Node SpineBone { get; init; }

    public required Node SpineBone_Ref { get; init; }

    public required float Maxprogress { get; init; }

    public Action? CompleteAction { get; set; }

    public float CurrentProgress => Rotationprogress / Maxprogress;

    static GenericProgressBar Bar => ReferenceManager.instance._GenericProgressBar;

    protected override void OnEnabled()
    {
        Bar.Node.Show();
        Rotationprogress = 0;
    }

    protected override void OnUpdate()
    {
        var pointer = Game.Input.Pointer;
        if (!pointer.IsDown) return;
        if (pointer.WentDown) Diff = 0;
        else Pedal(pointer.Position);
        LastAngle = paddle.LocalAngles.X;
    }

    protected override void OnLateUpdate() => SpineBone.Rotation = SpineBone_Ref.Rotation;

    void Pedal(Vector2 pointer)
    {
        paddle.Rotation = Rotations.Facing(paddle.Position - new Vector3(pointer, 0));
        Diff += LastAngle - paddle.LocalAngles.X;
        Actualpaddle.Turn(new(0, 0, Diff * Game.Clock.Delta));
        if (Diff <= LeastTurn) return;

        Rotationprogress += Game.Clock.Delta;
        if (Bar.Updateprogress(CurrentProgress) < 1) return;
        Log.Error("completed");
        // The bar may serve the level's next chore.
        Bar.Disable();
        Node.Hide();
        CompleteAction?.Invoke();
    }
}
