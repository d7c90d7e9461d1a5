using System.Diagnostics;

namespace Mavrelle.Desktop;

public static class MainLoop
{
    /// <summary>Runs the engine in the window, at the display's pace, until it quits.</summary>
    public static void Run(Engine engine, GameWindow window)
    {
        using var audio = new AudioDevice(engine.Audio);
        var frame = Stopwatch.StartNew();
        while (!engine.IsQuitting)
        {
            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            window.Listen(engine);
            engine.Frame(seconds);
            window.Draw();

            // Some drivers, and every minimised window, do not wait for the display.
            var spare = window.RefreshInterval - frame.Elapsed - TimeSpan.FromMilliseconds(1);
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        }
    }
}
