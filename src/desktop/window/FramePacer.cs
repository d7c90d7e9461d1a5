using System.Diagnostics;

namespace Mavrelle.Desktop;

/// <summary>
/// Runs frames as a player gets them: each given the real time since the last began, drawn, shown, and kept to the
/// display's pace.
/// </summary>
public sealed class FramePacer(GameWindow window)
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan began, shown;

    /// <summary>
    /// The clock stops when a frame has been shown and goes on when the next begins, so that whatever the caller does
    /// between frames is no time to the game, nor to the figures.
    /// </summary>
    public bool StopsBetweenFrames { get; init; }

    /// <summary>From the picture shown before the last frame's to the last frame's: that frame's length to a player.</summary>
    public TimeSpan ShownInterval { get; private set; }

    /// <summary>
    /// How far the pacer's own wait after the last frame carried it past the display's interval: nothing, unless the
    /// wait woke late.
    /// </summary>
    public TimeSpan HeldPast { get; private set; }

    /// <param name="frame">Runs the game for the seconds that it is given, if not the engine's frame alone.</param>
    public void Frame(Engine engine, Action<float>? frame = null)
    {
        clock.Start();
        var now = clock.Elapsed;
        var seconds = (float)(now - began).TotalSeconds;
        began = now;
        window.Listen(engine);
        if (frame is null) engine.Frame(seconds);
        else frame(seconds);
        window.Draw();
        now = clock.Elapsed;
        (ShownInterval, shown) = (now - shown, now);
        Rest();
        if (StopsBetweenFrames) clock.Stop();
    }

    /// <summary>Waits out what is left of the display's interval after a frame.</summary>
    void Rest()
    {
        var (interval, done) = (window.RefreshInterval, clock.Elapsed);
        // Some drivers, and every minimised window, do not wait for the display.
        var spare = interval - (done - began) - TimeSpan.FromMilliseconds(1);
        if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        // Timed rather than reckoned, as a sleep can wake late, and a pacer that keeps frames slow is seen only in this.
        HeldPast = Max(TimeSpan.Zero, clock.Elapsed - Max(done, began + interval));
    }

    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
