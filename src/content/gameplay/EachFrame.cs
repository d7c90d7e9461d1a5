namespace Mavrelle.Content;

/// <summary>Calls back each frame, once everything has moved.</summary>
public sealed class EachFrame(Action action) : Component
{
    protected override void OnLateUpdate() => action();
}
