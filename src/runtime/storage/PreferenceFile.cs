namespace Mavrelle.Runtime;

// The member names are the file's keys.
sealed class PreferenceValues
{
    public Dictionary<string, int> ints = [];
    public Dictionary<string, float> floats = [];
    public Dictionary<string, string> strings = [];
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
        if (Records.Read<PreferenceValues>(SafeFile.Read(path)) is { } values) return values;
        if (File.Exists(path) && SafeFile.Try(path, () => File.Move(path, path + ".damaged", overwrite: true)))
            Log.Warning($"{path} was damaged, so it is kept as {Path.GetFileName(path)}.damaged and its copy is read.");
        return Records.Read<PreferenceValues>(SafeFile.Read(copyPath)) ?? new();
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
