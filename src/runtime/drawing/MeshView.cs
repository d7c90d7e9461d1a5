namespace Mavrelle.Runtime;

public enum ShadowCasting
{
    None,

    /// <summary>Seldom moves, so its shadow is drawn once and kept.</summary>
    Still,

    Moving,
}

/// <summary>Draws a mesh at its object.</summary>
public class MeshView(Mesh mesh, Material? material = null) : Component, IUsesAssets
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Stands in for the mesh in shadows and at a distance.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>The mesh is drawn once for each, in order, so a later one lies over the first like a glaze.</summary>
    public List<Material> Materials { get; } = [material ?? new()];

    public Material Material { get => Materials[0]; set => Materials[0] = value; }

    public ShadowCasting Shadow { get; set; } = ShadowCasting.Still;

    /// <summary>For each blend shape of the mesh, 0..1.</summary>
    public float[] BlendWeights { get; init; } = [];

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => Mesh.Data.Bounds.Transformed(Node.ToWorld);

    public IEnumerable<Asset> Assets => new Asset?[] { Mesh, CoarseMesh, Material.Texture }.OfType<Asset>();
}

/// <summary>Draws a mesh that is bent by bones.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public SkinnedMeshView(Mesh mesh, Material? material = null) : base(mesh, material) => Shadow = ShadowCasting.Moving;

    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, from the mesh's space into the bone's, in the pose in which the mesh was modelled.</summary>
    public required IReadOnlyList<Matrix4x4> ToBone { get; init; }

    /// <summary>How far the surface may lie from the nearest bone.</summary>
    public float Thickness { get; init; } = 0.35f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Bones.Count; i++) bounds = bounds.Including(Bones[i].Position);
            return bounds.Grown(Thickness);
        }
    }
}
