using System.Collections.Concurrent;

namespace Mavrelle.Content;

/// <summary>
/// What covers a sleeper from the waist down, lying or sitting up. It hangs under the sleeper's root. Over a grown
/// belly it is drawn further up, and stands over the bump.
/// </summary>
static class Blankets
{
    // The share of the sheet across the top, and where it lies lowest: as far from the sleeper as a bed's edge.
    const float OnTop = 0.7f, Sag = 0.45f, Lying = 0.045f;

    // Half the width that it rests on, and how much lower it lies at that edge than along the middle.
    const float BodyWidth = 0.2f, Round = 0.1f;

    // A belly gets the blanket of the step above it, so that it is never the larger.
    const int BumpSteps = 8;

    // How far up the body the blanket is drawn over a belly, and how far above the bump it lies.
    const float DrawnUp = 0.16f, OverBelly = 0.035f;

    // The height of the tummy lying down, and what a full belly adds to it by the distance down the bed from the hips.
    const float Tummy = 0.2f, HandsFromHips = -0.15f;
    static readonly Curve BellyRise = new((-0.26f, 0), (-0.19f, 0.105f), (-0.14f, 0.145f), (-0.09f, 0.155f),
        (-0.04f, 0.14f), (0.01f, 0.105f), (0.06f, 0.06f), (0.11f, 0.025f), (0.17f, 0));

    static readonly Texture Patchwork = Texture.Painted(256, 256, c =>
    {
        c.Fill(Colour.White);
        for (var band = 0; band < 4; band++)
        {
            c.Box(16 + band * 64, 0, 32, 256, Palette.Ink.Faded(0.09f));
            c.Box(0, 16 + band * 64, 256, 32, Palette.Ink.Faded(0.09f));
        }
    });

    static readonly Dictionary<Physique, Colour> Colours = new()
    {
        [Physique.Woman] = Palette.Coral.Lighter(0.15f),
        [Physique.Man] = Palette.Coral.Lighter(0.15f),
        [Physique.Boy] = Palette.Sky,
        // Pink, which the glow of a sleeper to be woken only warms, so that it stays pink as she wakes.
        [Physique.Girl] = Colour.Mix(Palette.Blush, Palette.Lilac, 0.4f),
    };

    static readonly ConcurrentDictionary<(Physique, int), Model> Models = new();

    public static Node AddTo(Skeleton sleeper) => For(sleeper.Physique, 0).Loose(sleeper.Root, "Blanket").Hidden();

    /// <summary>The step of blanket that covers a belly grown this far, 0..1.</summary>
    public static int Step(float bump) => (int)MathF.Ceiling(Maths.Clamp01(bump) * BumpSteps);

    /// <summary>Shapes a blanket from <see cref="AddTo"/> over a belly of that step.</summary>
    public static void Fit(Node blanket, Physique body, int step)
    {
        using var meshes = For(body, step).Meshes.GetEnumerator();
        foreach (var view in blanket.Components.OfType<MeshView>())
            if (meshes.MoveNext()) (view.Mesh, view.CoarseMesh) = (meshes.Current.Mesh, meshes.Current.Distant);
    }

    /// <summary>How far hands that rest on the tummy rise to lie on the blanket over a belly grown this far.</summary>
    public static float OverTheBump(float bump) => bump * BellyRise.At(HandsFromHips) + Drawn(bump) * OverBelly;

    // The blanket is drawn up soon after the belly shows, so that the bump is under it.
    static float Drawn(float bump) => MathF.Min(bump * 3, 1);

    static Model For(Physique body, int step) =>
        Models.GetOrAdd((body, step), key => Over(key.Item1, Colours[key.Item1], key.Item2 / (float)BumpSteps));

    static Model Over(Physique body, Colour colour, float bump) => new(m =>
    {
        const int columns = 28, rows = 18;
        var (hips, up) = (Sleeping.HipsAlong(body), DrawnUp * Drawn(bump));
        var (waist, length) = (hips - 0.03f, body.HipHeight + 0.24f);
        var height = new Curve((0, 0.24f), (0.35f, 0.225f), (0.65f, 0.2f), (0.82f, 0.235f), (1, 0));
        m.In(Finish.Clay.Showing(Patchwork)).Sheet(columns, rows, colour, Vector3.UnitY, Point);
        m.Tube(0.026f, colour.Lighter(0.6f),
            [.. Enumerable.Range(0, columns + 1).Select(step => Point(step / (float)columns, 0))]);

        Vector3 Point(float across, float along)
        {
            var (side, fromMiddle) = (MathF.Sign(2 * across - 1), MathF.Abs(2 * across - 1));
            var z = waist - up + along * (length + up);
            var rise = bump * BellyRise.At(z - hips);
            var belly = rise > 0 ? (Tummy + rise + OverBelly) * body.Girth : 0;
            var hump = MathF.Max(MathF.Max(0.01f + height.At((z - waist) / length) * MathF.Max(body.Girth, 0.9f), Lying), belly);
            var (x, y) = fromMiddle < OnTop
                ? OverTheSleeper(fromMiddle / OnTop, hump) : OverTheSide((fromMiddle - OnTop) / (1 - OnTop));
            return new(side * x, y, z);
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

    /// <summary>
    /// Rolls over the mattress's edge, wide enough to pass over it and the quilt folded at the foot, and hangs down its
    /// side. Beside another sleeper it falls out of sight.
    /// </summary>
    static (float X, float Y) OverTheSide(float share)
    {
        const float roll = 0.14f, hang = 0.3f, rolled = 0.25f;
        if (share < rolled)
        {
            var angle = share / rolled * MathF.PI / 2;
            return (Sag + roll * MathF.Sin(angle), Lying - roll * (1 - MathF.Cos(angle)));
        }
        var down = (share - rolled) / (1 - rolled);
        return (Sag + roll + 0.02f * down, Lying - roll - down * (hang - roll));
    }
}
