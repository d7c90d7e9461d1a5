using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mavrelle.Content;

/// <summary>Reads the words and numbers under <c>data/</c>. A field that is unknown, missing or null is an error.</summary>
public static class AuthoredData
{
    static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    // Resource names carry the folder separator of the machine that built the game.
    static readonly Dictionary<string, string> Resources =
        typeof(AuthoredData).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => Resources.Keys;

    /// <param name="path">Under <c>data/</c>, without the extension.</param>
    public static T Read<T>(string path)
    {
        using var json = typeof(AuthoredData).Assembly.GetManifestResourceStream(Resources[path])!;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("It holds only null.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"data/{path}.json: {fault.Message}", fault);
        }
    }
}
