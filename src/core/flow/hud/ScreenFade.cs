namespace Mavrelle.Core;

/// <summary>The curtain that levels draw between two shots. It darkens whenever it is shown, and stays as it ends.</summary>
public sealed class ScreenFade : Component
{
    float darkness, target;

    public required Picture Cover { get; init; }

    public float Seconds { get; init; } = 0.8f;

    /// <summary>Hidden, or faded all the way back to the picture.</summary>
    public bool Clear => !Node.IsActive || darkness == 0 && target == 0;

    /// <summary>Shown, and at its darkest.</summary>
    public bool IsDark => Node.IsActive && darkness == 1;

    public void FadeIn() => Head(1);

    /// <summary>From full darkness, if it was hidden.</summary>
    public void FadeOut()
    {
        var wasHidden = !Node.Shown;
        Head(0);
        if (wasHidden) Paint(1);
    }

    protected override void OnEnabled()
    {
        target = 1;
        Paint(0);
    }

    protected override void OnLateUpdate() => Paint(Maths.MoveTowards(darkness, target, Game.Clock.Delta / Seconds));

    void Head(float towards)
    {
        Node.Show();
        target = towards;
    }

    void Paint(float value) => Cover.Tint = Cover.Tint.Faded(Ease.InOutSine(darkness = value));
}
