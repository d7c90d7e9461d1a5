using System.Diagnostics;

namespace Mavrelle.Desktop;

/// <summary>Gives each frame the real time since the last began, and keeps frames to the display's pace.</summary>
public sealed class FramePacer(GameWindow window)
{
    readonly Stopwatch frame = Stopwatch.StartNew();

    /// <summary>Starts a frame, and returns the seconds since the last one started.</summary>
    public float Begin()
    {
        var seconds = (float)frame.Elapsed.TotalSeconds;
        frame.Restart();
        return seconds;
    }

    /// <summary>Waits out what is left of the display's interval after a frame.</summary>
    public void Rest()
    {
        // Some drivers, and every minimised window, do not wait for the display.
        var spare = window.RefreshInterval - frame.Elapsed - TimeSpan.FromMilliseconds(1);
        if (spare > TimeSpan.Zero) Thread.Sleep(spare);
    }
}
