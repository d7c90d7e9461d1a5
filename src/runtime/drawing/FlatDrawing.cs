namespace Mavrelle.Runtime;

/// <param name="Position">In window pixels, from the bottom-left.</param>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Colour Tint);

/// <summary>A run of triangles that share a texture (none is plain white) and a clipping rectangle in window pixels.</summary>
public record struct FlatBatch(Texture? Texture, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One frame's interface as textured triangles, back to front. The runtime fills it and the window draws it.</summary>
public sealed class FlatDrawing
{
    public List<FlatVertex> Vertices { get; } = [];

    public List<FlatBatch> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }

    public void Triangle(Texture? texture, Rect clip, FlatVertex a, FlatVertex b, FlatVertex c)
    {
        if (Batches.Count == 0 || Batches[^1].Texture != texture || Batches[^1].Clip != clip)
            Batches.Add(new(texture, clip, Vertices.Count, 0));
        Batches[^1] = Batches[^1] with { VertexCount = Batches[^1].VertexCount + 3 };
        Vertices.AddRange(a, b, c);
    }
}
