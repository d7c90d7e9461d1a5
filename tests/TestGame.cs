using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

/// <summary>The real engine without a window, on a hand-driven clock. An exception that the game logs fails the test.</summary>
sealed class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<Exception> exceptions = [];
    readonly TempFolder? ownFolder;

    /// <summary>A game with one scene, loaded and started.</summary>
    public TestGame(Action<Scene>? build = null) : this([new("Test", build ?? (_ => { }))]) => Boot();

    /// <summary>A game with nothing loaded yet. Give a data folder to play on from an earlier game.</summary>
    public TestGame(IReadOnlyList<SceneRecipe> scenes, string? dataFolder = null)
    {
        Engine = new(new() { Scenes = scenes, DataFolder = dataFolder ?? (ownFolder = new()).Path, Platform = Platform });
        Engine.Journal.Written += entry =>
        {
            log.Enqueue(entry);
            if (entry.Exception is { } exception) exceptions.Enqueue(exception);
        };
    }

    public Engine Engine { get; }

    public HeadlessPlatform Platform { get; } = new();

    public Scene Scene => Engine.Scenes.Active;

    public IEnumerable<string> LogLines => log.Select(entry => entry.Message);

    /// <summary>The lines that reach errors.log.</summary>
    public IEnumerable<string> Faults => log.Where(entry => entry.Level >= LogLevel.Fault).Select(entry => entry.Message);

    /// <summary>Loads the first scene and runs its first frame.</summary>
    public TestGame Boot()
    {
        Engine.Scenes.Load(0);
        Frames(2);
        return this;
    }

    public void Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame(seconds);
            ThrowLogged();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails the test, saying what it waited for, if it never does.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string waitedFor = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < withinSeconds, $"Still waiting for {waitedFor} after {withinSeconds} s.");
            Frames();
        }
    }

    /// <summary>Posts the events and runs a frame for each.</summary>
    public void Do(params InputEvent[] inputs)
    {
        foreach (var input in inputs) Engine.Input.Post(input);
        Frames(inputs.Length);
    }

    public void Click(Vector2 pixel) => Do(new PointerButton(pixel, true), new PointerButton(pixel, false));

    public void Press(Key key) => Do(new KeyButton(key, true), new KeyButton(key, false));

    /// <summary>For a test that expects some: those taken no longer fail it.</summary>
    public Exception[] TakeExceptions()
    {
        var taken = exceptions.ToArray();
        exceptions.Clear();
        return taken;
    }

    public void Dispose()
    {
        Engine.Dispose();
        ownFolder?.Dispose();
        ThrowLogged();
    }

    void ThrowLogged()
    {
        if (exceptions.TryDequeue(out var exception))
            throw new InvalidOperationException("The game logged an exception.", exception);
    }
}
