namespace Mavrelle.Runtime;

public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>
/// Casts, trigger contacts and rigid bodies. A few hundred colliders need no index: a sweep over their bounds is quicker to keep.
/// </summary>
public sealed class Physics
{
    public const float Gravity = 9.81f;

    readonly TriggerContacts contacts = new();
    RigidWorld? rigid;

    public Physics()
    {
        RigidWorld.RehearseOnce();
        PathSearch.RehearseOnce();
    }

    public WalkGrid Ground { get; } = new();

    /// <summary>The nearest collider that a ray, or a sphere of some radius, runs into, but for the one passed through.</summary>
    public bool Cast(Ray ray, float length, LayerMask layers, out Hit hit, float radius = 0, bool triggers = true,
        Collider? passing = null)
    {
        hit = default;
        var swept = Bounds.Empty.Including(ray.Origin).Including(ray.At(MathF.Min(length, 1e4f))).Grown(radius);
        foreach (var collider in Game.All<Collider>())
        {
            if (collider == passing || !layers.Has(collider.Node.Layer) || (collider.IsTrigger && !triggers)
                || !collider.Bounds.Overlaps(swept))
                continue;
            if (!collider.Solid.Cast(ray, radius, out var distance) || distance > length) continue;
            collider.Solid.DistanceTo(ray.At(distance), out var normal);
            (hit, length) = (new(collider, ray.At(distance) - normal * radius, normal, distance), distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills the list with the colliders that stop things and whose bounds touch an area.</summary>
    public void FindSolids(Bounds area, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Game.All<Collider>())
            if (!collider.IsTrigger && collider.Bounds.Overlaps(area)) found.Add(collider);
    }

    internal void Note(Collider switched)
    {
        if (!switched.IsRunning) contacts.Forget(switched);
        if (!switched.IsTrigger && !switched.Moves) Ground.Forget();
    }

    internal void Step()
    {
        if (rigid is null)
            foreach (var body in Game.All<Body>())
                if (!body.IsKinematic) rigid ??= new();
        rigid?.Step();
        contacts.Step();
    }

    internal void Close() => rigid?.Dispose();
}
