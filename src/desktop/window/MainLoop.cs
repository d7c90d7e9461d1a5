namespace Mavrelle.Desktop;

public static class MainLoop
{
    /// <summary>Runs the engine in the window, at the display's pace, until it quits.</summary>
    public static void Run(Engine engine, GameWindow window)
    {
        using var audio = new AudioDevice(engine.Audio);
        var pacer = new FramePacer(window);
        while (!engine.IsQuitting) pacer.Frame(engine);
    }
}
