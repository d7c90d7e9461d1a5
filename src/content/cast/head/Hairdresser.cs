namespace Mavrelle.Content;

/// <summary>
/// Builds hair from a close cap and sculpted locks. Places are a bearing and an elevation, as on <see cref="Head"/>.
/// </summary>
sealed class Hairdresser(Sculpture sculpture, Looks looks)
{
    const float SkullRadius = 0.13f, CapLift = 0.01f, CrownLift = 0.016f;

    readonly Head head = new(looks);
    readonly Dice dice = new(7);

    public Trinkets Trinkets { get; } = new(sculpture, looks);

    /// <summary>A place lifted off the skull. Below the level of the eyes it goes straight down, as hair hangs.</summary>
    public static Vector3 Over(float bearing, float elevation, float lift)
    {
        var (ring, rise) = elevation > 0
            ? (float.CosPi(elevation / 180), float.SinPi(elevation / 180)) : (1, float.DegreesToRadians(elevation));
        return new Vector3(float.SinPi(bearing / 180) * ring * 0.97f, rise * 1.03f, float.CosPi(bearing / 180) * ring * 0.97f)
            * (SkullRadius + lift);
    }

    /// <param name="forehead">The elevation of the hairline above the nose.</param>
    public void Cap(float forehead = 40)
    {
        var hairline = new Curve((0, forehead), (38, forehead - 4), (62, 18), (76, -6), (85, 2), (99, 0), (122, -24), (148, -38),
            (180, -42));
        looks.AtHead(sculpture).Sheet(40, 9, (u, v) =>
        {
            var (bearing, down) = (u * 360 - 180, float.SinPi(v / 2));
            var point = head.At(bearing, float.Lerp(90, hairline.At(MathF.Abs(bearing)), down));
            return point + point.Direction()
                * (CapLift * Sculpture.Arch(MathF.Pow(v, 4)) + CrownLift * Sculpture.Arch(v * 2.6f, 1) - 0.001f);
        }, _ => new(looks.Hair.Darker(0.1f), Head.Bones, Openness: 0.92f), behind: Vector3.Zero);
    }

    /// <summary>A short beard that follows the jaw from ear to ear, below the cheeks and the mouth.</summary>
    public void Beard()
    {
        var upperEdge = new Curve((0, -45), (22, -41), (42, -31), (60, -21), (74, 2), (84, 4));
        var lowerEdge = new Curve((0, -88), (50, -72), (72, -52), (84, -24));
        sculpture.Sheet(32, 7, (u, v) =>
        {
            var bearing = (u * 2 - 1) * 84;
            var point = head.At(bearing, float.Lerp(upperEdge.At(MathF.Abs(bearing)), lowerEdge.At(MathF.Abs(bearing)),
                Sculpture.Crowded(v)));
            return point + point.Direction() * (0.008f * float.SinPi(v) * Sculpture.Arch(u * 2 - 1, 0.3f) - 0.0005f);
        }, spot => new(Colour.Mix(looks.Hair, looks.Skin, 0.1f),
            Head.Bones)
        { Normal = Head.Softened(spot.Position.Direction()) }, behind: Vector3.Zero);
    }

    /// <summary>
    /// A lock through places given as bearing, elevation and lift. It is fullest near its root and ends in a point.
    /// </summary>
    public void Lock(float halfWidth, params (float Bearing, float Elevation, float Lift)[] places) =>
        Strand(new(halfWidth, halfWidth * 0.46f),
            Spline.Through([.. places.Select(place => Tuple(Over(place.Bearing, place.Elevation, place.Lift)))]),
            point => point with { Y = MathF.Max(point.Y, 0) });

    /// <summary>A round hank that stands free of the head, through points in the head's axes.</summary>
    public void Tail(float radius, Vector3 across, params (float X, float Y, float Z)[] points) =>
        Strand(new(radius), Spline.Through(points), _ => across);

    public void Puff(Vector3 centre, float radius, int sides = 10)
    {
        var tone = Tone();
        sculpture.Egg(centre, new(radius), sides, spot => Sheen(tone, Vector3.Dot(spot.Normal, centre.Direction())));
    }

    public void OnBothSides(Action dress) => looks.OnBothSides(sculpture, dress);

    static (float, float, float) Tuple(Vector3 point) => (point.X, point.Y, point.Z);

    static Coat Sheen(Colour tone, float crest) => new(tone.Lighter(0.05f * MathF.Max(crest, 0)), Head.Bones,
        Openness: float.Lerp(0.62f, 1, Maths.SmoothStep(-0.5f, 0.8f, crest)));

    void Strand(Vector2 radii, Spline path, Func<Vector3, Vector3> outward)
    {
        var tone = Tone();
        sculpture.Tube(8, 13, path.Point, t => radii * Sculpture.Arch(t * 2 - 1, 0.4f + 0.3f * t), outward,
            spot => Sheen(tone, radii.X == radii.Y ? 0.6f : Sculpture.Round(spot.U).Y));
    }

    Colour Tone() => (looks.Hair * dice.Between(0.95f, 1.08f)).Faded(1);
}
