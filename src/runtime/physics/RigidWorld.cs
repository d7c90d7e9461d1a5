using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mavrelle.Runtime;

/// <summary>Mirrors the loose bodies, and only the colliders near them, in the solver.</summary>
sealed class RigidWorld : IDisposable
{
    // The solver is tuned for metre-sized bodies: pills fall through a drawer unless lengths are magnified and steps divided.
    const float Magnification = 10, Neighbourhood = 0.4f;
    const int SolverSteps = 4;

    const int RehearsedSteps = 60;

    static readonly Lazy<Task> Rehearsal = new(() => Task.Run(Rehearse));

    readonly World world = NewWorld();
    readonly Dictionary<Collider, Mirror> mirrors = [];
    readonly List<Collider> near = [];
    long step;

    public void Step()
    {
        step++;
        foreach (var body in Game.All<Body>())
        {
            if (body.IsKinematic || body.Node.Get<Collider>() is not { } own) continue;
            Game.Physics.FindSolids(own.Bounds.Grown(Neighbourhood), near);
            foreach (var collider in near) Write(collider);
        }

        foreach (var (collider, mirror) in mirrors)
            if (mirror.Step != step) Remove(collider);
        if (mirrors.Count == 0) return;

        for (var i = 0; i < SolverSteps; i++) world.Step(Clock.FixedStep / SolverSteps, multiThread: false);
        foreach (var (collider, mirror) in mirrors)
            if (mirror.Loose is { } body) Read(collider, mirror.Rigid, body);
    }

    public void Dispose() => world.Dispose();

    /// <summary>Readies the solver in the background, if this process has not yet.</summary>
    public static void RehearseOnce() => _ = Rehearsal.Value;

    static World NewWorld() => new() { Gravity = new(0, -Physics.Gravity * Magnification, 0), AllowDeactivation = false };

    static void Read(Collider collider, RigidBody rigid, Body body)
    {
        body.Node.Rotation = rigid.Orientation;
        body.Node.Position += (Vector3)rigid.Position / Magnification - collider.Solid.Pose.Position;
        body.Velocity = (Vector3)rigid.Velocity / Magnification;
    }

    void Write(Collider collider)
    {
        var (solid, loose) =
            (collider.Solid, collider.Node.Get<Body>() is { IsKinematic: false, IsRunning: true } body ? body : null);
        var size = solid.Half + new Vector3(solid.Radius);
        if (mirrors.TryGetValue(collider, out var mirror) && (mirror.Loose != loose || mirror.Size != size))
            mirror = Remove(collider);
        mirror ??= mirrors[collider] = new(Create(solid, loose is not null), loose, size);
        if (mirror.Step == step) return;

        mirror.Step = step;
        (mirror.Rigid.Position, mirror.Rigid.Orientation) = (solid.Pose.Position * Magnification, solid.Pose.Rotation);
        if (loose is not null)
            (mirror.Rigid.Velocity, mirror.Rigid.AffectedByGravity) = (loose.Velocity * Magnification, loose.HasGravity);
    }

    RigidBody Create(Solid solid, bool isLoose) =>
        Add(world, solid.Half * Magnification, solid.Radius * Magnification, isLoose);

    static RigidBody Add(World world, Vector3 half, float radius, bool isLoose)
    {
        var rigid = world.CreateRigidBody();
        rigid.AddShape(radius == 0 ? new BoxShape((JVector)(half * 2)) : half.Y == 0 ? new SphereShape(radius)
            : new CapsuleShape(radius, half.Y * 2));
        (rigid.MotionType, rigid.EnableCcd, rigid.Friction, rigid.Damping) =
            (isLoose ? MotionType.Dynamic : MotionType.Static, isLoose, 0.6f, (0.002f, 0.03f));
        return rigid;
    }

    /// <summary>
    /// Drops a box, a ball and a capsule on a floor on a worker, once a process, so that the solver's code is compiled
    /// before a player first knocks something over: that frame stalled by 50 to 70 ms.
    /// </summary>
    static void Rehearse()
    {
        using var world = NewWorld();
        Add(world, new(10, 1, 10), 0, isLoose: false);
        foreach (var (half, radius) in new[] { (Vector3.One, 0f), (Vector3.Zero, 1f), (Vector3.UnitY, 1f) })
            Add(world, half, radius, isLoose: true).Position = new(0, 3, 0);
        for (var i = 0; i < RehearsedSteps; i++) world.Step(Clock.FixedStep / SolverSteps, multiThread: false);
    }

    Mirror? Remove(Collider collider)
    {
        if (mirrors.Remove(collider, out var mirror)) world.Remove(mirror.Rigid);
        return null;
    }

    sealed record Mirror(RigidBody Rigid, Body? Loose, Vector3 Size)
    {
        public long Step { get; set; }
    }
}
