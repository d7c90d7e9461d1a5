namespace Mavrelle.Content;

/// <summary>The head in one month: a ball that swells into cheeks, nose and chin. Lengths are in skull radii.</summary>
sealed class BabyHead(Month month)
{
    static readonly Vector3 Cheek = Towards(new(0.54f, -0.52f)), Nose = Towards(new(0, -0.28f)), Chin = Towards(new(0, -0.78f)),
        Socket = Towards(new(0.36f, -0.1f)), Rosiest = Towards(new(0.56f, -0.42f)), Back = new Vector3(0, 0.35f, -1).Direction();

    readonly Pose pose = month.Head;

    /// <summary>The direction of a place on the face as it is seen from the front.</summary>
    public static Vector3 Towards(Vector2 place) => new(place, MathF.Sqrt(MathF.Max(1 - place.LengthSquared(), 0)));

    /// <summary>A point of the skin, or above it, in the body's axes.</summary>
    public Vector3 At(Vector3 direction, float lift = 0) => Point(direction * (Radius(direction) + lift));

    public Vector3 Point(Vector3 local) => pose.Point(local * month.Skull);

    public Vector3 Turned(Vector3 direction) => pose.Rotation.Turn(direction);

    /// <param name="skin">Gives the coat for a spot that blushes by a share.</param>
    public void AddTo(Sculpture sculpture, Func<Spot, float, Coat> skin)
    {
        sculpture.Sheet(56, 44, (u, v) => At(Direction(u, v)), spot => skin(spot, Blush(Direction(spot.U, spot.V))));
        foreach (var side in Both.Sides) AddEar(sculpture, side);
    }

    // The rows are rings round the nose, and closest there.
    static Vector3 Direction(float u, float v)
    {
        var turn = v * (0.35f + 0.65f * v);
        return Rotations.Between(Vector3.UnitZ, Nose).Turn(new(Sculpture.Round(u) * float.SinPi(turn), float.CosPi(turn)));
    }

    static float Near(Vector3 direction, Vector3 centre, float width) =>
        MathF.Exp(-Vector3.DistanceSquared(direction, centre) / (width * width)) +
        MathF.Exp(-Vector3.DistanceSquared(direction with { X = -direction.X }, centre) / (width * width));

    static float Blush(Vector3 direction) => 0.95f * Near(direction, Rosiest, 0.25f) + 0.25f * Near(direction, Nose, 0.1f);

    float Radius(Vector3 direction) => 1 + month.Formed * (0.125f * month.Plump * Near(direction, Cheek, 0.36f)
        + 0.047f * Near(direction, Nose, 0.105f) + 0.032f * Near(direction, Chin, 0.24f)
        - 0.035f * Near(direction, Socket, 0.26f) + 0.03f * Near(direction, Back, 0.8f));

    // A dish with a thick rim, facing out and a little forward.
    void AddEar(Sculpture sculpture, int side)
    {
        var (root, size) = (new Vector3(side, -0.22f, 0).Direction(), 0.05f + 0.95f * month.Formed);
        var facing = Rotations.Facing(new(side, -0.1f, 0.65f));
        sculpture.Sheet(14, 12, (u, v) =>
        {
            var rim = Sculpture.Round(u) * float.SinPi(v) * new Vector2(0.15f, 0.19f);
            var height = 0.08f * float.CosPi(v) - 0.075f * Hollow(v);
            return Point(root * Radius(root) + (root * 0.04f + facing.Turn(new(rim, height))) * size);
        }, spot => new(Colour.White, Uv: new(0.3f + 0.5f * Hollow(spot.V), 0), Openness: 1 - 0.2f * Hollow(spot.V)));

        static float Hollow(float v) => Maths.SmoothStep(0.3f, 0.08f, v);
    }
}
