using System.Text.Encodings.Web;
using System.Text.Json;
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

    readonly Lock gate = new();
    bool isWritable = true;

    /// <summary>From any thread.</summary>
    public void Append(string service, string name, object? data = null)
    {
        var line = JsonSerializer.Serialize(new { time = Game.Clock.UtcNow, service, name, data }, Options) + '\n';
        lock (gate) isWritable = isWritable && SafeFile.Try(path, () => Write(line));
    }

    void Write(string line)
    {
        File.AppendAllText(path, line);
        if (new FileInfo(path).Length <= MostBytes) return;
        var text = File.ReadAllText(path);
        SafeFile.Write(path, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
    }
}
