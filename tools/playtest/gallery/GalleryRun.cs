using System.Diagnostics;
using Mavrelle.Desktop;

namespace Mavrelle.Playtest;

/// <summary>Saves a picture of each exhibit, and says what it costs to draw.</summary>
static class GalleryRun
{
    const float FrameSeconds = 1 / 60f;
    const int TimedFrames = 5;
    static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(5);

    public static bool Save(Options options)
    {
        var folder = Directory.CreateDirectory(options.Gallery!).FullName;
        using var window = new GameWindow(options.Size.Width, options.Size.Height) { WaitsForDisplay = false };
        var exhibits = Exhibits.Where(exhibit => exhibit.Name.StartsWith(options.Only, StringComparison.Ordinal));
        return exhibits.Count(exhibit => !Save(exhibit, window, folder)) == 0;
    }

    public static IEnumerable<Exhibit> Exhibits => typeof(GalleryRun).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibits)))
        .SelectMany(type => ((IExhibits)Activator.CreateInstance(type)!).All);

    /// <summary>Saves the picture as NAME.png in the folder.</summary>
    /// <param name="apart">Whether to save the world alone and the interface alone beside it.</param>
    /// <returns>Whether the scene ran without an exception.</returns>
    public static bool Save(Exhibit exhibit, GameWindow window, string folder, bool apart = false)
    {
        var isSound = true;
        using var data = new TempFolder();
        using var engine = new Engine(new()
        {
            Scenes = [.. SceneList.All, new(exhibit.Name, exhibit.Build)],
            DataFolder = data.Path,
            Platform = window,
        });
        engine.Journal.Written += entry =>
        {
            if (entry.Exception is null) return;
            Console.Error.WriteLine($"{exhibit.Name}: {entry.Exception}");
            isSound = false;
        };

        GameStart.Connect();
        window.Listen(engine);
        var clock = Stopwatch.StartNew();
        for (var load = engine.Scenes.LoadInBackground(SceneList.All.Count); !load.IsDone; Thread.Sleep(1)) engine.Frame(0);
        var loadMs = clock.ElapsedMilliseconds;
        // The scene may bring in a place of its own as it starts. A change held back by a timer, as the splash
        // holds its menu, never comes while time stands still, so the wait is bounded.
        clock.Restart();
        for (engine.Frame(0); engine.Scenes.IsChanging && clock.Elapsed < SettleTime; Thread.Sleep(1)) engine.Frame(0);
        exhibit.Act?.Invoke(engine.Scenes.Active);
        for (var time = 0f; time < exhibit.Seconds; time += FrameSeconds) engine.Frame(FrameSeconds);
        window.Draw(Path.Combine(folder, $"{exhibit.Name}.png"));

        var frames = Enumerable.Range(0, TimedFrames).Select(_ =>
        {
            clock.Restart();
            window.Draw();
            return clock.Elapsed.TotalMilliseconds;
        }).Order().ToArray();
        Console.WriteLine($"{exhibit.Name}: ready in {loadMs} ms, {window.Triangles} triangles, median frame {frames[TimedFrames / 2]:0.0} ms");
        if (apart) Apart.Save(window, folder, exhibit.Name);
        return isSound;
    }
}
