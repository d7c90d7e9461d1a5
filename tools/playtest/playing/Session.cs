using System.Diagnostics;
using Mavrelle.Desktop;
using Mavrelle.Offline;

namespace Mavrelle.Playtest;

/// <summary>The player has no way on, or sees something that no player should.</summary>
public sealed class LostException(string message) : Exception(message);

/// <summary>One run of the real game on a hand-driven clock, with or without a window.</summary>
public sealed class Session : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    const int FramesBetweenDraws = 30;

    readonly TempFolder data = new();
    readonly GameWindow? window;
    readonly Critic critic = new();

    /// <param name="saved">Writes the progress to start from.</param>
    public Session(int seed, GameWindow? window = null, Action<Preferences>? saved = null)
    {
        (this.window, Seed) = (window, seed);
        Engine = Launch(saved);
    }

    public Engine Engine { get; private set; }

    public int Seed { get; }

    public OfflineServices Services { get; private set; } = new();

    /// <summary>Where the measurements and the faults of these frames go.</summary>
    public LevelRecord Record { get; set; } = new(-1);

    public Album? Album { get; init; }

    /// <summary>Quits the game and starts it again.</summary>
    /// <param name="meanwhile">Is given the data folder while the game is not running.</param>
    public void Restart(Action<string>? meanwhile = null)
    {
        Engine.Dispose();
        meanwhile?.Invoke(data.Path);
        Engine = Launch(null);
    }

    public void Frame()
    {
        // The kit switches the log off, but it is how an objective list is seen to run out.
        Engine.Journal.IsOn = true;
        var isLoading = Engine.Scenes.IsChanging;
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Engine.Frame(FrameSeconds);
        Record.NoteFrame(Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Game time must not race ahead of the threads that are making a scene's meshes.
        if (window is not null && isLoading) Thread.Sleep(2);
        if (Engine.Clock.Frame % FramesBetweenDraws != 0) return;
        critic.Look(FramesBetweenDraws * FrameSeconds);
        if (window is null) return;

        // The first draw catches up with half a second of change, uploads included, as a player's frame does when
        // something first comes into view; the second costs what a frame in play does. Both count.
        for (var draw = 0; draw < 2; draw++)
        {
            started = Stopwatch.GetTimestamp();
            window.Draw();
            Record.NoteDraw(Stopwatch.GetElapsedTime(started), draw == 1 ? window.Triangles : 0);
        }
    }

    public void Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += FrameSeconds) Frame();
    }

    public void Until(Func<bool> condition, float withinSeconds, string otherwise)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds) throw new LostException(otherwise);
            Frame();
        }
    }

    /// <summary>Keeps a picture of this step, if pictures are being kept, and finds fault with what it shows.</summary>
    public void Snap()
    {
        if (Album is null || window is null || Record.Slot < 0 || Critic.IsDark) return;
        var picture = Album.NextPicture(Record.Slot);
        window.Draw(picture);
        lock (Record.Faults) Record.Faults.AddRange(PictureCheck.Faults(picture));
    }

    public void Dispose()
    {
        Engine.Dispose();
        data.Dispose();
    }

    Engine Launch(Action<Preferences>? saved)
    {
        var platform = (IPlatform?)window ?? new HeadlessPlatform();
        var engine = new Engine(new() { Scenes = SceneList.All, DataFolder = data.Path, Seed = Seed, Platform = platform });
        engine.Journal.Written += entry => Record.Note(entry);
        window?.Measure(engine);
        saved?.Invoke(engine.Prefs);
        engine.Launch(services: Services = new());
        return engine;
    }
}
