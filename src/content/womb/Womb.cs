namespace Mavrelle.Content;

/// <summary>The chamber in which the baby floats: soft folds that open one behind another onto a warm glow.</summary>
public static class Womb
{
    internal static readonly Colour Wall = 0x8E2C58;

    const float CameraDistance = 3, FieldOfView = 33;

    static readonly Colour Glow = 0xC44C64, Lip = 0xFF9C80, Dusk = 0x54183F;

    // From the deepest to the nearest. Radii are as they show at the baby's distance, where the view is 1.8 m high.
    static readonly (float Depth, float Radius, int Lobes, Colour Colour)[] Folds =
    [
        (1.9f, 0.84f, 7, 0xD65E70), (1.45f, 1.03f, 8, 0xBC4866), (1, 1.25f, 9, 0x9C365C), (0.6f, 1.5f, 10, 0x7A2852),
    ];

    static readonly Mesh[] FoldMeshes = [.. Enumerable.Range(0, Folds.Length).Select(index => new Mesh(() => Fold(index)))];
    static readonly Mesh Depths = new(FarWall);

    /// <summary>Builds it round an object's origin, with its light and the camera that looks into it.</summary>
    public static Camera Build(Node parent)
    {
        var womb = parent.AddChild("Womb");
        Light(womb);
        womb.AddChild("Depths").Add(Painted(Depths));
        for (var i = 0; i < Folds.Length; i++)
        {
            var fold = womb.AddChild("Fold", new(0, 0, Folds[i].Depth));
            fold.Add(Painted(FoldMeshes[i]));
            fold.Add(new Lively { Pulse = 0.012f, Spin = (i % 2 * 2 - 1) * 0.9f, Period = 5 + i * 0.6f });
        }
        Motes.AddTo(womb.AddChild("Motes", new(0, -0.2f, 0.5f)), new(3.6f, 2, 0.6f), count: 46, size: 0.045f);
        return womb.AddChild("Camera", new(0, 0, -CameraDistance))
            .Add(new Camera { FieldOfView = FieldOfView, Near = 1, Background = Dusk });
    }

    internal static void Light(Node parent) => parent.AddChild("Light", new(default, Rotations.FromAngles(38, 28, 0)))
        .Add(new Sun { Colour = 0xFFE8CC, Strength = 0.8f });

    static MeshView Painted(Mesh mesh) => new(mesh, new() { Unlit = true }) { Shadow = ShadowCasting.None };

    static float Apparent(float depth) => 1 + depth / CameraDistance;

    static MeshData FarWall()
    {
        const float depth = 3, radius = 1;
        var sculpture = new Sculpture();
        sculpture.Sheet(48, 14, (u, v) => new(Sculpture.Round(u) * v * radius * Apparent(depth), depth),
            spot => new(Colour.Mix(Glow, Wall, Maths.SmoothStep(0.1f, 0.9f, spot.V))), behind: Vector3.UnitZ * (depth + 1));
        return sculpture.ToMesh();
    }

    // A scalloped ring, bright along its lip, that darkens where it passes under the next one.
    static MeshData Fold(int index)
    {
        var (depth, radius, lobes, colour) = Folds[index];
        var width = index == Folds.Length - 1 ? 1.3f : 0.42f;
        var sculpture = new Sculpture();
        sculpture.Sheet(lobes * 16, 8, (u, v) =>
        {
            var wave = 0.035f * float.SinPi(2 * u * lobes) + 0.025f * float.SinPi(6 * u + index);
            return new(Sculpture.Round(u) * (radius + wave * (1 - v / 2) + width * v * v) * Apparent(depth), 0);
        }, spot => new(Colour.Mix(Colour.Mix(colour, Lip, 0.5f * Maths.SmoothStep(0.4f, 0, spot.V)), Dusk,
            0.55f * Maths.SmoothStep(0.35f, 1, spot.V))), behind: Vector3.UnitZ);
        return sculpture.ToMesh();
    }
}
