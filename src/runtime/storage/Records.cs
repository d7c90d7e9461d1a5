using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Mavrelle.Runtime;

/// <summary>
/// Plain records as compact JSON, keyed by member name, with enumerations as integers. Reading is forgiving: an unknown key
/// is ignored, and one that is absent or null leaves the member at its default.
/// </summary>
public static class Records
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(KeepDefaultsOverNull),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Writes a sample on a worker and throws it away. The first write of a type builds its writer, which takes
    /// milliseconds; rehearsed as the scene starts, it is not the main thread's in play.
    /// </summary>
    public static void Rehearse<T>(T sample) => Task.Run(() => Write(sample));

    /// <summary>None for empty text. Any other text that is not such a record throws a <see cref="JsonException"/>.</summary>
    public static T? Parse<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>None if the text is not such a record.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return Parse<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void KeepDefaultsOverNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            if (member.Set is { } set)
                member.Set = (record, value) =>
                {
                    if (value is System.Collections.IList { IsFixedSize: false } list)
                        while (list.Contains(null)) list.Remove(null);
                    if (value is not null) set(record, value);
                };
    }
}
