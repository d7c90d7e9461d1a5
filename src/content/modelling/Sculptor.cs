namespace Mavrelle.Content;

/// <summary>One shape of a model: how to mesh it, and the rough solid that stands for it when shade is baked.</summary>
sealed record Piece(Action<MeshBuilder>? Mesh, Pose Pose, float Scale, Finish Finish, Solid Solid)
{
    /// <summary>The solid is the shape itself, so whatever lies inside it cannot be seen.</summary>
    public bool IsExact { get; init; }

    public bool Shades { get; init; } = true;
}

/// <summary>
/// Describes a model, piece by piece. It is a position and a finish to work in: <see cref="At(Pose)"/> and
/// <see cref="In"/> give another that adds to the same model. By custom a thing stands on its origin and faces +Z.
/// </summary>
public sealed record Sculptor
{
    internal List<Piece> Pieces { get; } = [];

    internal List<(Solid Box, int Layer)> Obstacles { get; } = [];

    /// <summary>How finely flat faces are cut to hold baked shade.</summary>
    public float Cell { get; init; } = 0.24f;

    /// <summary>
    /// The sides of round things, in place of as many as their size deserves. With eight or fewer, boxes are coarse too.
    /// </summary>
    public int? Sides { get; init; }

    Pose Pose { get; init; } = Pose.Origin;

    float Scale { get; init; } = 1;

    Finish Finish { get; init; } = Finish.Clay;

    public Sculptor At(Pose local) => this with { Pose = Pose.Place(local with { Position = local.Position * Scale }) };

    public Sculptor At(float x, float y, float z, float yaw = 0) => At(new Pose(x, y, z, yaw));

    public Sculptor Turned(float x, float y = 0, float z = 0) => At(new Pose(Vector3.Zero, Rotations.FromAngles(x, y, z)));

    public Sculptor Scaled(float scale) => this with { Scale = Scale * scale };

    public Sculptor In(Finish finish) => this with { Finish = finish };

    /// <summary>Builds a thing that cannot be walked through: one box round all of it becomes its collider.</summary>
    public void Stand(Action<Sculptor> build)
    {
        var first = Pieces.Count;
        build(this);
        var back = Quaternion.Conjugate(Pose.Rotation);
        var bounds = Pieces.Skip(first).Aggregate(Bounds.Empty, (all, piece) =>
            all.Including((piece.Solid with
            {
                Pose = new(back.Turn(piece.Solid.Pose.Position - Pose.Position), back * piece.Solid.Pose.Rotation)
            }).Bounds));
        Obstacles.Add((new(Pose.Place(new(bounds.Centre)), bounds.Size / 2, 0), Layers.Default));
    }

    /// <summary>An unseen box that stops walkers and darkens what is near it: the body of a wall or a floor.</summary>
    public void Block(Vector3 centre, Vector3 size, int layer = Layers.Wall, bool shades = true)
    {
        Add(null, centre, size / 2, 0, isExact: false, shades);
        Obstacles.Add((Pieces[^1].Solid, layer));
    }

    public void Box(Vector3 centre, Vector3 size, float radius, Colour colour) =>
        Add(mesh => mesh.Box(size, radius, colour, Cell / Scale, Sides <= 8), centre, size / 2, radius, isExact: true);

    /// <summary>A box given by the middle of its underside.</summary>
    public void Slab(Vector3 foot, Vector3 size, float radius, Colour colour) =>
        Box(foot + Vector3.UnitY * size.Y / 2, size, radius, colour);

    public void Egg(Vector3 centre, Vector3 radii, Colour colour, float squareness = 0) =>
        Add(mesh => mesh.Egg(radii, colour, squareness, Sides), centre, radii, float.MaxValue);

    public void Ball(Vector3 centre, float radius, Colour colour) => Egg(centre, new(radius), colour);

    public void Cushion(Vector3 centre, Vector3 size, Colour colour) =>
        (this with { Sides = 16 }).Egg(centre, size / 2, colour, 0.5f);

    public void Lathe(Vector3 foot, Colour colour, params (float R, float Y)[] profile)
    {
        var (widest, low, high) = (profile.Max(point => point.R), profile.Min(point => point.Y), profile.Max(point => point.Y));
        var middle = (low + high) / 2;
        var isStout = widest < 3 * profile.Min(point => point.R > 0 ? point.R : widest);

        // A dish is hollow, so it must not shade what lies in it.
        isStout &= 2 * (high - low) > widest;
        Add(mesh => mesh.Lathe([.. profile.Select(point => (point.R, point.Y - middle))], colour, Sides),
            foot + Vector3.UnitY * middle, new(widest, high - middle, widest), widest / 2, shades: isStout);
    }

    /// <summary>An upright cylinder with softened edges.</summary>
    public void Drum(Vector3 foot, float radius, float height, Colour colour)
    {
        var edge = MathF.Min(MathF.Min(radius, height) * 0.3f, 0.02f);
        Lathe(foot, colour, (0, 0), (radius - edge, 0), (radius, edge), (radius, height - edge),
            (radius - edge, height), (0, height));
    }

    public void Tube(float radius, Colour colour, params Vector3[] points) => Taper(radius, radius, colour, points);

    public void Taper(float fromRadius, float toRadius, Colour colour, params Vector3[] points)
    {
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        Add(mesh => mesh.Tube([.. points.Select(point => point - bounds.Centre)], t =>
            float.Lerp(fromRadius, toRadius, t), colour, Sides),
            bounds.Centre, bounds.Size / 2, 0, shades: false);
    }

    /// <summary>A flat rectangle that faces +Z.</summary>
    public void Flat(Vector3 centre, Vector2 size, Colour colour) =>
        Add(mesh => mesh.Flat(size, colour, Cell / Scale), centre, new(size / 2, 0), 0, shades: false);

    /// <summary>A flat rectangle that faces up. Its picture's top is towards -Z.</summary>
    public void Mat(Vector3 centre, Vector2 size, Colour colour) => At(new Pose(centre)).Turned(-90).Flat(default, size, colour);

    public void Picture(Vector3 centre, Vector2 size, Texture picture) =>
        In(Finish.Showing(picture)).Flat(centre, size, Colour.White);

    /// <summary>A free surface over u and v in 0..1, seen from the side that <paramref name="front"/> points to.</summary>
    public void Sheet(int across, int along, Colour colour, Vector3 front, Func<float, float, Vector3> point) =>
        Add(mesh => mesh.Sheet(across, along, colour, point, _ => front), default, default, 0, shades: false);

    void Add(Action<MeshBuilder>? mesh, Vector3 centre, Vector3 half, float radius, bool isExact = false, bool shades = true)
    {
        var pose = At(new Pose(centre)).Pose;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var isOpaque = Finish.Blending == Blending.Opaque;
        Pieces.Add(new(mesh, pose, Scale, Finish, new(pose, (half - new Vector3(radius)) * Scale, radius * Scale))
        {
            IsExact = isExact && isOpaque,
            Shades = shades && isOpaque,
        });
    }
}
