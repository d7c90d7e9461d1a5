using Mavrelle.Desktop;
using SkiaSharp;

namespace Mavrelle.Playtest;

/// <summary>
/// Draws a few exhibits in the window and holds each to the picture kept for it in the repository, so that a renderer
/// that draws the wrong thing fails even where the picture is neither black nor blank.
/// </summary>
static class ReferenceRun
{
    // Large enough that a word's letter or a mark's turn in the interface alone changes a patch of pixels broader than
    // a seam; the world is kept at half this, where a scene drawn wrong is as plainly wrong.
    const int Width = 1280, Height = 720;

    static string Root => field ??= FindRoot(AppContext.BaseDirectory);

    /// <summary>Where the references are kept, with the repository.</summary>
    static string Kept => Path.Combine(Root, "tests", "references");

    /// <summary>Where the pictures just drawn, and the maps of what differs, are left for a person.</summary>
    static string Drawn => Path.Combine(Root, "artifacts", "references");

    /// <param name="renew">
    /// Keeps what is drawn as the new references, after a change of look made on purpose; none if any picture is black or
    /// blank, or any scene failed.
    /// </param>
    public static bool Run(bool renew)
    {
        if (Directory.Exists(Drawn)) Directory.Delete(Drawn, recursive: true);
        Directory.CreateDirectory(Drawn);
        var references = Reference.All.ToList();
        using var window = new GameWindow(Width, Height) { WaitsForDisplay = false };
        var isSound = references.Count(reference => !reference.Draw(window, Drawn)) == 0;
        var halfSized = references.SelectMany(reference => new[] { reference.Name, Apart.WorldOf(reference.Name) }).ToList();
        foreach (var name in halfSized) if (File.Exists(Picture(Drawn, name))) HalfSize.Shrink(Picture(Drawn, name));
        if (renew)
        {
            var empty = halfSized.Select(name => (Name: name, Emptiness: PictureCheck.Emptiness(Picture(Drawn, name))))
                .Where(picture => picture.Emptiness is not null).ToList();
            foreach (var (name, emptiness) in empty)
                Console.Error.WriteLine($"{name} is {emptiness}, so no reference is kept. See {Shown(Picture(Drawn, name))}.");
            if (empty.Count > 0 || !isSound) return false;
            Directory.CreateDirectory(Kept);
            foreach (var reference in references)
            {
                Keep(reference.Name);
                Keep(Apart.WorldOf(reference.Name));
                Keep(Apart.InterfaceOf(reference.Name));
            }
            Console.WriteLine($"Kept {references.Count} references in {Shown(Kept)}.");
            return true;
        }
        return references.Count(reference => !Matches(reference.Name)) == 0 && isSound;
    }

    /// <summary>
    /// Whether the picture wherever the interface lies evenly or not at all, the world alone everywhere, and the
    /// interface alone, are each close to theirs.
    /// </summary>
    static bool Matches(string name)
    {
        var (worldName, interfaceName) = (Apart.WorldOf(name), Apart.InterfaceOf(name));
        if (new[] { name, worldName, interfaceName }.Any(picture => !File.Exists(Picture(Kept, picture))))
        {
            Console.Error.WriteLine($"{name} has no reference picture: ./playtest.sh --references renew keeps one.");
            return false;
        }
        using var drawn = SKBitmap.Decode(Picture(Drawn, name));
        using var kept = SKBitmap.Decode(Picture(Kept, name));
        using var drawnWorld = SKBitmap.Decode(Picture(Drawn, worldName));
        using var keptWorld = SKBitmap.Decode(Picture(Kept, worldName));
        using var drawnInterface = SKBitmap.Decode(Picture(Drawn, interfaceName));
        using var keptInterface = SKBitmap.Decode(Picture(Kept, interfaceName));
        var likeness = PictureLikeness.Between(drawn, kept, keptInterface);
        var worldLikeness = PictureLikeness.Between(drawnWorld, keptWorld);
        var interfaceLikeness = InterfaceLikeness.Between(drawnInterface, keptInterface);
        var figures = $"whole, {Figures(likeness)}; the world alone, {Figures(worldLikeness)}; "
            + $"its interface has {interfaceLikeness.Changed} pixels changed, "
            + $"in patches at most {interfaceLikeness.Breadth} pixels across (at most {InterfaceLikeness.AllowedBreadth})";
        if (likeness.IsClose && worldLikeness.IsClose && interfaceLikeness.IsClose)
        {
            Console.WriteLine($"{name} matches its reference: {figures}.");
            return true;
        }
        var maps = string.Join(", ", MapOf(name, drawn, kept), MapOf(worldName, drawnWorld, keptWorld),
            MapOf(interfaceName, drawnInterface, keptInterface));
        Console.Error.WriteLine($"{name} differs from its reference: {figures}. See {maps}.");
        return false;
    }

    static string Figures(PictureLikeness likeness) =>
        $"{likeness.Share:P2} of it is far off (at most {PictureLikeness.AllowedShare:P1}), "
        + $"{likeness.Patch} such cells touch (at most {PictureLikeness.AllowedPatch}), "
        + $"it is off by {likeness.MeanError:0.00} levels a channel on average (at most {PictureLikeness.AllowedMeanError}), "
        + $"and it has {likeness.Detail:P0} of the detail (at least {PictureLikeness.LeastDetail:P0})";

    /// <summary>Leaves a map of where the picture differs beside it.</summary>
    /// <returns>Where the picture and its map are, to be shown.</returns>
    static string MapOf(string name, SKBitmap drawn, SKBitmap kept)
    {
        using var map = PictureLikeness.Map(drawn, kept);
        var mapPath = Path.Combine(Drawn, $"{name}-difference.png");
        using (var file = File.Create(mapPath)) map.Encode(file, SKEncodedImageFormat.Png, 100);
        return $"{Shown(Picture(Drawn, name))} ({Shown(mapPath)})";
    }

    /// <summary>Packs the drawn picture as tightly as the encoder can, since it stays in the repository's history.</summary>
    static void Keep(string name)
    {
        using var drawn = SKBitmap.Decode(Picture(Drawn, name));
        using var pixels = drawn.PeekPixels();
        using var file = File.Create(Picture(Kept, name));
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
    }

    static string Picture(string folder, string name) => Path.Combine(folder, $"{name}.png");

    static string Shown(string path) => Path.GetRelativePath(Environment.CurrentDirectory, path);

    /// <summary>The repository that the playtest was built in, from anywhere in it.</summary>
    static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Mavrelle.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
            ?? throw new DirectoryNotFoundException("The playtest is not within the game's repository."));
}
