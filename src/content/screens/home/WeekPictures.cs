/*
 * Paints nine garden pictures, one fruit to each, and lists them from the smallest to the largest.
 * Garden lays down the shared scene of sky, clouds, hills and flowers, then moves the origin to
 * the ground and hands the canvas to one fruit method, so a fruit knows nothing of the card around
 * it. The fruit methods work from back to front, colour their bodies through Plump, and end with
 * Face, so that nothing covers the features.
 */
using SkiaSharp;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>
/// The baby's size month by month, as a garden's worth of sleepy fruit. Each stands on its origin, with y running down.
/// </summary>
static class WeekPictures
{
    public const float Radius = 18;

    /// <summary>
    /// This must stay above All. Static initialisers run in the order they are written, and Garden
    /// reads Size while All is being filled, so lower down it would still be zero.
    /// </summary>
    public static readonly Vector2 Size = new(248, 220);

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Garden(Mint, Seed), Garden(Blush, Raspberry), Garden(Sky, Lemon), Garden(Butter, Avocado), Garden(Lilac, Carrot),
        Garden(Peach, Aubergine), Garden(Mint, Pineapple), Garden(Sky, Pumpkin), Garden(Blush, Watermelon),
    ];

    static Sprite Garden(Colour sky, Action<SKCanvas> fruit) => new(Size, c =>
    {
        // The clip comes first, since the hills reach past the card's edges and have to be cut to
        // its rounded corners.
        c.ClipRoundRect(new(new SKRect(0, 0, Size.X, Size.Y), Radius), antialias: true);
        c.Wash(Size.Y, sky, sky.Lighter(0.6f));
        c.Glow(124, 115, 120, White.Faded(0.8f));
        c.Cloud(36, 46, 24, White);
        c.Cloud(220, 84, 19, White);
        c.Star(204, 30, 8, White);
        c.Heart(26, 108, 7, White);
        c.Oval(30, 206, 130, 48, 0xBFE0AE);
        c.Oval(170, 222, 190, 56, 0xA3D398);
        c.Flower(24, 184, 9, White, Mustard);
        c.Flower(226, 192, 8, Coral, Butter);
        // The shadow shares the point (124, 184) with the fruit's origin below. Move both
        // together, or the fruit will float.
        c.Oval(124, 184, 48, 8, Pine.Faded(0.25f));
        c.At(124, 184, 1, fruit);
    });

    static void Seed(SKCanvas c)
    {
        // The stalk starts at y -56, inside the seed, whose top is at -64. The body painted later
        // hides the join.
        c.Path("M0-56Q-3-76 2-92", Leaf, 5);
        c.Path("M1-86C-8-112-34-112-42-106-36-86-14-80 1-86z", Leaf);
        c.Path("M2-90C6-120 34-126 46-120 42-96 20-86 2-90z", 0x86C67C);
        Plump(c, "M0-64C22-54 34-38 34-25 34-8 18 0 0 0S-34-8-34-25C-34-38-22-54 0-64z", 0xD9A36F);
        Face(c, 0, -28, 0.7f);
    }

    static void Raspberry(SKCanvas c)
    {
        Leaves(c, -90, 0.9f);
        int[] rows = [2, 3, 4, 4, 3];
        // Rows run from the bottom up, 17 apart, and each is centred: a count of 4 gives x values
        // of -31.5, -10.5, 10.5 and 31.5. Both steps are less than the 29 across a bead, so the
        // beads overlap and leave no holes.
        foreach (var (row, count) in rows.Index())
            for (var i = 0; i < count; i++)
                Plump(c, Icons.Circle((i - (count - 1) / 2f) * 21, -13 - row * 17, 14.5f), 0xF2708C);
        // A flat oval in the beads' own colour covers their shading, so that the face has a smooth
        // ground.
        c.Oval(0, -48, 31, 22, 0xF2708C);
        Face(c, 0, -50, 0.8f);
    }

    static void Lemon(SKCanvas c)
    {
        c.Path("M8-92C16-122 46-124 58-116 50-94 28-86 8-92z", Leaf);
        // The two Q curves make the lemon's tips: the body ends at x 62 either way, and the
        // curve's middle reaches 70.
        Plump(c, "M-62-58C-46-108 46-108 62-58Q78-48 62-38C46 12-46 12-62-38Q-78-48-62-58z", 0xFFDB55);
        Face(c, 0, -48, 1);
    }

    static void Avocado(SKCanvas c)
    {
        const string half = "M0-138C20-138 28-120 32-100 36-84 52-72 52-46"
            + " 52-16 28 0 0 0S-52-16-52-46C-52-72-36-84-32-100-28-120-20-138 0-138z";
        c.Path(half, Pine, 11);
        Plump(c, half, 0xD3E68C);
        // The same outline at 0.82 runs from 0 to about -113, and the shift of 12 puts it between
        // -12 and -125. That leaves a green rim of about 12 at the foot and 13 at the top.
        c.At(0, -12, 0.82f, inner => inner.Path(half, 0xF1F3B4));
        Plump(c, Icons.Circle(0, -42, 27), 0xBD8455);
        Face(c, 0, -44, 0.55f);
        Face(c, 0, -98, 0.62f);
    }

    /// <summary>
    /// A turn of 12 degrees carries the top, 124 above the tip, about 26 sideways. Moving the whole
    /// carrot 12 to the left shares that lean between the two sides.
    /// </summary>
    static void Carrot(SKCanvas canvas) => canvas.At(-12, 0, 1, c =>
    {
        Leaves(c, -116, 1.15f);
        Plump(c, "M0-124C26-124 38-112 37-94 35-62 18-20 7-3Q0 5-7-3C-18-20-35-62-37-94-38-112-26-124 0-124z", 0xFB9A4B);
        c.Path("M-24-54h14M20-42H8M-13-26h9", 0xDD7630, 3);
        Face(c, 0, -88, 0.8f);
    }, degrees: 12);

    static void Aubergine(SKCanvas c)
    {
        Plump(c, "M14-138C36-136 42-116 44-94 46-76 54-64 52-44 50-14 24 0-6 0"
            + "-38 0-58-20-56-48-54-80-22-86-14-112-10-128-2-139 14-138z", 0xA67BD0);
        c.Path("M16-142Q18-154 28-160", Pine, 8);
        c.Path("M16-146C-6-146-18-130-19-110L0-120 11-102 24-118 44-106C46-128 36-144 16-146z", Leaf);
        Face(c, -2, -52, 1);
    }

    static void Pineapple(SKCanvas c)
    {
        const string body = "M0-116C36-116 52-90 52-56S38 0 0 0-52-22-52-56-36-116 0-116z";
        Leaves(c, -106, 1.4f);
        Plump(c, body, 0xFBC554);
        // Each mark is a V, 12 wide and 6 deep. The places leave the middle of the fruit empty for
        // the face at y -60.
        foreach (var (x, y) in new[] { (-24, -98), (0, -102), (24, -98), (-38, -80), (38, -80), (-28, -24), (0, -18), (28, -24) })
            c.Path($"M{x - 6} {y}l6 6 6-6", 0xD9932F, 3);
        Face(c, 0, -60, 1);
    }

    static void Pumpkin(SKCanvas c)
    {
        c.Path("M0-112Q-2-130 10-138", Pine, 12);
        c.Path("M8-120C30-144 52-132 42-122S24-140 58-146", Leaf, 3.5f);
        // The middle lobe is last so that it overlaps the two at the sides. Each lobe reaches 44
        // either way from its x, so the pumpkin runs from -86 to 86.
        foreach (var (x, colour) in new (float, Colour)[] { (-42, 0xF08A3E), (42, 0xF08A3E), (0, 0xFDA552) })
            Plump(c, $"M{x} -118c28 0 44 26 44 60s-16 58-44 58-44-24-44-58 16-60 44-60z", colour);
        Face(c, 0, -58, 1.05f);
    }

    static void Watermelon(SKCanvas c)
    {
        const string rind = "M-92-66a92 68 0 1 1 184 0 92 68 0 1 1-184 0z";
        Plump(c, rind, 0x93D27F);
        // Multiplying x by side lets one path serve both halves. A minus sign also starts a new
        // number in path data, so the negative y values need no space before them; a positive one
        // would. These lines are not clipped to the rind: the outer stripe reaches x 76, plus 4.5
        // for half its width, inside the rind's 92.
        foreach (var side in Both.Sides)
            c.Path($"M{side * 20}-128Q{side * 40}-116 {side * 44}-100M{side * 56}-112Q{side * 96}-66 {side * 56}-20"
                + $"M{side * 20}-5Q{side * 34}-12 {side * 40}-24", 0x55A566, 9);
        c.At(4, -126, 1, hat =>
        {
            hat.Path("M-22 0L0-42 22 0Q0 8-22 0z", Coral);
            hat.Path("M-13-14L10-20M-16 0L16-8", Butter, 3);
            hat.Dot(0, -42, 6, Mustard);
        }, degrees: 10);
        Face(c, 0, -64, 1.25f);
    }

    /// <summary>Fills a shape, with shade along its lower right and a gleam at its upper left.</summary>
    static void Plump(SKCanvas c, string shape, Colour colour)
    {
        // Restoring the canvas on the way out lifts the clip set below. Without it, whatever is
        // drawn next would be cut to this shape.
        using var restore = new SKAutoCanvasRestore(c);
        using var outline = SKPath.ParseSvgPathData(shape);
        // Tight bounds follow the curve itself and not its control points, so the shade and gleam
        // are in proportion to what is seen.
        var box = outline.TightBounds;
        c.ClipPath(outline, antialias: true);
        c.Fill(Colour.Mix(colour, Theme.Shaded(colour), 0.6f));
        // The clip is already full of the darker colour. Painting the shape again, 6% up and to
        // the left, leaves that colour as a crescent: the watermelon, 184 by 136, shifts by about
        // 11 and 8.
        c.At(-box.Width * 0.06f, -box.Height * 0.06f, 1, lit => lit.Path(shape, colour));
        c.Glow(box.Left + box.Width * 0.32f, box.Top + box.Height * 0.25f, box.Width * 0.36f, White.Faded(0.45f));
    }

    static void Leaves(SKCanvas c, float y, float scale)
    {
        // The outer pair is drawn first and the upright leaf last, on top. Only the pair at 28
        // degrees gets the lighter green, so changing that angle means changing the test below
        // too.
        foreach (var degrees in new[] { -56, 56, -28, 28, 0 })
            c.At(0, y, scale, leaf =>
                leaf.Path("M0 0C-12-14-8-32 0-42 8-32 12-14 0 0z", Math.Abs(degrees) == 28 ? 0x86C67C : Leaf), degrees);
    }

    /// <summary>
    /// The scale shrinks the line width along with the features. At 0.55 the eyes, 50 across, take
    /// 27.5, which fits the avocado's stone of 54.
    /// </summary>
    static void Face(SKCanvas canvas, float x, float y, float scale) => canvas.At(x, y, scale, c =>
    {
        foreach (var side in Both.Sides) c.Oval(side * 27, 12, 8.5f, 6, Berry.Faded(0.38f));
        c.Path("M-25-2q8 9 16 0M9-2q8 9 16 0M-6 13q6 7 12 0", Ink, 3.4f);
    });
}
