/*
 * Creates a uniquely named temporary directory on construction and deletes it with its contents on
 * Dispose.
 */
namespace Mavrelle.Playtest;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mavrelle-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
