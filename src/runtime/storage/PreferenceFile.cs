using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mavrelle.Runtime;

// The member names are the file's keys.
sealed class PreferenceValues
{
    // Unlike other records, the preferences are read strictly: a file that is anything but the whole of what the game
    // writes has been damaged, and reading it as far as it goes would start the player from nothing.
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    [JsonRequired] public Dictionary<string, int> ints = [];
    [JsonRequired] public Dictionary<string, float> floats = [];
    [JsonRequired] public Dictionary<string, string> strings = [];

    public string Write() => JsonSerializer.Serialize(this, Options);

    /// <summary>None unless the text is a whole preferences record.</summary>
    public static PreferenceValues? Read(string? json)
    {
        try
        {
            var values = json is null ? null : JsonSerializer.Deserialize<PreferenceValues>(json, Options);
            // The nullable annotations do not reach into a dictionary's values.
            return values?.strings.ContainsValue(null!) == false ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The preferences on disk, with a second copy to fall back on.</summary>
sealed class PreferenceFile(string path)
{
    readonly string copyPath = path + ".bak";
    Task writing = Task.CompletedTask;
    string? unwritten;

    public PreferenceValues Load()
    {
        if (!File.Exists(path) && !File.Exists(copyPath)) return new();
        if (PreferenceValues.Read(SafeFile.Read(path)) is { } values) return values;
        if (File.Exists(path) && SafeFile.Try(path, () => File.Move(path, path + ".damaged", overwrite: true)))
            Log.Warning($"{path} was damaged, so it is kept as {Path.GetFileName(path)}.damaged and its copy is read.");
        return PreferenceValues.Read(SafeFile.Read(copyPath)) ?? new();
    }

    /// <summary>On a slow disk, only the newest of the waiting states is written.</summary>
    public void WriteInBackground(string json)
    {
        if (Interlocked.Exchange(ref unwritten, json) is null)
            writing = writing.ContinueWith(_ => Log.Guard(WriteNewest), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    // The copy holds the same state, not the one before, so that it can never bring back what was deleted.
    void WriteNewest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is { } json && SafeFile.Write(path, json)) SafeFile.Write(copyPath, json);
    }
}
