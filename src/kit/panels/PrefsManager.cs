namespace Mavrelle.Kit;

public static class PrefsManager
{
    public const string rwdAdConcentPref = "rwdAdConcentPref";

    /// <summary>The player has ticked the box that stops the rewarded prompt from asking again.</summary>
    public static bool SkipsRewardPrompt
    {
        get => IsSet(rwdAdConcentPref);
        set => Set(rwdAdConcentPref, value);
    }

    internal static bool IsSet(string key) => Game.Prefs.GetInt(key) == 1;

    internal static void Set(string key, bool isSet) => Game.Prefs.SetInt(key, isSet ? 1 : 0);
}
