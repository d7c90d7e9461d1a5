namespace Mavrelle.Content;

/// <summary>What covers a sleeper from the waist down, lying or sitting up. It hangs under the sleeper's root.</summary>
static class Blankets
{
    static readonly Texture Patchwork = Texture.Painted(256, 256, c =>
    {
        c.Fill(Colour.White);
        for (var band = 0; band < 4; band++)
        {
            c.Box(16 + band * 64, 0, 32, 256, Palette.Ink.Faded(0.09f));
            c.Box(0, 16 + band * 64, 256, 32, Palette.Ink.Faded(0.09f));
        }
    });

    static readonly Dictionary<Physique, Model> Models = new()
    {
        [Physique.Woman] = Over(Physique.Woman, Palette.Coral.Lighter(0.15f)),
        [Physique.Man] = Over(Physique.Man, Palette.Coral.Lighter(0.15f)),
        [Physique.Boy] = Over(Physique.Boy, Palette.Sky),
        [Physique.Girl] = Over(Physique.Girl, Palette.Lilac),
    };

    public static Node AddTo(Skeleton sleeper) => Models[sleeper.Physique].Loose(sleeper.Root, "Blanket").Hidden();

    static Model Over(Physique body, Colour colour) => new(m =>
    {
        const float halfWidth = 0.43f;
        var (start, length) = (Sleeping.HipsAlong(body) - 0.03f, body.HipHeight + 0.24f);
        var height = new Curve((0, 0.24f), (0.35f, 0.225f), (0.65f, 0.2f), (0.82f, 0.235f), (1, 0));
        m.In(Finish.Clay.Showing(Patchwork)).Sheet(14, 14, colour, Vector3.UnitY, Point);
        m.Tube(0.026f, colour.Lighter(0.6f), [.. Enumerable.Range(0, 15).Select(step => Point(step / 14f, 0))]);

        Vector3 Point(float across, float along)
        {
            var x = (2 * across - 1) * halfWidth;
            return new(x, 0.01f + height.At(along) * MathF.Max(body.Girth, 0.9f) * Maths.SmoothStep(halfWidth, 0.1f * body.Girth,
                MathF.Abs(x)), start + along * length);
        }
    });
}
