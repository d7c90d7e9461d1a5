namespace Mavrelle.Runtime;

/// <summary>Says what a camera can see: what lies in its view and, indoors, is not behind a wall.</summary>
public sealed class Sightlines
{
    const int MostDoorways = 4;

    // Keeps a wall that ends on the border of two zones from counting as part of both.
    const float Overlap = 0.02f;

    static readonly Rect WholeView = new(-Vector2.One, Vector2.One);

    readonly List<(Zone Zone, Rect Through)> seen = [];
    Matrix4x4 toView;
    Vector2 halfExtent;
    float far;

    public void LookFrom(Camera camera)
    {
        (toView, halfExtent, far) = (camera.ToView, camera.HalfExtent, camera.Far);
        seen.Clear();
        foreach (var zone in Game.All<Zone>())
            if (zone.Bounds.Contains(camera.Node.Position)) Enter(zone, null, WholeView, 0);
    }

    /// <summary>Whether a box lies in the view, behind a wall or not.</summary>
    public bool InView(Bounds bounds) => OnScreen(bounds)?.Overlaps(WholeView) == true;

    public bool Sees(Bounds bounds)
    {
        if (OnScreen(bounds) is not { } area || !area.Overlaps(WholeView)) return false;
        if (seen.Count == 0) return true;

        var inner = bounds.Grown(-Overlap);
        foreach (var (zone, through) in seen)
            if (zone.Bounds.Overlaps(inner) && area.Overlaps(through)) return true;
        foreach (var zone in Game.All<Zone>())
            if (zone.Bounds.Overlaps(inner)) return false;
        return true;
    }

    void Enter(Zone zone, Zone? from, Rect through, int depth)
    {
        seen.Add((zone, through));
        for (var i = 0; depth < MostDoorways && i < zone.Doorways.Count; i++)
        {
            if (OnScreen(zone.Doorways[i]) is not { } opening || !opening.Overlaps(through)) continue;
            foreach (var next in Game.All<Zone>())
                if (next != zone && next != from && next.Bounds.Overlaps(zone.Doorways[i]))
                    Enter(next, zone, opening.Within(through), depth + 1);
        }
    }

    /// <summary>The part of the view, -1..1, that a box may cover. None if it is behind the camera or too far.</summary>
    Rect? OnScreen(Bounds bounds)
    {
        var box = bounds.Transformed(toView);
        if (box.Max.Z <= 0 || box.Min.Z > far) return null;
        if (box.Min.Z > 0)
        {
            // Wholly ahead, its corners outline it exactly. A box seen aslant, as a doorway down a corridor is, covers
            // far less than the square around it.
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = 0; i < 8; i++)
            {
                var corner = Vector3.Transform(new Vector3(i % 2 == 0 ? bounds.Min.X : bounds.Max.X,
                    i / 2 % 2 == 0 ? bounds.Min.Y : bounds.Max.Y, i / 4 == 0 ? bounds.Min.Z : bounds.Max.Z), toView);
                var point = corner.AsVector2() / (halfExtent * corner.Z);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return new(min, max);
        }

        // One that reaches behind the eye is bounded by the sides of the view that it does not cross.
        var distant = halfExtent * box.Max.Z;
        var (low, high) = (box.Min.AsVector2(), box.Max.AsVector2());
        return new(Vector2.Min(low / 1e-4f, low / distant), Vector2.Max(high / 1e-4f, high / distant));
    }
}
