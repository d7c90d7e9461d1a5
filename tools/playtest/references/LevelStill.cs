using System.Diagnostics;
using Mavrelle.Desktop;

namespace Mavrelle.Playtest;

/// <summary>
/// A level as its player sees it: the game started at the slot and given time to bring the level into view, and then a
/// few seconds more, all on a steady clock, so that every run draws the same frame.
/// </summary>
/// <param name="Seconds">How long the level runs, once it is in view, before the picture is taken.</param>
sealed record LevelStill(string Name, int Slot, float Seconds = 2)
{
    const float FrameSeconds = 1 / 60f;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Saves what the player chose before this level, where its look depends on that.</summary>
    public Action? Chosen { get; init; }

    /// <summary>What must be in view besides the level, such as the womb of a growth night.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>Takes the level on a step once it is in view, as the player's press would.</summary>
    public Action? Act { get; init; }

    /// <summary>A key that the player holds down, through the window's events, from the moment the level is in view.</summary>
    public Key? Held { get; init; }

    /// <summary>Whether the level, or the growth night, is under way and in view.</summary>
    static bool IsUnderWay => !Cover.IsOver && (Playthrough.IsInALevel || Game.Scenes.Active.Name == SceneNames.Idle);

    /// <summary>Saves the picture as NAME.png in the folder, and the world and the interface apart beside it.</summary>
    /// <returns>Whether the level came into view without an exception.</returns>
    public bool Save(GameWindow window, string folder)
    {
        var isSound = true;
        using var data = new TempFolder();
        using var engine = new Engine(new() { Scenes = SceneList.All, DataFolder = data.Path, Seed = 1, Platform = window });
        engine.Journal.Written += entry =>
        {
            if (entry.Exception is null) return;
            Console.Error.WriteLine($"{Name}: {entry.Exception}");
            isSound = false;
        };
        window.Listen(engine);
        Playthrough.SaveProgress(engine.Prefs, Slot);
        Chosen?.Invoke();
        engine.Launch();

        var clock = Stopwatch.StartNew();
        if (!Await(engine, () => engine.Scenes.Active.Index > 0, clock)) return false;
        engine.Scenes.Load(SceneNames.Gameplay);
        if (!Await(engine, () => IsUnderWay && Until?.Invoke() != false, clock)) return false;
        var loadMs = clock.ElapsedMilliseconds;
        Act?.Invoke();
        if (Held is { } key) window.Push(new InputEvent.KeyButton(key, true), engine);
        for (var time = 0f; time < Seconds; time += FrameSeconds)
        {
            window.Listen(engine);
            engine.Frame(FrameSeconds);
        }
        window.Draw(Path.Combine(folder, $"{Name}.png"));
        Console.WriteLine($"{Name}: slot {Slot} in view in {loadMs} ms, {window.Triangles} triangles");
        Apart.Save(window, folder, Name);
        return isSound;
    }

    /// <summary>
    /// Runs frames until the condition holds. Time stands still while a scene loads or its things are made, since how
    /// long that takes is the machine's and not the game's, and goes at a steady pace otherwise.
    /// </summary>
    bool Await(Engine engine, Func<bool> condition, Stopwatch clock)
    {
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                Console.Error.WriteLine($"{Name}: slot {Slot} is not in view after {Patience.TotalSeconds} s.");
                return false;
            }
            // Behind its loading bar, a growth night holds its scene back until the bar has run, which takes time; but
            // once let go, the scene waits on the worker threads alone.
            var isMaking = engine.Scenes.IsMaking || !engine.Scenes.Active.AreAssetsReady;
            if (isMaking) Thread.Sleep(1);
            engine.Frame(isMaking ? 0 : FrameSeconds);
        }
        return true;
    }
}
