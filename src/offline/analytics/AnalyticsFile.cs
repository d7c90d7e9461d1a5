using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Mavrelle.Offline;

/// <summary>
/// What the back-ends would have sent, one JSON object a line. When it grows too large, the older half is dropped.
/// </summary>
public sealed class AnalyticsFile(string path)
{
    public const string Name = "analytics.jsonl";
    public const int MostBytes = 512 * 1024;

    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    // The first line of each kind builds its writer, which took the main thread milliseconds when the first advert paid;
    // so a line of each kind that the back-ends write, with each kind of value in it, is rehearsed on a worker, once a
    // process.
    static readonly Lazy<Task> Rehearsal = new(() => Task.Run(() =>
    {
        object?[] kinds =
        [
            new RevenueRecord(0, "", default, "", "", null),
            new Dictionary<string, object> { ["s"] = "", ["d"] = 0d, ["f"] = 0f, ["i"] = 0, ["l"] = 0L, ["b"] = false },
            new Dictionary<ConsentKind, bool>(), JsonNode.Parse("""{"a":{"b":"c"}}"""), null,
        ];
        foreach (var data in kinds) JsonSerializer.Serialize(Line(default, "", "", data), Options);
    }));

    readonly Lock gate = new();
    bool isWritable = true;

    /// <summary>From any thread.</summary>
    public void Append(string service, string name, object? data = null)
    {
        var line = JsonSerializer.Serialize(Line(Game.Clock.UtcNow, service, name, data), Options) + '\n';
        lock (gate) isWritable = isWritable && SafeFile.Try(path, () => Write(line));
    }

    /// <summary>Starts the rehearsal of the lines, if no file has yet.</summary>
    public void Prepare() => _ = Rehearsal.Value;

    static object Line(DateTime time, string service, string name, object? data) => new { time, service, name, data };

    void Write(string line)
    {
        File.AppendAllText(path, line);
        if (new FileInfo(path).Length <= MostBytes) return;
        var text = File.ReadAllText(path);
        SafeFile.Write(path, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
    }
}
