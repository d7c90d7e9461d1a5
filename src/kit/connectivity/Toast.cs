namespace Mavrelle.Kit;

/// <summary>A short message that fades in over the game, and out again. A new one takes the place of the last.</summary>
public sealed class Toast : Component
{
    const float FadeSeconds = 0.2f;

    float secondsLeft;

    public required UiGroup Look { get; init; }
    public required Label Words { get; init; }

    /// <summary>None while no toast is up.</summary>
    public string? Message => secondsLeft > 0 ? Words.Text : null;

    internal void Show(string message, float seconds) => (Words.Text, secondsLeft) = (message, seconds);

    protected override void OnCreated() => Live<Toast>.Instance ??= this;

    protected override void OnUpdate()
    {
        secondsLeft -= Game.Clock.RealDelta;
        Look.Alpha = Maths.Clamp01(Look.Alpha + (secondsLeft > 0 ? 1 : -1) * Game.Clock.RealDelta / FadeSeconds);
    }
}
