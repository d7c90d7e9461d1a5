/*
 * Makes finishes whose texture is one square tile, repeated every so many metres. Each goes
 * through Repeating, which lays down white, runs the pattern's own painting over it and keeps the
 * other qualities of the finish it is given. Whatever is painted must meet itself at opposite
 * edges, or the repeat shows as a seam.
 */
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>Repeating surfaces. They are painted in near-white, and take their colour from the piece that wears them.</summary>
public static class Patterns
{
    const int Size = 256;

    /// <summary>
    /// Stays ahead of the finishes that paint with it, since static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly Colour Joint = 0xC9BDB8;

    public static readonly Finish Boards = Repeating(2, Finish.Plaster, c =>
    {
        var dice = new Dice(3);
        for (var row = 0; row < 8; row++)
        {
            var (top, joint) = (row * 32, dice.Between(8, Size - 8));
            c.Box(0, top, Size, 32, Colour.Mix(Colour.White, 0xE9DED4, dice.Between(0, 1)));
            // Grain starts by 150 and is at most 100 long, so it ends by 250 and is not cut off at
            // the tile's edge.
            for (var grain = 0; grain < 5; grain++)
                c.Box(dice.Between(0, 150), top + dice.Between(4, 28), dice.Between(40, 100), 0.8f, Joint.Faded(0.25f));
            c.Box(0, top, Size, 1, Joint.Faded(0.8f));
            c.Box(joint, top, 1, 32, Joint.Faded(0.8f));
        }
    });

    public static readonly Finish Tiles = Repeating(0.6f, Finish.Plaster, c => Chequer(c, 4, 0xF8F8F8, 0xDAD8DA));

    public static readonly Finish Chequers = Repeating(0.9f, Finish.Plaster, c => Chequer(c, 2, 0xE3DCD8, 0xD6CEC9));

    public static readonly Finish Paving = Repeating(2, Finish.Plaster, c => Chequer(c, 2, 0xF7F4F1, 0xD9D2CE));

    public static readonly Finish Stripes = Repeating(0.32f, Finish.Plaster, c => c.Box(0, 0, Size / 2, Size, 0xF7F3F0));

    public static readonly Finish Sprigs =
        Repeating(0.5f, Finish.Plaster, c => Scatter((x, y) => c.Flower(x, y, 15, 0xF0E6E4, Colour.White)));

    public static readonly Finish Stars = Repeating(0.6f, Finish.Plaster, c =>
    {
        c.Fill(0xE4EDF4);
        Scatter((x, y) => c.Star(x, y, 20, Colour.White));
    });

    /// <summary>
    /// Where the two bands cross, the second covers 0.3 of what the first left, 0.51 in all, which
    /// gives the cloth its third, darker tone.
    /// </summary>
    public static readonly Finish Gingham = Repeating(0.22f, Finish.Clay, c =>
    {
        c.Box(0, 0, Size / 2, Size, Joint.Faded(0.3f));
        c.Box(0, 0, Size, Size / 2, Joint.Faded(0.3f));
    });

    public static Finish Repeating(float metres, Finish finish, Action<SKCanvas> paint) => finish with
    {
        RepeatMetres = metres,
        Texture = Texture.Painted(Size, Size, canvas =>
        {
            canvas.Fill(Colour.White);
            paint(canvas);
        }, repeats: true),
    };

    /// <summary>Two motifs to a repeat, on the diagonal.</summary>
    public static void Scatter(Action<float, float> motif)
    {
        motif(Size * 0.25f, Size * 0.25f);
        motif(Size * 0.75f, Size * 0.75f);
    }

    /// <summary>
    /// The number across must be even: only then does i + i / across alternate both ways, and match
    /// at the repeat. With 4, tile 4 gives 5 and differs from tile 0 above it; with 3, whole
    /// columns would come out alike. Each tile is inset by 1, leaving 2 pixels of grout between
    /// neighbours.
    /// </summary>
    static void Chequer(SKCanvas canvas, int across, Colour alternate, Colour grout)
    {
        canvas.Fill(grout);
        var tile = Size / across;
        for (var i = 0; i < across * across; i++)
            canvas.Box(i % across * tile + 1, i / across * tile + 1, tile - 2, tile - 2,
                (i + i / across) % 2 == 0 ? Colour.White : alternate, 3);
    }
}
