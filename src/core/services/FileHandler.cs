namespace Mavrelle;

/// <summary>Keeps records as JSON files in the data folder, under their bare names.</summary>
public static class FileHandler
{
    public static string GetPath(string filename)
    {
        Log.Info($": FileHandle_GetPath(){filename}");
        Log.Info(filename);
        return $"{Game.Engine.DataFolder}/{filename}";
    }

    public static void WriteFile(string path, string content) => SafeFile.Write(path, content);

    public static string ReadFile(string path) => SafeFile.Read(path) ?? "";

    /// <summary>None if the file is missing, empty, "{}" or not such a record.</summary>
    public static T? ReadFromJSON<T>(string filename) where T : class =>
        ReadFile(GetPath(filename)) is not "{}" and var text ? Records.Read<T>(text) : null;

    public static void SaveToJSON<T>(T toSave, string filename) => WriteFile(GetPath(filename), Records.Write(toSave));
}
