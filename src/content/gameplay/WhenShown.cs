namespace Mavrelle.Content;

/// <summary>Calls back whenever its object is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnabled() => action();
}
