namespace Mavrelle.Content;

/// <summary>The skin of a head with its nose and ears, and where on it things lie.</summary>
sealed class Head(Looks looks)
{
    const float HalfWidth = 0.124f, Crown = 0.134f, Depth = 0.122f, ChinForward = 0.04f;

    // Above 2, the front is flatter than a ball's, which gives the eyes room.
    const float Flatness = 2.35f;

    public static readonly BoneWeights Bones = Binding.To(Bone.Head);

    readonly Features features = looks.Features;

    public float NoseHeight => -features.Chin * 0.29f;

    public float MouthHeight => -features.Chin * 0.56f;

    /// <summary>Both in degrees: round from the nose towards the right ear, and up from the level of the eyes.</summary>
    public Vector3 At(float bearing, float elevation)
    {
        var rise = float.SinPi(elevation / 180);
        var (height, (sin, cos)) = (rise * (rise > 0 ? Crown : features.Chin), float.SinCosPi(bearing / 180));
        var (size, forward) = Slice(height);
        return new(sin * size * HalfWidth, height, forward + size * Depth * (cos > 0 ? Front(sin) : cos));
    }

    /// <summary>The point of the face that is seen from the front at x and y, lifted off the skin.</summary>
    public Vector3 OnFace(Vector2 place, float lift = 0)
    {
        var (size, forward) = Slice(place.Y);
        return new(place, forward + size * Depth * Front(place.X / (size * HalfWidth)) + lift);
    }

    public Vector3 NormalAt(Vector2 place)
    {
        Vector2 across = new(0.002f, 0), up = new(0, 0.002f);
        return Vector3.Cross(OnFace(place + across) - OnFace(place - across), OnFace(place + up) - OnFace(place - up))
            .Direction();
    }

    public Colour Complexion(Vector3 point)
    {
        var cheek = Vector3.Distance(point with { X = MathF.Abs(point.X) }, OnFace(new(0.074f, NoseHeight - 0.009f)));
        return Colour.Mix(looks.Skin, looks.Rosy, Maths.SmoothStep(0.04f, 0.004f, cheek) * features.Blush);
    }

    public void AddTo(Sculpture sculpture)
    {
        // Columns crowd at the front, where the face is.
        looks.AtHead(sculpture).Sheet(34, 24,
            (u, v) => At(180 * (u * 2 - 1) * (0.55f + 0.45f * MathF.Pow(u * 2 - 1, 2)), 90 - 180 * v),
            spot => Fabric.Bare(Complexion(spot.Position), Bones) with { Normal = Softened(spot.Normal) });
        sculpture.Sheet(14, 7, Nose, NoseSkin, behind: Vector3.Zero);
        looks.OnBothSides(sculpture, () => AddEar(sculpture));
    }

    /// <summary>Tilts a normal upwards, so that a high sun does not leave the lower half of a face in gloom.</summary>
    public static Vector3 Softened(Vector3 normal) => normal + Vector3.UnitY * 0.22f;

    static float Front(float across) => MathF.Pow(MathF.Max(1 - MathF.Pow(MathF.Abs(across), Flatness), 0), 1 / Flatness);

    (float Size, float Forward) Slice(float height)
    {
        if (height >= 0) return (Sculpture.Arch(height / Crown), 0);
        var down = MathF.Min(-height / features.Chin, 1);
        return (MathF.Sqrt(1 - MathF.Pow(down, features.Jaw)), ChinForward * down * down);
    }

    // A mound whose rim sinks into the face at the face's own slope, so that no seam shows.
    Vector3 Nose(float u, float v)
    {
        var round = Sculpture.Round(u);
        var place = round * new Vector2(0.021f, round.Y > 0 ? 0.03f : 0.016f) * v * features.Nose;
        return OnFace(place + new Vector2(0, NoseHeight), 0.02f * features.Nose * Sculpture.Arch(v, 2.1f) - 0.0007f);
    }

    Coat NoseSkin(Spot spot)
    {
        var colour = Colour.Mix(Complexion(spot.Position), looks.Rosy, (1 - spot.V) * 0.3f);
        var underside = Maths.SmoothStep(-0.3f, -0.9f, spot.Normal.Y);
        return Fabric.Bare(colour, Bones, 1 - 0.14f * underside) with { Normal = Softened(spot.Normal) };
    }

    void AddEar(Sculpture sculpture)
    {
        // From the bottom of the hollow, over the rim and round to the back: the share of the full size, and the way forward.
        var section = Spline.Through((0, 0.001f, 0), (0.45f, 0.002f, 0), (0.72f, 0.008f, 0), (1, 0.003f, 0), (0.85f, -0.007f, 0),
            (0, -0.012f, 0));
        var ear = new Pose(At(92, -10) + new Vector3(0.007f, 0, 0), Rotations.FromAngles(0, 38, -10));
        sculpture.Sheet(12, 5, (u, v) =>
            ear.Point(new(Sculpture.Round(u) * new Vector2(0.02f, 0.027f) * section.Point(v).X, section.Point(v).Y)),
            spot => Fabric.Bare(Colour.Mix(looks.Skin, looks.Rosy, spot.V < 0.3f ? 0.6f : 0.2f), Bones,
                spot.V < 0.3f ? 0.85f : 1));
    }
}
