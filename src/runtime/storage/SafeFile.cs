using System.Text;

namespace Mavrelle.Runtime;

/// <summary>Files that are written whole or not at all. A failure is logged, never thrown.</summary>
public static class SafeFile
{
    /// <summary>None if the file is missing or cannot be read.</summary>
    public static string? Read(string path)
    {
        var text = default(string);
        if (File.Exists(path)) Try(path, () => text = File.ReadAllText(path));
        return text;
    }

    public static bool Write(string path, string text) => Try(path, () =>
    {
        var aside = path + ".tmp";
        using (var file = File.Create(aside))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
    });

    public static bool Try(string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {path}: {failure.Message}");
            return false;
        }
    }
}
