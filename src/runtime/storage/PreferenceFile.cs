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

    /// <summary>How many times this state has been saved, which tells the newer of two files. Older files lack it.</summary>
    public long saves;

    /// <summary>The text of the next save.</summary>
    public string WriteNext()
    {
        saves++;
        return JsonSerializer.Serialize(this, Options);
    }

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
    readonly HashSet<string> unreadable = [];
    Task writing = Task.CompletedTask;
    string? unwritten;

    /// <summary>
    /// The newer of the file and its copy. A damaged one is kept for whoever would mend it by hand, beside any kept
    /// before, since the next save would write over it; one that cannot be read may hold the player's progress, so it is
    /// never written over. One that is older than the other, having missed the saves made while it could not be read or
    /// written, is brought up to date. errors.log says which.
    /// </summary>
    public PreferenceValues Load()
    {
        List<string> faults = [];
        var (file, copy) = (Read(path, faults), Read(copyPath, faults));
        var newer = copy is not null && (file is null || copy.IsNewerThan(file)) ? copy : file;
        if (file is not null && copy is not null && file.Text != copy.Text)
        {
            var older = newer == file ? copy : file;
            faults.Add($"{Name(older.Path)} holds an older state than {Name(newer!.Path)} ({older} against {newer}), " +
                "and is brought up to date");
            WriteInBackground(newer.Text);
        }
        if (faults.Count > 0)
        {
            var read = newer is null ? "nothing could be read, so the game starts afresh" : $"{Name(newer.Path)} is read";
            Log.Fault($"{string.Join("; ", faults)}; {read}.");
        }
        return newer?.Values ?? new();
    }

    /// <summary>On a slow disk, only the newest of the waiting states is written.</summary>
    public void WriteInBackground(string json)
    {
        if (Interlocked.Exchange(ref unwritten, json) is null)
            writing = writing.ContinueWith(_ => Log.Guard(WriteNewest), TaskScheduler.Default);
    }

    public void WaitForWrites() => writing.Wait();

    Saved? Read(string file, List<string> faults)
    {
        if (!File.Exists(file) && !Directory.Exists(file)) return null;
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            unreadable.Add(file);
            faults.Add($"{Name(file)} cannot be read ({failure.Message}), and is left as it is");
            return null;
        }
        if (PreferenceValues.Read(text) is { } values) return new(file, text, File.GetLastWriteTimeUtc(file), values);
        faults.Add(KeepAside(file) is { } kept
            ? $"{Name(file)} was damaged, and is kept as {Name(kept)}"
            : $"{Name(file)} was damaged, and cannot be kept");
        return null;
    }

    static string? KeepAside(string file)
    {
        var kept = file + ".damaged";
        for (var number = 2; File.Exists(kept); number++) kept = $"{file}.damaged.{number}";
        return SafeFile.Try(file, () => File.Move(file, kept)) ? kept : null;
    }

    static string Name(string file) => Path.GetFileName(file);

    // The copy holds the same state, not the one before, so that it can never bring back what was deleted. While the
    // file cannot be read or written, the copy alone keeps the play, and is the newer when both are read again.
    void WriteNewest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is not { } json) return;
        foreach (var file in (string[])[path, copyPath])
            if (!unreadable.Contains(file)) SafeFile.Write(file, json);
    }

    sealed record Saved(string Path, string Text, DateTime Time, PreferenceValues Values)
    {
        /// <summary>
        /// By the count of saves, which no other program that touches the file changes; where the counts are the same, as
        /// between two files saved before the game counted them, by when each was written.
        /// </summary>
        public bool IsNewerThan(Saved other) => (Values.saves, Time).CompareTo((other.Values.saves, other.Time)) > 0;

        public override string ToString() => $"save {Values.saves}, written {Time:u}";
    }
}
