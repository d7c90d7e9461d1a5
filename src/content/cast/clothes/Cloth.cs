/*
 * Paints a piece of clothing through a chain of calls, each drawing on the canvas at once and
 * returning the same cloth, so later calls cover earlier ones. The caller must already have moved
 * and scaled the canvas to put the origin at the middle of the top edge, and clipped it to the
 * piece. Patterns are built from the single shapes, and those that run around the body are fitted
 * to the width so that they join at the seam.
 */
using SkiaSharp;

namespace Mavrelle.Content;

/// <summary>Paints one piece of an outfit, in centimetres: X from the middle of the front, and Y down from its top.</summary>
sealed class Cloth(SKCanvas canvas, SKSize size)
{
    float Half => size.Width / 2;

    /// <summary>
    /// Belongs first in a chain, as it covers what is already there.
    /// </summary>
    public Cloth Dye(Colour colour) => With(() => canvas.Fill(colour));

    public Cloth Hoops(Colour colour, float every, float thickness)
    {
        for (var y = every / 2; y < size.Height; y += every) Belt(colour, y, thickness);
        return this;
    }

    public Cloth Stripes(Colour colour, float every, float thickness)
    {
        // A stripe is centred on each side edge, and the two halves make one at the seam. The
        // extra 2 cm above and below run into the piece's margin.
        for (var x = -Half; x <= Half; x += Fitted(every)) Patch(colour, x, -2, thickness, size.Height + 4);
        return this;
    }

    /// <summary>
    /// With a see-through colour the crossings are painted twice and come out stronger, as in
    /// gingham.
    /// </summary>
    public Cloth Checks(Colour colour, float every) => Hoops(colour, every, every / 2).Stripes(colour, every, every / 2);

    public Cloth Dots(Colour colour, float every, float radius) => Scatter(every, (x, y) => Dot(colour, x, y, radius));

    public Cloth Daisies(Colour petals, Colour heart, float every, float radius) =>
        Scatter(every, (x, y) => Daisy(petals, heart, x, y, radius));

    public Cloth Stars(Colour colour, float every, float radius) => Scatter(every, (x, y) => Star(colour, x, y, radius));

    public Cloth Belt(Colour colour, float top, float height) => Patch(colour, 0, top, size.Width + 4, height);

    public Cloth Patch(Colour colour, float x, float top, float width, float height, float corner = 0) =>
        With(() => canvas.Box(x - width / 2, top, width, height, colour, corner));

    public Cloth Pocket(Colour colour, float x, float top, float width) =>
        Patch(colour.Darker(0.16f), x, top, width + 0.5f, width + 0.3f, 1.4f)
            .Patch(colour, x, top + 1.1f, width, width - 1.1f, 1.2f);

    public Cloth Dot(Colour colour, float x, float y, float radius) => With(() => canvas.Dot(x, y, radius, colour));

    public Cloth Buttons(Colour colour, float top, float every, int count)
    {
        for (var i = 0; i < count; i++) Dot(Colour.Black.Faded(0.2f), 0, top + i * every + 0.2f, 0.9f)
            .Dot(colour, 0, top + i * every, 0.75f);
        return this;
    }

    public Cloth Daisy(Colour petals, Colour heart, float x, float y, float radius) =>
        With(() => canvas.Flower(x, y, radius, petals, heart));

    public Cloth Star(Colour colour, float x, float y, float radius) => With(() => canvas.Star(x, y, radius, colour));

    /// <summary>Fills an SVG path, or draws along it if given a width.</summary>
    public Cloth Shape(Colour colour, string outline, float width = 0) => With(() => canvas.Path(outline, colour, width));

    public Cloth Mirrored(Action<Cloth> paint)
    {
        // Two flips cancel out, so the canvas is left as it was found. What is painted at x = 9
        // also lands at -9.
        for (var side = 0; side < 2; side++)
        {
            paint(this);
            canvas.Scale(-1, 1);
        }
        return this;
    }

    /// <summary>A jacket's open neck, with what is worn under it showing down to a depth.</summary>
    public Cloth Lapels(Colour jacket, Colour under, float depth) =>
        Shape(under, $"M-6 -2 L-5.4 4 L0 {depth} L5.4 4 L6 -2Z").Mirrored(cloth =>
    {
        // The lapels go over the edges of the cloth beneath, and the front edge runs to 90 so that
        // it passes the hem.
        var lapel = $"M6 -2 L5.4 4 L0 {depth} L8.6 10.5 L7 8.6 L9.6 7.4 L8.6 -2Z";
        cloth.Shape(jacket.Lighter(0.08f), lapel).Shape(jacket.Darker(0.22f), lapel, 0.35f)
            .Shape(jacket.Darker(0.22f), $"M0 {depth} V90", 0.35f);
    });

    public Cloth Tie(Colour colour, float length) =>
        Shape(colour, $"M-1 4 L-2.1 {length - 3} L0 {length} L2.1 {length - 3} L1 4Z")
            .Shape(colour.Darker(0.12f), "M-1.8 0 H1.8 L1.1 4.4 H-1.1Z");

    public Cloth Badge(Colour colour) => Patch(Colour.White, -8, 14, 5.4f, 3.2f, 0.6f).Patch(colour, -8, 14, 5.4f, 1.2f, 0.5f)
        .Patch(0x8A8794, -8, 15.9f, 3.6f, 0.4f);

    // A pattern must repeat a whole number of times to meet itself at the seam.
    float Fitted(float every) => size.Width / MathF.Round(size.Width / every);

    Cloth Scatter(float every, Action<float, float> motif)
    {
        var step = Fitted(every);
        for (var row = 1; row * step / 2 < size.Height; row++)
            for (var x = -Half - row % 2 * step / 2; x < Half + step; x += step) motif(x, row * step * 0.6f);
        return this;
    }

    Cloth With(Action paint)
    {
        paint();
        return this;
    }
}
