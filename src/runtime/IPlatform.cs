namespace Mavrelle.Runtime;

/// <summary>What the game asks of the computer that it runs on.</summary>
public interface IPlatform
{
    /// <summary>False without a window: then no mesh, picture or sound is ever built.</summary>
    bool Draws { get; }

    /// <summary>Shows a web address in the player's browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Keeps the next frame that is drawn as a PNG file.</summary>
    void SavePicture(string path);
}

/// <summary>No window, no sound, no browser.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public bool Draws => false;

    public List<Uri> OpenedLinks { get; } = [];

    public List<string> PicturesAskedFor { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void SavePicture(string path) => PicturesAskedFor.Add(path);
}
