namespace Mavrelle.Content;

/// <summary>
/// A plot and what stands on it. Its origin is the middle of its edge on the pavement, with the street towards +Z.
/// </summary>
/// <param name="openDepth">How far in from the pavement one may walk.</param>
public sealed class Lot(string name, float width, float openDepth, Action<Sculptor> build)
{
    public const float Depth = 12;

    const float BarrierHeight = 4;

    readonly Model model = Outdoor(m =>
    {
        m.Block(new(0, BarrierHeight / 2, -(Depth + openDepth) / 2), new(width, BarrierHeight, Depth - openDepth), shades: false);
        build(m);
    }, hasDistantForm: true);

    public float Width => width;

    /// <summary>A model of which many are in view at once: few triangles, few meshes, and shade that spreads far.</summary>
    public static Model Outdoor(Action<Sculptor> build, bool hasDistantForm = false) =>
        new(m => build(m with { Cell = 3, Sides = 8 }), shadeReach: 0.6f)
        {
            PatchSize = float.PositiveInfinity,
            ShadeStrength = 0.3f,
            Fill = 0.4f,
            HasDistantForm = hasDistantForm,
        };

    public void Place(Node parent, Pose front) => model.AddTo(parent.AddChild(name, front));
}
