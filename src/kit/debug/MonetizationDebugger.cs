namespace Mavrelle.Kit;

/// <summary>
/// An invisible button at the bottom-right, in the first seconds of the first launch. It switches verbose logs on.
/// </summary>
public sealed class MonetizationDebugger : Component
{
    const float width = 0.2f, height = 0.25f, LifeSeconds = 10;
    const int ClicksNeeded = 5;

    Rect bottomRight;
    int logsCount;

    protected override void OnCreated() =>
        bottomRight = new(Game.ScreenSize * new Vector2(1 - width, 0), Game.ScreenSize * new Vector2(1, height));

    protected override void OnStarted() => Node.Destroy(LifeSeconds);

    // It only listens, so that it never takes a click away from what lies beneath.
    protected override void OnUpdate()
    {
        var pointer = Game.Input.Pointer;
        if (!pointer.WentUp || !bottomRight.Contains(pointer.Position) || ++logsCount != ClicksNeeded) return;
        AdConstants.EnableLogs();
        Game.Engine.Journal.IsOn = true;
    }
}
