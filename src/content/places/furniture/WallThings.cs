using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Things that hang on a wall, which lies at z = 0.</summary>
public static class WallThings
{
    /// <summary>How far the frame of a window or a picture stands out from the wall, and a curtain hangs.</summary>
    public const float FrameDepth = 0.05f, PictureDepth = 0.037f, CurtainDepth = 0.17f;

    // How far behind the glass the garden of a deep window seems to lie.
    const float GardenDepth = 0.4f;

    /// <param name="isDeep">
    /// For a window that is seen from close by and at a slant, as at the end of a corridor: its garden seems to lie behind
    /// the glass and shifts as one passes, and so reads as outside and not as a picture.
    /// </param>
    public static void Window(this Sculptor m, float width, Colour? curtains = null, float sill = 1, float top = 2.25f,
        bool isDeep = false)
    {
        var (height, middle, trim) = (top - sill, (top + sill) / 2, m.In(Finish.Plaster) with { Cell = 2 });
        trim.In(Finish.Lit with { Depth = isDeep ? GardenDepth : 0 }).Picture(new(0, middle, 0.012f), new(width, height), Artworks.Garden);
        // What hangs on a wall keeps the eye as far off as the wall does. Unshaded: it darkens nothing, as a cloth or a
        // frame this thin does not.
        m.Block(new(0, middle, FrameDepth / 2), new(width + 0.07f, height + 0.07f, FrameDepth), shades: false);
        for (var bar = -1; bar <= 1; bar++)
        {
            var thickness = bar == 0 ? 0.035f : 0.07f;
            trim.Box(new(bar * width / 2, middle, 0.02f), new(thickness, height, 0.06f), 0.012f, White);
            trim.Box(new(0, middle + bar * height / 2 + (bar == 0 ? 0.2f : 0), 0.02f),
                new(width + 0.07f, thickness, bar < 0 ? 0.2f : 0.066f), 0.012f, White);
        }
        if (curtains is not { } cloth) return;

        trim.Tube(0.016f, Walnut, new(-width / 2 - 0.4f, top + 0.17f, 0.12f), new(width / 2 + 0.4f, top + 0.17f, 0.12f));
        foreach (var side in Both.Sides)
        {
            trim.Ball(new(side * (width / 2 + 0.42f), top + 0.17f, 0.12f), 0.035f, Walnut);
            m.Block(new(side * (width / 2 + 0.08f), (sill + top) / 2 - 0.075f, CurtainDepth / 2),
                new(0.5f, height + 0.55f, CurtainDepth), shades: false);
            trim.Sheet(24, 8, cloth, Vector3.UnitZ, (u, v) =>
            {
                var gathered = 1 - 0.5f * MathF.Exp(-MathF.Pow((v - 0.68f) * 4, 2));
                return new(side * (width / 2 + 0.33f - u * 0.5f * gathered), top + 0.2f - v * (height + 0.55f),
                    0.14f + 0.03f * MathF.Sin(u * MathF.Tau * 4));
            });
        }
    }

    public static void Framed(this Sculptor m, float x, float y, float size, Texture art, Colour? frame = null)
    {
        var flat = m.In(Finish.Plaster) with { Cell = 2 };
        flat.Box(new(x, y, 0.015f), new(size, size, 0.035f), 0.012f, frame ?? Walnut);
        flat.Flat(new(x, y, 0.034f), new(size - 0.05f), White);
        flat.Picture(new(x, y, PictureDepth), new(size * 0.76f), art);
        m.Block(new(x, y, PictureDepth / 2), new(size, size, PictureDepth), shades: false);
    }

    public static void Signboard(this Sculptor m, float y, float width, Texture sign, Colour board)
    {
        var flat = m.In(Finish.Plaster) with { Cell = 8 };
        flat.Box(new(0, y, 0.02f), new(width * 1.04f, width * 0.225f, 0.06f), 0.025f, board);
        flat.Picture(new(0, y, 0.056f), new(width, width * 0.1875f), sign);
    }

    public static void WallClock(this Sculptor m, float y, Colour rim)
    {
        var face = m.In(Finish.Plaster).At(0, y, 0);
        (face with { Sides = 24 }).Turned(90).Drum(default, 0.2f, 0.04f, rim);
        (face with { Sides = 24 }).Turned(90).Drum(default, 0.17f, 0.046f, White);
        face.Tube(0.007f, Ink, new(0.07f, 0.05f, 0.05f), new(0, 0, 0.05f));
        face.Tube(0.005f, Ink, new(-0.1f, 0.09f, 0.05f), new(0, 0, 0.05f));
        foreach (var hour in Shapes.Arc(0.14f, 0, 270, 3)) face.Ball(hour with { Z = 0.045f }, 0.01f, rim);
    }

    public static void WallShelf(this Sculptor m, float y, float width, Action<Sculptor> things)
    {
        m = m.In(Finish.Plaster);
        m.Box(new(0, y - 0.018f, 0.11f), new(width, 0.036f, 0.22f), 0.012f, Oak);
        things(m.At(0, y, 0.11f));
    }

    public static void Towel(this Sculptor m, Colour colour)
    {
        m.Tube(0.011f, Steel, new(-0.28f, 1.25f, 0.06f), new(0.28f, 1.25f, 0.06f));
        m.Box(new(0, 0.98f, 0.06f), new(0.4f, 0.6f, 0.05f), 0.024f, colour);
        m.Box(new(0, 0.78f, 0.06f), new(0.404f, 0.04f, 0.054f), 0.01f, White);
    }

    public static void Bunting(this Sculptor m, Vector3 from, Vector3 to, Func<int, Colour> colour)
    {
        var (flags, thin) = ((int)(Vector3.Distance(from, to) / 0.24f), m.In(Finish.Plaster));
        thin.Tube(0.004f, White, [.. Enumerable.Range(0, flags + 1).Select(i => Cord(i))]);
        foreach (var flag in Enumerable.Range(0, flags))
            thin.Sheet(1, 1, colour(flag), Vector3.UnitZ, (u, v) =>
                Cord(flag + 0.5f + (u - 0.5f) * 0.86f * (1 - v)) - Vector3.UnitY * v * 0.22f);

        Vector3 Cord(float flag) =>
            Vector3.Lerp(from, to, flag / flags) - Vector3.UnitY * 0.22f * MathF.Sin(flag / flags * MathF.PI);
    }
}
