namespace Mavrelle.Content;

/// <summary>
/// A thing described once, from which come its colliders, its size and, when a window needs them, its meshes.
/// Keep it in a static field, and place it as often as you like.
/// </summary>
public sealed class Model
{
    readonly Lazy<(Sculptor Work, (Finish Finish, Mesh Mesh, Mesh? Distant)[] Meshes, Bounds Bounds)> described;

    /// <param name="shadeReach">How far corner shade spreads. By default that follows the model's size.</param>
    public Model(Action<Sculptor> describe, float? shadeReach = null) => described = new(() =>
    {
        var work = new Sculptor();
        describe(work);
        var bounds = work.Pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Solid.Bounds));
        var baker = new ShadeBaker(work.Pieces, shadeReach ?? MathF.Min(bounds.Size.Length() * 0.12f, 0.45f), ShadeStrength);
        var patch = MathF.Max(bounds.Size.X, bounds.Size.Z) > 2 * PatchSize ? PatchSize : float.PositiveInfinity;
        var groups = work.Pieces.Where(piece => piece.Mesh is not null)
            .GroupBy(piece => (piece.Finish, Vector3.Round(piece.Pose.Position.Flat() / patch)));
        var meshes = groups.Select(group => (group.Key.Finish, new Mesh(() => baker.Bake(group)),
            HasDistantForm && group.Key.Finish == Finish.Clay ? new Mesh(() => baker.Bake(group, isDistant: true)) : null));
        return (work, [.. meshes], bounds);
    });

    /// <summary>The bulk of a large model is meshed in patches of this size, so that what is out of sight is not drawn.</summary>
    public float PatchSize { get; init; } = 2;

    /// <summary>Less than 1 suits coarse faces, across the whole of which the shade of one corner would smear.</summary>
    public float ShadeStrength { get; init; } = 1;

    /// <summary>The <see cref="Material.Fill"/> of its surfaces.</summary>
    public float Fill { get; init; }

    /// <summary>
    /// Its bulk gets a second, simpler mesh. Only for tall things: low ones count as distant within a few steps.
    /// </summary>
    public bool HasDistantForm { get; init; }

    public Bounds Bounds => described.Value.Bounds;

    internal IEnumerable<(Finish Finish, Mesh Mesh, Mesh? Distant)> Meshes => described.Value.Meshes;

    /// <summary>Puts the model on an object, with materials of its own, and returns that object.</summary>
    public Node AddTo(Node node, ShadowCasting shadow = ShadowCasting.Still)
    {
        foreach (var (finish, mesh, distant) in Meshes)
            node.Add(new MeshView(mesh, finish.NewMaterial(Fill))
            {
                CoarseMesh = distant,
                Shadow = finish.CastsShadow ? shadow : ShadowCasting.None,
            });
        foreach (var (box, layer) in described.Value.Work.Obstacles)
            node.AddChild(new Node("Obstacle") { LocalPose = box.Pose, Layer = layer })
                .Add(new BoxCollider { Size = box.Half * 2 });
        return node;
    }

    /// <summary>A new child that shows the model, for something that the game moves about.</summary>
    public Node Loose(Node parent, string name, Pose? localPose = null) =>
        AddTo(parent.AddChild(name, localPose ?? Pose.Origin), ShadowCasting.Moving);
}
