namespace Mavrelle.Content;

/// <summary>
/// Collects vertices and triangles. Triangles face the way that their normals do, whatever order their corners come in.
/// </summary>
public sealed class MeshBuilder
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// For a mesh that is only seen from afar: boxes lose their soft edges, and round things most of their sides.
    /// </summary>
    public bool IsDistant { get; init; }

    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-16f) return;
        if (Vector3.Dot(face, first.Normal + second.Normal + third.Normal) < 0) (b, c) = (c, b);
        Indices.AddRange(a, b, c);
    }

    public void Grid(int rows, int columns, Func<int, int, Vertex> at)
    {
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                Vertices.Add(at(row, column));
                var here = Vertices.Count - 1;
                if (row == 0 || column == 0) continue;
                Triangle(here - columns - 1, here - 1, here);
                Triangle(here - columns - 1, here, here - columns);
            }
    }

    /// <summary>A smooth sheet over u and v in 0..1, whose front is the side that <paramref name="outward"/> points to.</summary>
    public void Sheet(int across, int along, Colour colour, Func<float, float, Vector3> point, Func<Vector3, Vector3> outward)
    {
        const float nudge = 0.01f;
        var side = MathF.Sign(Vector3.Dot(Normal(0.5f, 0.5f), outward(point(0.5f, 0.5f)))) | 1;
        Grid(across + 1, along + 1, (i, j) =>
        {
            var (u, v) = ((float)i / across, (float)j / along);
            return new(point(u, v), Normal(Math.Clamp(u, nudge, 1 - nudge), Math.Clamp(v, nudge, 1 - nudge)) * side,
                colour, new(u, v));
        });

        Vector3 Normal(float u, float v) =>
            Vector3.Cross((point(u + nudge, v) - point(u - nudge, v)).Direction(),
                (point(u, v + nudge) - point(u, v - nudge)).Direction()).Direction();
    }

    /// <summary>Changes every vertex from the <paramref name="first"/> on.</summary>
    public void Rework(int first, Func<Vertex, Vertex> change)
    {
        for (var i = first; i < Vertices.Count; i++) Vertices[i] = change(Vertices[i]);
    }

    public void Move(int first, Pose pose, float scale = 1) =>
        Rework(first, vertex => vertex with
        {
            Position = pose.Point(vertex.Position * scale),
            Normal = pose.Rotation.Turn(vertex.Normal),
        });

    /// <summary>
    /// Adds another's triangles, except those that <paramref name="isHidden"/> names, and only the vertices that they use.
    /// </summary>
    public void Add(MeshBuilder other, Func<Vertex, Vertex, Vertex, bool> isHidden)
    {
        var placed = new int?[other.Vertices.Count];
        for (var i = 0; i < other.Indices.Count; i += 3)
        {
            var (a, b, c) = (other.Indices[i], other.Indices[i + 1], other.Indices[i + 2]);
            if (!isHidden(other.Vertices[a], other.Vertices[b], other.Vertices[c]))
                Indices.AddRange(Place(a), Place(b), Place(c));
        }

        int Place(int index)
        {
            if (placed[index] is null) Vertices.Add(other.Vertices[index]);
            return placed[index] ??= Vertices.Count - 1;
        }
    }

    public MeshData ToMesh() => new([.. Vertices], [.. Indices]);
}
