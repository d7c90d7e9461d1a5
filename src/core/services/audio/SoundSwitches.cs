namespace Mavrelle.Core;

/// <summary>The player's three switches, as they are stored. Each is on until it is switched off.</summary>
public static class SoundSwitches
{
    public static bool Music { get => IsOn(DataStrings._MusicVolume); set => Set(DataStrings._MusicVolume, value); }

    public static bool Effects { get => IsOn(DataStrings._SFXVolume); set => Set(DataStrings._SFXVolume, value); }

    public static bool Vibration { get => IsOn(DataStrings._Vibrations); set => Set(DataStrings._Vibrations, value); }

    static bool IsOn(string key) => Game.Prefs.GetInt(key, 1) != 0;

    static void Set(string key, bool on) => Game.Prefs.SetInt(key, on ? 1 : 0);
}
