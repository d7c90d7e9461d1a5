using System.Diagnostics;
using System.Text.Json.Nodes;
using Mavrelle.Desktop;

namespace Mavrelle.Playtest;

/// <summary>Plays the whole story, or some levels of it, and reports on each.</summary>
public static class Playthrough
{
    const int CoinsALevel = 20;

    public static bool IsInALevel => Live<Level_Manager>.Instance?.CurrentLevel is not null && !Game.Scenes.IsChanging;

    public static bool Run(Options options)
    {
        using var window = options.Shots is null
            ? null
            : new GameWindow(options.Size.Width, options.Size.Height);
        var album = options.Shots is null ? null : new Album(options.Shots);
        // What the levels before each one kept, to judge what it keeps by, whether they were played in one game or not.
        var memory = new HeldMemory();
        List<LevelRecord> records = options.Levels is null
            ? [.. WholeStory(options, window, album, memory)]
            : [.. options.Levels.Select(slot => OneLevel(slot, options, window, album, memory))];

        if (options.Report is not null)
            File.WriteAllText(options.Report,
                new JsonObject { ["levels"] = new JsonArray([.. records.Select(record => record.ToJson())]) }.ToJsonString());
        var sound = records.Count(record => record.IsSound);
        Console.WriteLine($"playtest: {sound} passed, {records.Count - sound} failed");
        return sound == records.Count;
    }

    /// <summary>Starts the game with the progress that a player would have at a slot, and goes straight to that level.</summary>
    public static Session StartAt(int slot, int seed = 1, GameWindow? window = null, Album? album = null,
        Action<Preferences>? saved = null, bool listens = false)
    {
        var session = new Session(seed, window, prefs =>
        {
            SaveProgress(prefs, slot);
            saved?.Invoke(prefs);
        }, listens)
        { Album = album };
        session.Until(() => Game.Scenes.Active.Index > 0, 10, "The game does not start.");
        Game.Scenes.Load(SceneNames.Gameplay);
        return session;
    }

    /// <summary>Writes what a player who has come as far as the slot has earned and grown.</summary>
    public static void SaveProgress(Preferences prefs, int slot)
    {
        prefs.SetInt("PolicyAgreed", 1);
        prefs.SetInt(DataStrings.Coin, slot * CoinsALevel);
        StaticVariables.StoreLevel(slot);
        GrownSoFar.Store(prefs, slot);
    }

    /// <summary>Plays from wherever the game is until the level of that slot has been finished and left.</summary>
    /// <param name="memory">What the levels before it kept, to judge what this one keeps by.</param>
    public static LevelRecord Play(Session session, int slot, int mischief = 0, HeldMemory? memory = null)
    {
        var (record, bot) = (session.Record = new(slot, session.DisplayMs), new Bot(session, mischief));
        try
        {
            bot.PlayUntil(() => IsInALevel);
            record.IsUnderWay = true;
            if (Level_Manager.Instance.Clevel != slot)
                throw new LostException($"Slot {Level_Manager.Instance.Clevel} began instead.");

            // A level finished before these frames, as one broken off and played on elsewhere may be, was not heard in them.
            var isWhole = Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref) == slot;
            bot.PlayUntil(() => record.Faults.Count > 0 || (record.IsCompleted = IsPast(slot)));
            if (record.IsCompleted && isWhole && session.Listens) record.Faults.AddRange(LevelSounds.Unheard(record));
        }
        catch (LostException lost)
        {
            record.Faults.Add(lost.Message);
            session.Snap();
        }

        record.NoteMemory(Process.GetCurrentProcess());
        (record.HeldMb, record.AssetsMb) = (HeldMemory.Now(), HeldMemory.AssetsMb());
        if (memory?.Judge(record.HeldMb.Value, record.AssetsMb.Value) is { } kept) record.Faults.Add(kept);
        record.JudgeFrames();
        session.Album?.Join(slot);
        Console.WriteLine($"slot {slot}: {(record.IsSound ? "finished" : "FAILED")} {string.Join('\n', record.Faults)}");
        return record;
    }

    static bool IsPast(int slot) => Live<Level_Manager>.Instance?.Clevel != slot
        && Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref) == (slot + 1) % StoryOrder.Slots.Count;

    static LevelRecord OneLevel(int slot, Options options, GameWindow? window, Album? album, HeldMemory memory)
    {
        using var session = StartAt(slot, options.Seed, window, album, listens: true);
        (double GrowthMb, string? Fault)? reloaded = options.Reloads > 0 ? Reload(session, options.Reloads) : null;
        var record = Play(session, slot, options.Mischief, memory);
        record.ReloadGrowthMb = reloaded?.GrowthMb;
        if (reloaded?.Fault is { } fault) record.Faults.Add(fault);
        return record;
    }

    /// <summary>
    /// Loads the level again and again. Returns how much more the game holds after the last than the first, and what
    /// is wrong with that.
    /// </summary>
    static (double GrowthMb, string? Fault) Reload(Session session, int times)
    {
        var memory = new HeldMemory();
        var (firstMb, fault) = (0d, (string?)null);
        for (var time = 0; time <= times; time++)
        {
            if (time > 0) Game.Scenes.Load(SceneNames.Gameplay);
            session.Until(() => IsInALevel, 30, "The level does not load again.");
            session.Wait(1);
            if (time == 0) continue;
            var held = HeldMemory.Now();
            if (time == 1) firstMb = held;
            fault ??= memory.Judge(held, HeldMemory.AssetsMb());
        }
        return (HeldMemory.Now() - firstMb, fault);
    }

    // After the party's reset, the first level shows that a second game can be played.
    static IEnumerable<LevelRecord> WholeStory(Options options, GameWindow? window, Album? album, HeldMemory memory)
    {
        using var session = new Session(options.Seed, window, listens: true) { Album = album };
        foreach (var slot in Enumerable.Range(0, StoryOrder.Slots.Count).Append(0))
        {
            yield return Play(session, slot, options.Mischief, memory);
            if (!session.Record.IsSound) yield break;
        }
    }
}
