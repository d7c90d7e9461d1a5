namespace Mavrelle.Core;

/// <summary>A dial that follows the pointer round, and fills the shared bar as it turns.</summary>
public sealed class Rotate_via_Swipe : Control
{
    const float DegreesToFill = 20000, FollowRate = 10;

    Vector3 PreviousAngle;

    public required Node UiToRotate { get; init; }

    /// <summary>Follows the dial about its own Z.</summary>
    public required Node rotateableObj { get; init; }

    public required Node SpineBone { get; init; }

    public required Node SpineBone_Ref { get; init; }

    public Action? CompleteAction { get; set; }

    public float Progress { get; private set; }

    static GenericProgressBar Bar => ReferenceManager.instance._GenericProgressBar;

    public void onComplete() => Log.Info("Bar filled");

    protected override void OnStarted() => Bar.Node.Show();

    protected override void OnUpdate()
    {
        if (IsHeld)
        {
            var toPointer = Frame.ToLocal(Game.Input.Pointer.Position);
            UiToRotate.LocalAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(toPointer.Y, toPointer.X)));
        }
        rotateableObj.LocalRotation =
            rotateableObj.LocalRotation.Towards(UiToRotate.LocalRotation, FollowRate * Game.Clock.Delta);

        // The angles read back in 0..360, so a turn past the top is taken the short way round, not as nearly a whole turn.
        if (Progress < 1) Advance(Maths.AnglesBetween(PreviousAngle, UiToRotate.LocalAngles).Length());
        PreviousAngle = UiToRotate.LocalAngles;
    }

    protected override void OnLateUpdate() => SpineBone.Rotation = SpineBone_Ref.Rotation;

    void Advance(float degrees)
    {
        Progress += degrees / DegreesToFill;
        Bar.Updateprogress(Progress);
        if (Progress < 1) return;
        Bar.Disable();
        onComplete();
        CompleteAction?.Invoke();
    }
}
