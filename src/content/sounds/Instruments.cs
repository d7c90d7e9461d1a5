/*
 * Builds a sample of a note from its pitch in hertz and the time since it began, by summing
 * decaying sine waves. In the struck instruments the higher partials die sooner, so a note starts
 * bright and mellows.
 */
namespace Mavrelle.Content;

public static class Instruments
{
    public static readonly Instrument MusicBox = (hertz, t) =>
        Partial(hertz, t, 2.6f) + 0.22f * Partial(hertz * 3, t, 7) + 0.08f * Partial(hertz * 5.4f, t, 16);

    public static readonly Instrument Piano = (hertz, t) =>
        Partial(hertz, t, 2) + 0.35f * Partial(hertz * 2.002f, t, 3.2f) + 0.1f * Partial(hertz * 3, t, 5);

    public static readonly Instrument Marimba = (hertz, t) => Partial(hertz, t, 6.5f) + 0.25f * Partial(hertz * 4, t, 26);

    public static readonly Instrument Bass = (hertz, t) => Partial(hertz, t, 2.4f) + 0.3f * Partial(hertz * 2, t, 4);

    /// <summary>Swells slowly, and beats a little against itself.</summary>
    public static readonly Instrument Pad = (hertz, t) =>
        (Partial(hertz, t, 0.7f) + Partial(hertz * 1.004f, t, 0.7f)) * Maths.SmoothStep(0, 0.9f, t) * 0.7f;

    /// <summary>
    /// It is 0 at time 0, so a note starts without a click.
    /// </summary>
    static float Partial(float hertz, float time, float decay) => MathF.Sin(MathF.Tau * hertz * time) * MathF.Exp(-decay * time);
}
