namespace Mavrelle.Content;

/// <summary>The blend shapes of a top, in order. The game works the first, and <see cref="Drape"/> the second.</summary>
public enum TopShape { Pregnant, Seated }

/// <summary>The top that someone wears, from collar to hem. It is modelled at the woman's stature and girth.</summary>
sealed class Trunk
{
    const float NeckLine = 1.338f, HipLine = 0.85f, NeckRadius = 0.044f;
    const float BellyDepth = 0.15f;

    // By height: the cloth is pushed out in a round, and hangs from it.
    static readonly Curve BellyProfile =
        new((0.72f, 0.04f), (0.8f, 0.22f), (0.88f, 0.7f), (0.98f, 1), (1.06f, 0.82f), (1.12f, 0.4f), (1.18f, 0));

    // The most that a slice of a skirt measures when it lies on the thighs.
    static readonly Vector4 OnLap = new(NeckLine, 0.178f, 0.088f, 0.085f);

    readonly Looks looks;
    readonly TopShape? shape;
    readonly Spline slices;

    public Trunk(Looks looks, TopShape? shape = null)
    {
        (this.looks, this.shape) = (looks, shape);
        var (cut, shoulders) = (looks.Cut, looks.Physique.Shoulders / looks.Physique.Girth);
        var (hips, drop) = (Slice(0.87f, (0.156f, 0.102f, 0.108f), (0.165f, 0.106f, 0.114f)), 0.87f - cut.Hem);
        var hem = hips + new Vector4(-drop, 0.004f, 0.004f, 0.004f) + new Vector4(0, 1, 1, 1) * drop * cut.Flare;

        // Each slice is a height, a half width, and the depths to the front and to the back.
        slices = new(
            new(NeckLine, NeckRadius, NeckRadius, NeckRadius),
            new(1.324f, 0.09f, 0.06f, 0.058f),
            new(1.298f, shoulders, 0.075f, 0.07f),
            new(1.25f, shoulders + 0.004f, 0.094f, 0.08f),
            Slice(1.18f, (0.146f, 0.102f, 0.086f), (0.134f, 0.116f, 0.08f)),
            Slice(1.11f, (0.146f, 0.103f, 0.085f), (0.121f, 0.102f, 0.076f)),
            Slice(1.04f, (0.145f, 0.103f, 0.087f), (0.117f, 0.091f, 0.075f)),
            Slice(0.96f, (0.148f, 0.103f, 0.094f), (0.137f, 0.097f, 0.093f)),
            Vector4.Lerp(hips, hem, 0.1f) with { X = 0.885f },
            Vector4.Lerp(hips, hem, 0.5f),
            hem);

        Vector4 Slice(float height, (float X, float Y, float Z) straight, (float X, float Y, float Z) curved) =>
            Vector4.Lerp(new(height, straight.X, straight.Y, straight.Z), new(height, curved.X, curved.Y, curved.Z), cut.Curves);
    }

    public static MeshData Top(Looks looks) =>
        new Trunk(looks).AddTop(new())
            .ToMesh([.. Enum.GetValues<TopShape>().Select(shape => new Trunk(looks, shape).AddTop(new()))]);

    /// <summary>The top as it hangs standing, at a lower detail and without blend shapes.</summary>
    public static MeshData PlainTop(Looks looks, float detail) => new Trunk(looks).AddTop(new(detail)).ToMesh();

    Sculpture AddTop(Sculpture sculpture)
    {
        AtBody(sculpture).Sheet(24, 22, At, spot =>
            Fabric.Top.Coat(Across(spot), (NeckLine - spot.Position.Y) / Fabric.TopLength, Follow(spot), Shade(spot)));

        var roll = Spline.Through((0.995f, 0.02f, 0), (1.025f, 0.014f, 0), (1.02f, -0.003f, 0), (0.4f, 0.012f, 0));
        sculpture.Sheet(24, 3, (u, v) =>
            At(u, 1) * new Vector3(roll.Point(v).X, 1, roll.Point(v).X) + Vector3.UnitY * roll.Point(v).Y,
            spot => Fabric.Hem.Coat(Follow(spot)) with { Openness = spot.V > 0.9f ? 0.2f : 1 },
                behind: Vector3.UnitY * (looks.Cut.Hem + 0.05f));
        return sculpture;
    }

    public void AddNeck(Sculpture sculpture)
    {
        AtBody(sculpture).Sheet(14, 4, (u, v) =>
        {
            var round = Sculpture.Round(u) * (NeckRadius - 0.004f + 0.008f * (1 - v) * (1 - v));
            return new(round.X, float.Lerp(NeckLine - 0.02f, 1.46f, v), round.Y);
        }, spot => Fabric.Bare(looks.Skin, spot.V < 0.5f
            ? Binding.Between(Bone.Chest, Bone.Neck, spot.V * 2) : Binding.Between(Bone.Neck, Bone.Head, spot.V * 2 - 1),
            float.Lerp(0.98f, 0.6f, spot.V)));

        var collar = Fabric.Collar.Coat(Binding.To(Bone.Chest));
        if (looks.Cut.Collar == Collar.Band)
            sculpture.Sheet(16, 5, (u, v) => BelowNeck(u, 0.007f + 0.007f * Sculpture.Round(v).X) + Vector3.UnitY
                * (0.002f + 0.007f * Sculpture.Round(v).Y), _ => collar);
        else
            foreach (var side in Bones.Sides) sculpture.Sheet(14, 4, (u, v) => Flap(side, u, v), _ => collar,
                behind: new(0, 1.2f, 0));
    }

    // A flap of the collar lies on the shoulders, from the nape (u = 0) round to the throat.
    Vector3 Flap(Side side, float u, float v)
    {
        var isShirt = looks.Cut.Collar == Collar.Shirt;
        var along = float.SinPi(u / 2);
        var width = isShirt
            ? 0.026f + 0.032f * Maths.Fraction(0.6f, 1, along)
            : (0.04f + 0.022f * along * along) * Sculpture.Arch(Maths.Fraction(0.82f, 1, along) * 0.97f);
        var round = along * (isShirt ? 0.495f - 0.05f * v : 0.497f);
        var point = BelowNeck(side == Side.Right ? round : 1 - round, width * v);
        var lift = 0.007f * Sculpture.Arch(v * v * v, 0.4f);
        return point + (point.Flat().Direction() * v + Vector3.UnitY) * lift + Vector3.UnitY
            * (isShirt ? 0.016f * (1 - v) * Sculpture.Arch(along, 0.3f) : 0);
    }

    Vector3 BelowNeck(float u, float distance)
    {
        var v = 0.1f;
        for (var step = 0; step < 4; step++) v *= distance / (Vector3.Distance(At(u, 0), At(u, v)) + 1e-6f);
        return At(u, v);
    }

    // The cloth keeps its scale down the front, where its details are, and the back takes up the slack.
    float Across(Spot spot)
    {
        var (round, scale) = (spot.U * 2 - 1,
            MathF.Min(slices.At(spot.V).Y * MathF.Tau * 100 / Fabric.Top.Centimetres.Width, 1.3f));
        return 0.5f + float.Lerp(round * round * round, round, scale) / 2;
    }

    Sculpture AtBody(Sculpture sculpture) =>
        sculpture.Within(default, new(looks.Physique.Girth, looks.Physique.Stature, looks.Physique.Girth));

    Vector3 At(float u, float v)
    {
        var (slice, round) = (slices.At(v), Sculpture.Round(u));
        var swell = shape == TopShape.Pregnant ? BellyProfile.At(slice.X) : 0;
        if (shape == TopShape.Seated) slice =
            Vector4.Lerp(slice, Vector4.Min(slice, OnLap), Maths.SmoothStep(HipLine, 0.74f, slice.X));
        var ahead = MathF.Max(round.Y, 0);
        var depth = float.Lerp(slice.W, slice.Z, Maths.SmoothStep(-0.5f, 0.5f, round.Y));
        return new(round.X * (slice.Y + swell * (0.024f + 0.05f * ahead)), slice.X,
            round.Y * depth + swell * BellyDepth * ahead * MathF.Sqrt(ahead));
    }

    static float Shade(Spot spot) =>
        1 - 0.25f * Maths.SmoothStep(0.75f, 1, MathF.Abs(spot.Normal.X)) * Sculpture.Arch((spot.Position.Y - 1.15f) / 0.2f);

    static BoneWeights Follow(Spot spot)
    {
        var (x, y, z) = (spot.Position.X, spot.Position.Y, spot.Position.Z);
        if (y > 1.06f) return Binding.Between(Bone.Spine, Bone.Chest, Maths.SmoothStep(1.06f, 1.2f, y));
        if (y > 0.92f) return Binding.Between(Bone.Hips, Bone.Spine, Maths.SmoothStep(0.92f, 1.06f, y));

        // What hangs below the hips goes with the thighs, sooner at the front, where it must lie on the lap.
        var (hanging, right) = (Maths.SmoothStep(HipLine + 0.04f, HipLine - float.Lerp(0.18f, 0.07f, Maths.Fraction(-0.1f, 0, z)),
            y), Maths.SmoothStep(-0.07f, 0.07f, x));
        return new((byte)Bone.Hips, (byte)Bone.RightThigh, (byte)Bone.LeftThigh,
            new(1 - hanging, hanging * right, hanging * (1 - right)));
    }
}
