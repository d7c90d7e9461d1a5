namespace Mavrelle.Core;

/// <summary>A message that pops up, stays a moment and fades. Its own object is the one that is shown and hidden.</summary>
public sealed class CanvasFadeEffect : Component
{
    const float scaleDuration = 0.3f, stayDuration = 2, fadeDuration = 0.5f;

    DelayedCall? stay;

    public required UiGroup canvasGroup { get; init; }

    public required Label Msg { get; init; }

    public void ShowPrompt(int index) => ShowPrompt($"Unlock after Level {index}");

    public void ShowPrompt(string text)
    {
        stay?.Cancel();
        Node.StopTweens();
        canvasGroup.Node.StopTweens();
        Node.Show();
        (canvasGroup.Alpha, Node.LocalScale, Msg.Text) = (1, Vector3.Zero, text);
        Node.ScaleTo(1, scaleDuration).Eased(Ease.OutBack).Then(() => stay = After(stayDuration, FadeAway, TimeKind.Real));
    }

    void FadeAway() => canvasGroup.FadeTo(0, fadeDuration).Eased(Ease.InOutQuad).Then(Node.Hide);
}
