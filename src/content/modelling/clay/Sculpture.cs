namespace Mavrelle.Content;

/// <summary>Gathers soft surfaces into one mesh. The same recipe at a lower detail gives a coarse copy.</summary>
public sealed class Sculpture(float detail = 1)
{
    const float Step = 0.002f;

    readonly List<Vertex> vertices = [];
    readonly List<BoneWeights> skin = [];
    readonly List<int> indices = [];
    Vector3 origin, scale = Vector3.One;

    public float Detail => detail;

    /// <summary>Sets the sculptor's axes for what follows. A negative scale mirrors it.</summary>
    public Sculpture Within(Vector3 newOrigin, Vector3 newScale)
    {
        (origin, scale) = (newOrigin, newScale);
        return this;
    }

    /// <summary>Adds a surface given as a point for each u and v in 0..1.</summary>
    /// <param name="behind">A point that it faces away from; its own middle unless given.</param>
    public void Sheet(int columns, int rows, Func<float, float, Vector3> surface, Func<Spot, Coat> coat, Vector3? behind = null)
    {
        (columns, rows) = (Reduced(columns, 4), Reduced(rows, 3));
        var spots = new Spot[(columns + 1) * (rows + 1)];
        for (var i = 0; i < spots.Length; i++)
        {
            var (u, v) = (i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);

            // Slopes are taken a little inside the edges, where a surface may close to a point.
            var (su, sv) = (Math.Clamp(u, Step, 1 - Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
            var (across, along) = (surface(su + Step, sv) - surface(su - Step, sv),
                surface(su, sv + Step) - surface(su, sv - Step));
            spots[i] = new(surface(u, v), Vector3.Cross(across / Step, along / Step), u, v);
        }

        var inside = behind ?? spots.Aggregate(Vector3.Zero, (sum, spot) => sum + spot.Position) / spots.Length;
        var outward = spots.Sum(spot => Vector3.Dot(spot.Normal, spot.Position - inside)) >= 0;
        var first = vertices.Count;
        foreach (var spot in spots) Add(spot with { Normal = spot.Normal.Direction() * (outward ? 1 : -1) }, coat);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (a, below) = (first + cell + cell / columns, first + cell + cell / columns + columns + 1);
            if (outward) Quad(a, a + 1, below + 1, below);
            else Quad(a, below, below + 1, a + 1);
        }
    }

    /// <summary>
    /// Adds a tube along a path. Its radii are across and towards <paramref name="up"/>, which must not lie along the path.
    /// </summary>
    public void Tube(int sides, int rings, Func<float, Vector3> path, Func<float, Vector2> radii, Func<Vector3, Vector3> up,
        Func<Spot, Coat> coat) =>
        Sheet(sides, rings, (u, v) =>
        {
            var t = float.Lerp(v, Crowded(v), 0.7f);
            var (centre, ahead) = (path(t), (path(t + 0.01f) - path(t - 0.01f)).Direction());
            var across = Vector3.Cross(up(centre), ahead).Direction();
            var rim = Round(u) * radii(t);
            return centre + across * rim.X + Vector3.Cross(ahead, across) * rim.Y;
        }, coat);

    public void Egg(Vector3 centre, Vector3 radii, int sides, Func<Spot, Coat> coat, Quaternion? turn = null) =>
        Sheet(sides, sides * 2 / 3, (u, v) =>
        {
            var (ring, rise) = (Round(u) * float.SinPi(v), float.CosPi(v));
            return centre + (turn ?? Quaternion.Identity).Turn(new Vector3(ring.X, rise, ring.Y) * radii);
        }, coat);

    /// <summary>A point of the unit circle that starts at the back (0, -1) and is at the front (0, 1) half way round.</summary>
    public static Vector2 Round(float share) => new(float.SinPi(share * 2), -float.CosPi(share * 2));

    /// <summary>Falls from 1 at 0 to nothing at -1 and 1: a half circle at a power of 0.5, and more pointed above it.</summary>
    public static float Arch(float at, float power = 0.5f) => MathF.Pow(MathF.Max(1 - at * at, 0), power);

    /// <summary>Runs from 0 to 1 with short steps at both ends, where rounded things bend most.</summary>
    public static float Crowded(float share) => (1 - float.CosPi(share)) / 2;

    /// <param name="shapes">The same recipe in other forms, each of which becomes a blend shape.</param>
    public MeshData ToMesh(params Sculpture[] shapes) => new([.. vertices], [.. indices])
    {
        Skin = skin.Exists(bones => bones != default) ? [.. skin] : null,
        BlendShapes = [.. shapes.Select(shape => new BlendShape(
            [.. vertices.Zip(shape.vertices, (from, to) => to.Position - from.Position)],
            [.. vertices.Zip(shape.vertices, (from, to) => to.Normal - from.Normal)],
            [.. vertices.Zip(shape.vertices, (from, to) => to.Openness - from.Openness)]))],
    };

    internal int Add(Spot spot, Func<Spot, Coat> coating)
    {
        var coat = coating(spot);
        var normal = ((coat.Normal ?? spot.Normal) / scale).Direction();
        vertices.Add(new(origin + (spot.Position + coat.Shift) * scale, normal == default ? Vector3.UnitY : normal, coat.Colour,
            coat.Uv, coat.Openness));
        skin.Add(coat.Bones);
        return vertices.Count - 1;
    }

    internal void Quad(int a, int b, int c, int d) =>
        indices.AddRange(scale.X * scale.Y * scale.Z > 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);

    int Reduced(int count, int least) => Math.Max((int)MathF.Round(count * detail), Math.Min(count, least));
}
