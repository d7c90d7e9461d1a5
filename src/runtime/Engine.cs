/*
 * Owns the services of one run and fixes the order in which they work. The owner constructs it,
 * calls Frame repeatedly, watches IsQuitting and finally calls Dispose. Each of these entry points
 * first makes this engine Game.Current, because components reach their services through Game.
 * Within a frame, input comes first, then fixed steps, updates, animation and late updates, and
 * last the teardowns and scene switch.
 */
using System.Collections.Concurrent;

namespace Mavrelle.Runtime;

/// <summary>One run of the game. Whoever owns it drives it, a frame at a time; it knows no window and no wall clock.</summary>
public sealed class Engine : IDisposable
{
    readonly Queue<Action> teardowns = [];

    public Engine(EngineSetup setup)
    {
        Game.Current = this;
        Platform = setup.Platform;
        DataFolder = setup.DataFolder;
        Dice = new(setup.Seed);
        Clock = new(setup.StartedAt);
        Scenes = new(setup.Scenes);
        Routines = new(Clock);
        Timers = new(Clock);
        Ui = new(Input);
        Prefs = new(DataFolder);
    }

    public IPlatform Platform { get; }

    public string DataFolder { get; }

    public Dice Dice { get; }

    public Clock Clock { get; }

    public SceneDirector Scenes { get; }

    public Input Input { get; } = new();

    public Ui Ui { get; }

    public Physics Physics { get; } = new();

    public Mixer Audio { get; } = new();

    public Preferences Prefs { get; }

    public Web Web { get; } = new();

    public Journal Journal { get; } = new();

    public Lighting Lighting { get; } = new();

    /// <summary>
    /// Each side is kept at 1 or more, so a window of 0 by 720 counts as 1 by 720 and dividing by
    /// the size stays possible.
    /// </summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    public bool IsQuitting { get; private set; }

    internal RunningComponents Components { get; } = new();

    internal RoutineRunner Routines { get; }

    internal DelayedCalls Timers { get; }

    /// <summary>
    /// Keyed by reference, so each PerGame object has its own slot in each engine.
    /// </summary>
    internal ConcurrentDictionary<object, object> Statics { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Frame(float realSeconds)
    {
        // Current follows the async flow, so another engine's frame, or a call from another flow,
        // may have left it different.
        Game.Current = this;
        Clock.Advance(realSeconds);

        Input.BeginFrame();
        if (Input.FocusChanged) Components.Call(static c => c.OnFocusChanged(Game.Input.HasFocus));
        Ui.HandleInput(Input);

        Components.StartPending();

        // Runs as often as the clock has fixed steps to give, perhaps not at all in a short frame.
        // Routines resume after Physics.Step, so they see its result.
        while (Clock.TakeFixedStep())
        {
            Components.Call(static c => c.OnFixedStep());
            Physics.Step();
            Routines.Resume(FramePhase.FixedStep);
        }

        Components.Call(static c => c.OnUpdate());

        Timers.CallDue();
        Routines.Resume(FramePhase.Update);
        Tweens.Advance();

        // Whatever this frame's steps have shown is set up before it is posed and drawn.
        Components.StartPending();

        // Poses follow the updates, so a state chosen in OnUpdate shows in the same frame, and
        // OnLateUpdate can read the finished bones.
        Animator.AdvanceAll();
        Components.Call(static c => c.OnLateUpdate());

        Routines.Resume(FramePhase.EndOfFrame);

        while (teardowns.TryDequeue(out var teardown)) teardown();
        // Switched only after components, routines and teardowns have run, so none of them loses
        // its scene midway.
        Scenes.Switch();
        Components.Compact();
        Prefs.SaveIfDue(Clock.RealTime);
    }

    /// <summary>Asks the owner to end the run after this frame.</summary>
    public void Quit() => IsQuitting = true;

    public void Dispose()
    {
        // Components hear of the quitting while their scenes still exist, and Prefs closes last so
        // that they can still use it.
        Game.Current = this;
        Components.Call(static c => c.OnQuitting());
        Scenes.CloseAll();
        Physics.Close();
        Prefs.Close();
    }

    /// <summary>
    /// Run near the end of the frame, in the order queued; one queued by another teardown runs in
    /// the same frame.
    /// </summary>
    internal void AtTeardown(Action teardown) => teardowns.Enqueue(teardown);
}
