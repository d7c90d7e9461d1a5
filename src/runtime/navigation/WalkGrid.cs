namespace Mavrelle.Runtime;

/// <summary>
/// Where one can stand, on a grid that is worked out from the colliders, a tile at a time, when it is first asked for.
/// </summary>
public sealed class WalkGrid
{
    public const float CellSize = 0.1f, Clearance = 0.27f;

    const int TileShift = 4, TileCells = 1 << TileShift;
    const float HeadHeight = 1.6f;

    readonly Dictionary<(int, int), float[]> tiles = [];
    readonly List<Collider> near = [];

    /// <summary>The layers that are planned round. Leave out what comes and goes, such as doors.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The height of the floor at a point, if one can stand there.</summary>
    public float? FloorAt(Vector3 point) => Floor(CellOf(point)) is var floor && float.IsNaN(floor) ? null : floor;

    /// <summary>
    /// The corners of a way, from the start to the goal or to as near it as one can stand. None if there is no way.
    /// </summary>
    public List<Vector3>? FindPath(Vector3 start, Vector3 goal) => new PathSearch(IsOpen).Find(start, goal);

    internal static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    internal static Vector3 Middle((int X, int Z) cell) => new Vector3(cell.X + 0.5f, 0, cell.Z + 0.5f) * CellSize;

    internal bool IsOpen((int, int) cell) => !float.IsNaN(Floor(cell));

    internal void Forget() => tiles.Clear();

    float Floor((int X, int Z) cell)
    {
        var key = (cell.X >> TileShift, cell.Z >> TileShift);
        if (!tiles.TryGetValue(key, out var floors)) tiles[key] = floors = Survey(key.Item1 << TileShift, key.Item2 << TileShift);
        return floors[(cell.X & TileCells - 1) * TileCells + (cell.Z & TileCells - 1)];
    }

    float[] Survey(int firstX, int firstZ)
    {
        var corner = Middle((firstX, firstZ));
        Game.Physics.FindSolids(new Bounds(corner, corner + new Vector3(TileCells * CellSize, HeadHeight, TileCells * CellSize))
            .Grown(Clearance), near);
        near.RemoveAll(collider => collider.Moves || !Layers.Has(collider.Node.Layer));
        var floors = new float[TileCells * TileCells];
        for (var i = 0; i < floors.Length; i++) floors[i] = FloorOf(Middle((firstX + i / TileCells, firstZ + i % TileCells)));
        return floors;
    }

    // Every place has one storey near height 0: what ends below the knee is floor, and anything higher is in the way.
    float FloorOf(Vector3 point)
    {
        var floor = float.NaN;
        foreach (var collider in near)
        {
            var bounds = collider.Bounds;
            var gap = collider.Solid.DistanceTo(point with { Y = bounds.Centre.Y }, out _);
            if (bounds.Max.Y <= CharacterBody.StepHeight) floor = gap <= 0 ? float.MaxNumber(floor, bounds.Max.Y) : floor;
            else if (bounds.Min.Y < HeadHeight && gap < Clearance) return float.NaN;
        }
        return floor;
    }
}
