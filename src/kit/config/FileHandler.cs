namespace Mavrelle.Kit;

/// <summary>The kit's file store. A name is already a whole path.</summary>
static class FileHandler
{
    public static string GetPath(string name)
    {
        Log.Info($"FileHandle_GetPath(){name}");
        Log.Info(name);
        return name;
    }

    public static string ReadFile(string path) => SafeFile.Read(path) ?? "";

    public static T? ReadFromJSON<T>(string name) where T : class
    {
        var content = ReadFile(GetPath(name));
        Log.Info($"content={content}");
        return content == "{}" ? null : Records.Read<T>(content);
    }
}
