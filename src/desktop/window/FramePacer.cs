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

    /// <summary>From the last frame's beginning to its picture shown: what it took to make.</summary>
    public TimeSpan Worked { get; private set; }

    /// <summary>
    /// From the last frame's beginning to the end of the wait after it, where the next begins. A frame that keeps the
    /// display's pace lasts its interval; one that takes longer to make should last no longer than it took.
    /// </summary>
    public TimeSpan Length { get; private set; }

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
        (ShownInterval, shown, Worked) = (now - shown, now, now - began);
        Rest();
        Length = clock.Elapsed - began;
        if (StopsBetweenFrames) clock.Stop();
    }

    /// <summary>Waits out what is left of the display's interval after a frame.</summary>
    void Rest()
    {
        // Some drivers, and every minimised window, do not wait for the display.
        var spare = window.RefreshInterval - (clock.Elapsed - began) - TimeSpan.FromMilliseconds(1);
        if (spare > TimeSpan.Zero) Thread.Sleep(spare);
    }
}
