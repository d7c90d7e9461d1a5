namespace Mavrelle.Content;

/// <summary>What covers a sleeper from the waist down, lying or sitting up. It hangs under the sleeper's root.</summary>
static class Blankets
{
    // The share of the sheet across the top, and where it lies lowest: as far from the sleeper as a bed's edge.
    const float OnTop = 0.7f, Sag = 0.45f, Lying = 0.045f;

    // Half the width that it rests on, and how much lower it lies at that edge than along the middle.
    const float BodyWidth = 0.2f, Round = 0.1f;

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
        const int columns = 28;
        var (start, length) = (Sleeping.HipsAlong(body) - 0.03f, body.HipHeight + 0.24f);
        var height = new Curve((0, 0.24f), (0.35f, 0.225f), (0.65f, 0.2f), (0.82f, 0.235f), (1, 0));
        m.In(Finish.Clay.Showing(Patchwork)).Sheet(columns, 14, colour, Vector3.UnitY, Point);
        m.Tube(0.026f, colour.Lighter(0.6f),
            [.. Enumerable.Range(0, columns + 1).Select(step => Point(step / (float)columns, 0))]);

        Vector3 Point(float across, float along)
        {
            var (side, fromMiddle) = (MathF.Sign(2 * across - 1), MathF.Abs(2 * across - 1));
            var hump = MathF.Max(0.01f + height.At(along) * MathF.Max(body.Girth, 0.9f), Lying);
            var (x, y) = fromMiddle < OnTop
                ? OverTheSleeper(fromMiddle / OnTop, hump) : OverTheSide((fromMiddle - OnTop) / (1 - OnTop));
            return new(side * x, y, start + along * length);
        }

        // Lies nearly flat over the body, leaves it at its edge, and sags to the mattress half way to the next sleeper
        // or the bed's edge.
        (float X, float Y) OverTheSleeper(float share, float hump)
        {
            var (x, resting) = (share * Sag, BodyWidth * MathF.Max(body.Girth, 0.9f));
            var shoulder = hump * (1 - Round);
            if (x < resting) return (x, hump - (hump - shoulder) * MathF.Pow(x / resting, 4));
            var falling = 1 - (x - resting) / (Sag - resting);
            return (x, Lying + (shoulder - Lying) * falling * falling);
        }
    });

    /// <summary>Rolls over the mattress's edge and hangs down its side. Beside another sleeper it falls out of sight.</summary>
    static (float X, float Y) OverTheSide(float share)
    {
        const float roll = 0.1f, hang = 0.3f, rolled = 0.25f;
        if (share < rolled)
        {
            var angle = share / rolled * MathF.PI / 2;
            return (Sag + roll * MathF.Sin(angle), Lying - roll * (1 - MathF.Cos(angle)));
        }
        var down = (share - rolled) / (1 - rolled);
        return (Sag + roll + 0.02f * down, Lying - roll - down * (hang - roll));
    }
}
