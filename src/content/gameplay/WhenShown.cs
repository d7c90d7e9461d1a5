namespace Mavrelle.Content;

/// <summary>Calls back whenever its object is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnabled() => action();
}

/// <summary>Calls back each frame, once everything has moved.</summary>
public sealed class EachFrame(Action action) : Component
{
    protected override void OnLateUpdate() => action();
}
