namespace Mavrelle.Core;

/// <summary>The progress counters and input locks, which outlast scenes.</summary>
public sealed class StaticVariables : Component
{
    public const string Level_Id_String_Pref = "Level_Id_String_Pref";
    public const string MainCase_Id_String_Pref = "MianCase_Id_String_Pref";
    public const string Case_Id_String_Pref = "SubLevel_Id_String_Pref";

    /// <summary>The key of <see cref="Level_ID"/> as it was last stored.</summary>
    public const string LevelCounterKey = "Level_ID";

    const int FirstSlotReadAsZero = 28, LastCase = 1;

    static readonly PerGame<(int Level, int Case, bool CaseCompleted, bool LookLocked,
        bool StickLocked, Vector2 Stick)> state = new();

    public static ref int Level_ID => ref state.Value.Level;

    public static ref int MainCase_ID => ref state.Value.Case;

    public static ref bool IsCaseCompleted => ref state.Value.CaseCompleted;

    public static ref bool Lock_LookAround => ref state.Value.LookLocked;

    public static ref bool Lock_JoyStick => ref state.Value.StickLocked;

    public static ref Vector2 JoyStick_Input => ref state.Value.Stick;

    /// <summary>The level counter as it was last stored.</summary>
    public static int StoredLevel => Game.Prefs.GetInt(LevelCounterKey);

    public static void Player_Prefs_Ini()
    {
        var slot = ReadOrCreate(Level_Id_String_Pref);
        Level_ID = slot >= FirstSlotReadAsZero ? 0 : slot;
        // A case not yet reached cannot be the one being played, and in it every completion is silent.
        var reachedCase = Math.Clamp(Game.Prefs.GetInt(Case_Id_String_Pref), 0, LastCase);
        MainCase_ID = Math.Clamp(ReadOrCreate(MainCase_Id_String_Pref), 0, reachedCase);
    }

    /// <summary>Makes a slot the one to play. Progress advances only while the counter and the slot agree.</summary>
    public static void StoreLevel(int slot)
    {
        Level_ID = slot;
        Game.Prefs.SetInt(Level_Id_String_Pref, slot);
        Game.Prefs.SetInt(LevelCounterKey, slot);
    }

    protected override void OnCreated() => (Game.Clock.Scale, Lock_LookAround, Lock_JoyStick) = (1, false, false);

    protected override void OnStarted() => Player_Prefs_Ini();

    static int ReadOrCreate(string key)
    {
        if (!Game.Prefs.Has(key)) Game.Prefs.SetInt(key, 0);
        return Game.Prefs.GetInt(key);
    }
}
