using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Mavrelle.Runtime;

/// <summary>One weight of the game's typeface, which is the same on every machine.</summary>
public sealed class Typeface
{
    /// <summary>The letters that can be shown. Any other is drawn as the first.</summary>
    internal static readonly string Letters =
        "?" + string.Concat(Enumerable.Range(32, 95).Concat(Enumerable.Range(161, 95)).Select(code => (char)code)) + "‘’“”•…–—€→";

    static readonly Dictionary<char, int> Places = Letters.Index().DistinctBy(entry => entry.Item)
        .ToDictionary(entry => entry.Item, entry => entry.Index);

    readonly Lazy<SKTypeface> face;
    readonly Lazy<float[]> advances;
    readonly SizedPaintings<GlyphAtlas> atlases;

    Typeface(string weight)
    {
        face = new(() => ReadFromPackage(weight));
        atlases = new(size => new(this, size), atlas => atlas.Texture);
        advances = new(() =>
        {
            const float measuredAt = 256;
            using var font = Font(measuredAt);
            return Array.ConvertAll(font.GetGlyphWidths(Letters), width => width / measuredAt);
        });
    }

    public static Typeface Medium { get; } = new("Medium");

    public static Typeface Bold { get; } = new("Bold");

    /// <summary>For painting words into a texture.</summary>
    public SKFont Font(float size) =>
        new(face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal static int PlaceOf(char letter) => Places.GetValueOrDefault(letter);

    /// <summary>The letter's width at size 1.</summary>
    internal float Advance(char letter) => advances.Value[PlaceOf(letter)];

    /// <summary>The letters painted for a size, or while they are being painted, for the nearest size that is ready.</summary>
    internal GlyphAtlas Atlas(float pixelSize) => atlases.At(GlyphAtlas.SizeFor(pixelSize));

    /// <summary>The texture that <see cref="Atlas"/> draws from once it is ready, for a load to make.</summary>
    internal Texture LettersFor(float pixelSize) => atlases.For(GlyphAtlas.SizeFor(pixelSize)).Texture;

    // The package is an assembly with one resource: its length, an index of (path, offset, size), and then the font files.
    static SKTypeface ReadFromPackage(string weight)
    {
        using var package = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "typeface.pack")));
        var resource = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        resource.ReadInt32();
        var filesStart = resource.ReadInt32() + resource.Offset;
        resource.ReadInt32();
        for (var left = resource.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (resource.ReadUTF8(resource.ReadByte()), resource.ReadInt32(), resource.ReadInt32());
            if (!path.EndsWith($"-{weight}.ttf", StringComparison.Ordinal)) continue;
            resource.Offset = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(resource.ReadBytes(size)));
        }
        throw new InvalidDataException($"The typeface has no {weight} weight.");
    }
}
