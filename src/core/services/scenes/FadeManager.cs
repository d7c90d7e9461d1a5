namespace Mavrelle.Core;

/// <summary>A scene's black cover. It fades in real time, so a pause does not stop it.</summary>
public sealed class FadeManager : Component
{
    public static FadeManager? Instance => Live<FadeManager>.Instance;

    public required UiGroup fadeCanvasGroup { get; init; }

    public float fadeDuration { get; init; } = 1;

    /// <summary>Darkens the screen.</summary>
    public void FadeIn(Action? onComplete = null) => Run(Fade(0, 1, onComplete));

    /// <summary>Reveals the screen.</summary>
    public void FadeOut(Action? onComplete = null) => Run(Fade(1, 0, onComplete));

    public void QuickFade() => fadeCanvasGroup.Alpha = 1;

    protected override void OnCreated() => Live<FadeManager>.Instance = this;

    Routine Fade(float from, float to, Action? onComplete)
    {
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Game.Clock.RealDelta)
        {
            fadeCanvasGroup.Alpha = float.Lerp(from, to, elapsed / fadeDuration);
            yield return Wait.Frame;
        }
        fadeCanvasGroup.Alpha = to;
        onComplete?.Invoke();
    }
}
