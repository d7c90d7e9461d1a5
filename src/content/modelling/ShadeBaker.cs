/*
 * Bakes a group of pieces into one mesh whose vertices lose openness where other solids crowd
 * them. Bake meshes and poses each piece first, because shading, projection and the burial test
 * all work on placed vertices. Its neighbours come from the whole list, not only the group.
 */
namespace Mavrelle.Content;

/// <summary>Meshes a model's pieces, darkens their corners and contacts, and drops the faces that are buried.</summary>
sealed class ShadeBaker(List<Piece> pieces, float reach, float strength)
{
    const float Darkness = 0.17f, Buried = -0.0015f, SmallestFromAfar = 0.7f;

    static readonly float[] Probes = [0.18f, 0.5f, 1];

    /// <summary>
    /// Matches pieces by index, so the list must not change once this is built.
    /// </summary>
    readonly Bounds[] bounds = [.. pieces.Select(piece => piece.Solid.Bounds)];

    public MeshData Bake(IEnumerable<Piece> group, bool isDistant = false)
    {
        var whole = new MeshBuilder();
        foreach (var piece in group)
        {
            var (part, finish) = (new MeshBuilder { IsDistant = isDistant }, piece.Finish);
            piece.Mesh!(part);
            part.Move(0, piece.Pose, piece.Scale);

            var extent = part.Vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
            if (isDistant && extent.Size.Length() < SmallestFromAfar) continue;
            // A probe goes out by reach and notices solids within reach of its tip, so nothing
            // beyond twice reach can matter.
            var around = extent.Grown(2 * reach);
            var near = pieces.Where((other, i) => other.Shades && !ReferenceEquals(other, piece)
                && bounds[i].Overlaps(around)).ToArray();
            part.Rework(0, vertex => vertex with
            {
                Openness = finish.Unlit ? 1 : Openness(vertex, near),
                Uv = finish.RepeatMetres > 0 ? Projected(vertex) / finish.RepeatMetres : vertex.Uv,
            });
            var boxes = Array.FindAll(near, other => other.IsExact);
            // One box must hold all three corners; with corners in different boxes, the middle
            // could still show between them.
            whole.Add(part, (a, b, c) => Array.Exists(boxes, box => Holds(box, a) && Holds(box, b) && Holds(box, c)));
        }
        return whole.ToMesh();
    }

    static bool Holds(Piece box, Vertex vertex) => box.Solid.DistanceTo(vertex.Position, out _) < Buried;

    static Vector2 Projected(Vertex vertex)
    {
        var (p, n) = (vertex.Position, Vector3.Abs(vertex.Normal));
        return n.Y > 0.7f ? new(p.X, p.Z) : new(n.X > n.Z ? p.Z : p.X, -p.Y);
    }

    /// <summary>
    /// A wall alongside the normal, 0.1 away at a reach of 0.45, blocks 0, 0.56 and 0.78 of the
    /// three probes; at strength 0.6 that leaves 0.86.
    /// </summary>
    float Openness(Vertex vertex, Piece[] near)
    {
        var blocked = 0f;
        foreach (var share in Probes)
        {
            var (length, nearest) = (share * reach, share * reach);
            foreach (var other in near)
                nearest = MathF.Min(nearest, other.Solid.DistanceTo(vertex.Position + vertex.Normal * length, out _));
            blocked += 1 - MathF.Max(nearest, 0) / length;
        }
        return 1 - Darkness * strength * blocked;
    }
}
