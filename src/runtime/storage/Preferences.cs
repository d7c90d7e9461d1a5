/*
 * Keeps integers, floats and strings in memory, one dictionary for each type, filled from disk at
 * construction. Setting and deleting change only memory and raise a flag; SaveIfDue turns a raised
 * flag into one background write. Close writes what is left and waits for the disk.
 */
namespace Mavrelle.Runtime;

/// <summary>The player's saved values. Changes reach the disk within a second, as they stood between two frames.</summary>
public sealed class Preferences
{
    const double SecondsBetweenSaves = 0.5;

    readonly PreferenceFile file;
    readonly PreferenceValues values;
    bool isChanged;
    double nextSave;

    internal Preferences(string folder)
    {
        file = new(Path.Combine(folder, "preferences.json"));
        values = file.Load();
    }

    public int GetInt(string key, int fallback = 0) => values.ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(values.ints, key, value);

    public void SetFloat(string key, float value) => Set(values.floats, key, value);

    public void SetString(string key, string value) => Set(values.strings, key, value);

    public bool Has(string key) =>
        values.ints.ContainsKey(key) || values.floats.ContainsKey(key) || values.strings.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first success. An absent
    /// key does not raise the flag.
    /// </summary>
    public void Delete(string key) =>
        isChanged |= values.ints.Remove(key) | values.floats.Remove(key) | values.strings.Remove(key);

    public void DeleteAll()
    {
        values.ints.Clear();
        values.floats.Clear();
        values.strings.Clear();
        isChanged = true;
        Save();
    }

    /// <summary>Has the changes written at the end of this frame.</summary>
    public void Save() => nextSave = 0;

    internal void SaveIfDue(double realTime)
    {
        if (!isChanged || realTime < nextSave) return;
        (isChanged, nextSave) = (false, realTime + SecondsBetweenSaves);
        // The state becomes text here, before the background write, so later changes to the
        // dictionaries cannot mix into it.
        file.WriteInBackground(values.WriteNext());
    }

    internal void Close()
    {
        // The largest time is past any nextSave, so the interval cannot hold back the last
        // changes.
        SaveIfDue(double.MaxValue);
        file.WaitForWrites();
    }

    void Set<T>(Dictionary<string, T> store, string key, T value) where T : IEquatable<T>
    {
        if (store.TryGetValue(key, out var old) && value.Equals(old)) return;
        // Clears the key from all three stores, so one set as an int and then as a string is only
        // a string.
        Delete(key);
        (store[key], isChanged) = (value, true);
    }
}
