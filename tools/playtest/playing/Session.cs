using System.Diagnostics;
using Mavrelle.Desktop;
using Mavrelle.Offline;

namespace Mavrelle.Playtest;

/// <summary>The player has no way on, or sees something that no player should.</summary>
public sealed class LostException(string message) : Exception(message);

/// <summary>
/// One run of the real game. Without a window, on a hand-driven clock and drawing nothing; with one, paced, drawn and
/// shown as the game's own loop does it.
/// </summary>
public sealed class Session : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    const int FramesBetweenLooks = 30;

    readonly TempFolder data = new();
    readonly GameWindow? window;
    readonly FramePacer? pacer;
    readonly Critic critic = new();
    readonly Waits waits = new();
    readonly MachineWait machine = new();
    Ears? ears;
    readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    readonly Action<float> simulate;
    float given;
    double simMs;

    /// <param name="saved">Writes the progress to start from.</param>
    /// <param name="listens">Hears what the game plays, as a speaker would; otherwise, as in a test, no sound is made.</param>
    public Session(int seed, GameWindow? window = null, Action<Preferences>? saved = null, bool listens = false)
    {
        (this.window, Seed, simulate, Listens) = (window, seed, Simulate, listens);
        // What the playtest does between frames, thinking or keeping a picture, is no time that a player waits through.
        pacer = window is null ? null : new FramePacer(window) { StopsBetweenFrames = true };
        Engine = Launch(saved);
    }

    public Engine Engine { get; private set; }

    public int Seed { get; }

    public bool Listens { get; }

    /// <summary>With a window, the display's interval between pictures.</summary>
    public double? DisplayMs => window is null ? null : Display.IntervalMs;

    /// <summary>
    /// The last frame's time in sixtieths of a second, as the game counted it. What the playtest does a bit of in every
    /// frame goes by it, to keep the pace of a player however slow the frames.
    /// </summary>
    public static float Sixtieths => Game.Clock.RealDelta / FrameSeconds;

    /// <summary>
    /// The seconds that the game has been given, a stall counting no more than the game lets it, so that waits and
    /// patience measured in them hold however slow the frames.
    /// </summary>
    public double Seconds { get; private set; }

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

    /// <summary>Hands the game a mouse's or a keyboard's event, through the window's own events if there is one.</summary>
    public void Send(InputEvent input)
    {
        if (window is null) Engine.Input.Post(input);
        else window.Push(input, Engine);
    }

    public void Frame()
    {
        // The kit switches the log off, but it is how an objective list is seen to run out.
        Engine.Journal.IsOn = true;
        var (scene, sinceLast) = (Engine.Scenes.Active, sinceFrame.Elapsed.TotalMilliseconds);
        sinceFrame.Restart();
        if (pacer is not null) machine.Take();
        var bytes = RunFrame();
        PacedFrame? paced = pacer is null ? null : Paced(pacer);
        ears?.Listen(given);
        Record.WasMuted |= !SoundSwitches.Effects;
        // The frame in which one scene takes the place of another is the new one's load, not play of the old.
        var isCovered = Cover.IsOver || Engine.Scenes.Active != scene;
        var (gap, shown) = (pacer is null ? sinceLast : given * 1000d, pacer?.ShownInterval.TotalMilliseconds);
        Record.NoteFrame(new(given, gap, simMs, shown, bytes, isCovered, paced), window?.Triangles ?? 0);

        Seconds += Engine.Clock.RealDelta;
        waits.Look(Engine.Clock.RealDelta, Record);
        if (Engine.Clock.Frame % FramesBetweenLooks != 0) return;
        critic.Look();
    }

    /// <summary>
    /// Runs one frame of the game, and counts what it allocated on every thread: what the playtest does around it is not
    /// in it. With a window, exactly; without, to the nearest few kilobytes, as the exact count would make the run half as
    /// long again.
    /// </summary>
    long RunFrame()
    {
        var before = GC.GetTotalAllocatedBytes(precise: window is not null);
        if (pacer is null) Simulate(FrameSeconds);
        else pacer.Frame(Engine, simulate);
        return GC.GetTotalAllocatedBytes(precise: window is not null) - before;
    }

    /// <summary>How the pacer ran the frame, and what the machine took from it.</summary>
    PacedFrame Paced(FramePacer pacer)
    {
        var (ran, waited, othersWaited) = machine.Take();
        return new(pacer.Length.TotalMilliseconds, pacer.Worked.TotalMilliseconds, ran, waited, othersWaited);
    }

    public void Wait(float seconds)
    {
        for (var until = Seconds + seconds; Seconds < until;) Frame();
    }

    public void Until(Func<bool> condition, float withinSeconds, string otherwise)
    {
        for (var deadline = Seconds + withinSeconds; !condition(); Frame())
            if (Seconds > deadline) throw new LostException(otherwise);
    }

    /// <summary>Keeps a picture of this step, if pictures are being kept, and finds fault with what it shows.</summary>
    public void Snap()
    {
        if (Album is null || window is null || Record.Slot < 0 || Critic.IsDark) return;
        var picture = Album.NextPicture(Record.Slot);
        window.Draw(picture);
        lock (Record.Faults) Record.Faults.AddRange(PictureCheck.Faults(picture));
    }

    void Simulate(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        Engine.Frame(given = seconds);
        simMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        Engine.Dispose();
        machine.Dispose();
        data.Dispose();
    }

    Engine Launch(Action<Preferences>? saved)
    {
        var platform = (IPlatform?)window ?? new HeadlessPlatform();
        var engine = new Engine(new() { Scenes = SceneList.All, DataFolder = data.Path, Seed = Seed, Platform = platform });
        engine.Journal.Written += entry => Record.Note(entry);
        window?.Measure(engine);
        ears = Listens ? new(engine.Audio, sound => Record.Hear(sound)) : null;
        saved?.Invoke(engine.Prefs);
        engine.Launch(services: Services = new());
        return engine;
    }
}
