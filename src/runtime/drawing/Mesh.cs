using System.Runtime.CompilerServices;

namespace Mavrelle.Runtime;

/// <param name="Openness">How much of the surrounding light reaches this point, 0..1: the baked corner shade.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default, float Openness = 1);

/// <summary>
/// The bones that a vertex follows, by their place in <see cref="SkinnedMeshView.Bones"/>. The weights add up to 1.
/// </summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, Vector3 Weights)
{
    public static BoneWeights Only(int bone) => new((byte)bone, 0, 0, Vector3.UnitX);
}

/// <summary>How far each vertex of a mesh moves, its normal turns and its shade lifts, at full weight.</summary>
public sealed record BlendShape(Vector3[] Offsets, Vector3[] NormalOffsets, float[] OpennessOffsets);

/// <summary>Triangles. The front of a triangle a, b, c is the side that (b - a) x (c - a) points to.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>One for each vertex, in a skinned mesh.</summary>
    public BoneWeights[]? Skin { get; init; }

    public BlendShape[] BlendShapes { get; init; } = [];

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    internal long Bytes => (long)Vertices.Length * Unsafe.SizeOf<Vertex>() + Indices.Length * sizeof(int)
        + (Skin?.Length ?? 0) * Unsafe.SizeOf<BoneWeights>()
        + BlendShapes.Sum(shape => (shape.Offsets.Length + shape.NormalOffsets.Length) * (long)Unsafe.SizeOf<Vector3>()
            + shape.OpennessOffsets.Length * sizeof(float));
}

public sealed class Mesh(Func<MeshData> recipe) : Asset<MeshData>(recipe)
{
    protected override long BytesOf(MeshData made) => made.Bytes;
}
