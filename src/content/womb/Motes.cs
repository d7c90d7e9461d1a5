/*
 * Fills a box around a node with two particle sprays, glowing specks and a third as many bubbles,
 * which differ only in texture, number and glow.
 */
namespace Mavrelle.Content;

/// <summary>Specks of light and bubbles that drift up through warm water.</summary>
static class Motes
{
    const float Seconds = 9;

    static readonly Texture Speck = Texture.Painted(32, 32, canvas => canvas.Glow(16, 16, 16, Colour.White));

    static readonly Texture Bubble = Texture.Painted(64, 64, canvas =>
    {
        canvas.Dot(32, 32, 28, Colour.White.Faded(0.14f));
        // Two half circles, because an arc that ends where it starts draws nothing.
        canvas.Path("M4 32A28 28 0 1 1 60 32A28 28 0 1 1 4 32", Colour.White.Faded(0.55f), 3);
        canvas.Path("M15 28A18 18 0 0 1 28 15", Colour.White.Faded(0.8f), 5);
    });

    public static void AddTo(Node node, Vector3 space, int count, float size)
    {
        node.Add(new Particles(Drift(Speck, count) with { Glows = true }));
        node.Add(new Particles(Drift(Bubble, count / 3)));

        // Half the number comes at once and the rest at a rate that yields the full number every 9
        // seconds: 320 gives 160, then about 36 a second.
        Spray Drift(Texture texture, int many) => new(texture, 0xFFE0B8, 0xFFC4C8)
        {
            Burst = many / 2,
            PerSecond = many / Seconds,
            Seconds = Seconds,
            Source = space,
            Size = size,
            Speed = size,
            Scatter = 0.7f,
        };
    }
}
