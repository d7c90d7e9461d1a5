/*
 * Builds the parts of an underwater scene as nodes under a parent that the caller gives, and sets
 * a camera's background and range to match. Waters, Egg and Sperm don't call one another; what
 * they share is static meshes and settings. Movement is left to components on the nodes: Lively
 * pulses the yolk and turns the crown, FacesCamera keeps the egg square to the view, and Wag
 * swings the swimmer's tail by weighting two blend shapes.
 */
namespace Mavrelle.Content;

/// <summary>The swim to the egg: rosy waters over a bed of fronds, the glowing egg, and the swimmer.</summary>
public static class EggStage
{
    /// <summary>
    /// The yolk has this radius, and the crown and halo are placed as multiples of it, so the whole
    /// egg grows together.
    /// </summary>
    public const float EggRadius = 1.5f;

    const float BedDepth = 2.5f, BedWidth = 80, Visibility = 44, TailLength = 1.05f, WagsPerSecond = 2.4f;
    const int Tiles = 8, CrownCells = 22;

    static readonly Colour Water = 0xB8486C;
    static readonly Mesh Bed = new(BedTile), Yolk = new(EggMesh), Crown = new(CrownMesh), Halo = new(HaloMesh);
    /// <summary>
    /// The plain shape has a straight tail. The two forms hold the sine and the cosine part of its
    /// swing, in the order of the weights that Wag writes.
    /// </summary>
    static readonly Mesh Swimmer = new(() => Swimming(0, 0).ToMesh(Swimming(1, 0), Swimming(0, 1)));

    public static void Waters(Node parent)
    {
        var waters = parent.AddChild("Waters");
        Womb.Light(waters);
        for (var i = 0; i < Tiles * Tiles; i++)
        {
            // Centres the grid on the parent: a tile is 10 wide, so the middles run from -35 to 35
            // each way.
            var place = (new Vector2(i % Tiles, i / Tiles) + new Vector2(0.5f - Tiles / 2f)) * BedWidth / Tiles;
            // Whole-number division picks the quarter turn, 0, 2, 0, 3, 1 for the first five
            // tiles, so that the one shared mesh looks less repeated.
            waters.AddChild("Bed", new(place.X, -BedDepth, place.Y, yaw: 90 * (i * 7 / 3 % 4))).Add(Soft(Bed));
        }
        Motes.AddTo(waters.AddChild("Motes", new(0, 0.5f, 0)), new(44, 5, 60), count: 320, size: 0.2f);
    }

    /// <summary>Makes a camera see as if through these waters.</summary>
    public static void Film(Camera camera) => (camera.Background, camera.Far) = (Water, Visibility);

    public static Node Egg(Node parent)
    {
        var egg = parent.AddChild("Egg");
        // The yolk has a node of its own, so that its pulse doesn't swell the crown and the halo.
        var yolk = egg.AddChild("Yolk");
        yolk.Add(Soft(Yolk, glow: 0x8C7060)).Material.Hazes = false;
        yolk.Add(new Lively { Pulse = 0.025f, Period = 2.2f });
        var crown = egg.AddChild("Crown");
        crown.Add(Soft(Crown, glow: 0x8C7060)).Material.Hazes = false;
        crown.Add(new Lively { Spin = 7 });
        egg.Add(new MeshView(Halo, new() { Unlit = true, Hazes = false, Blending = Blending.Additive }))
            .Shadow = ShadowCasting.None;
        // This turns the root, and the spin is on the crown's own node beneath it, so neither
        // rotation overwrites the other.
        egg.Add<FacesCamera>();
        return egg;
    }

    public static Node Sperm(Node parent)
    {
        var sperm = parent.AddChild("Sperm");
        var view = sperm.Add(new MeshView(Swimmer, new() { Fill = 0.4f, Emission = 0x383030, Gloss = 0.5f })
        {
            BlendWeights = new float[2],
            Shadow = ShadowCasting.None,
        });
        sperm.Add(new Wag(view, WagsPerSecond));
        return sperm;
    }

    static MeshView Soft(Mesh mesh, int glow = 0x302028) =>
        new(mesh, new() { Fill = 0.35f, Emission = glow, Rim = 0x805048 }) { Shadow = ShadowCasting.None };

    // Level at its edges, so that tiles meet however they are turned.
    static MeshData BedTile()
    {
        const float half = BedWidth / Tiles / 2;
        var (sculpture, dice) = (new Sculpture(), new Dice(3));
        sculpture.Sheet(12, 12, (u, v) => Ground(u * 2 - 1, v * 2 - 1),
            spot => new(Colour.Mix(0x8C2E58, 0xD05C78, 0.35f + spot.Position.Y)), behind: -Vector3.UnitY * half);
        // Nothing here may depend on the tile, since all of them show this one mesh; only their
        // quarter turns differ.
        for (var clump = 0; clump < 6; clump++)
        {
            var root = Ground(dice.Between(-0.9f, 0.9f), dice.Between(-0.9f, 0.9f));
            var tip = dice.Pick<Colour>([0xFFB0A0, 0xFFC890, 0xF0A0D0]);
            for (var frond = 0; frond < 4; frond++)
            {
                // A frond starts from its own quarter of the circle and strays by at most 0.2 of a
                // turn, so no two in a clump lean the same way.
                var (lean, height) = (Sculpture.Round(frond / 4f + dice.Between(0, 0.2f)) * 0.6f, dice.Between(0.7f, 1.5f));
                // The path begins 0.2 below the ground, which buries the open foot, and a third of
                // the lean out from the root, which parts the stalks. The rest of the lean grows
                // with the square of t, so a frond rises first and bends over later: a lean of 0.6
                // takes it from 0.2 out to 0.8.
                sculpture.Tube(7, 7,
                    t => root + new Vector3(lean.X * t * t + lean.X / 3, t * height - 0.2f, lean.Y * t * t + lean.Y / 3),
                    t => new((0.11f + 0.14f * t) * Sculpture.Arch(t * t, 0.5f)), _ => new(-lean.Y, 0, lean.X),
                    spot => new(Colour.Mix(0xA83860, tip, spot.V)));
            }
        }
        return sculpture.ToMesh();

        static Vector3 Ground(float x, float z) => new(x * half,
            Sculpture.Arch(x, 2) * Sculpture.Arch(z, 2) * (0.3f + 0.6f * float.SinPi(x * 1.3f + 0.2f) * float.CosPi(z * 1.2f)),
                z * half);
    }

    static MeshData EggMesh()
    {
        var sculpture = new Sculpture();
        sculpture.Egg(default, new(EggRadius), 48, spot => new(Colour.Mix(0xFF9C78, 0xFFE0A0, 0.55f + spot.Normal.Y * 0.6f)));
        return sculpture.ToMesh();
    }

    static MeshData CrownMesh()
    {
        var sculpture = new Sculpture();
        // Small and large cells take turns, the large ones slightly further out: 0.14 at 1.755,
        // then 0.2 at 1.8. The count must stay even, or two small ones would meet where the ring
        // closes.
        for (var i = 0; i < CrownCells; i++)
            sculpture.Egg(new(Sculpture.Round(i / (float)CrownCells) * EggRadius * (1.17f + i % 2 * 0.03f), 0),
                new(0.14f + i % 2 * 0.06f), 14, _ => new(0xFFD8C0));
        return sculpture.ToMesh();
    }

    static MeshData HaloMesh()
    {
        var sculpture = new Sculpture();
        // The inner edge, at 1.35, lies within the yolk's outline, so no gap shows between them.
        // The glow falls off with the square of the way out, from 0.6 through 0.15 halfway to
        // nothing at 3.6.
        sculpture.Sheet(32, 8, (u, v) => new(Sculpture.Round(u) * EggRadius * (0.9f + 1.5f * v), 0),
            spot => new(((Colour)0xFFC880).Faded(0.6f * (1 - spot.V) * (1 - spot.V))), behind: Vector3.UnitZ);
        return sculpture.ToMesh();
    }

    // A travelling wave is a sine and a cosine in changing shares.
    static Sculpture Swimming(float sine, float cosine)
    {
        // Both shares enter the tail's sideways offset only as factors, so weighting the two forms
        // gives the same curve as sculpting it with those shares. Row and column counts must not
        // depend on them, because blended shapes need matching vertices.
        var sculpture = new Sculpture();
        sculpture.Egg(default, new(0.16f, 0.14f, 0.21f), 24, _ => new(0xFFFAF0));
        // The tail starts inside the head, and its swing grows with t from nothing, so the joint
        // stays closed.
        sculpture.Tube(8, 32,
            t => new(0.15f * t * (sine * float.SinPi(3.2f * t) + cosine * float.CosPi(3.2f * t)), 0, -0.14f - TailLength * t),
            t => new(0.06f * MathF.Pow(1 - t, 1.4f) + 0.012f * Sculpture.Arch(t)), _ => Vector3.UnitY, _ => new(0xFFF0EC));
        foreach (var side in Both.Sides)
        {
            sculpture.Egg(new(side * 0.085f, 0.09f, 0.07f), new(0.05f), 12, _ => new(Colour.White));
            sculpture.Egg(new(side * 0.098f, 0.116f, 0.076f), new(0.03f), 10, _ => new(0x33202A));
        }
        return sculpture;
    }

    // The crown and the halo are flat.
    sealed class FacesCamera : Component
    {
        protected override void OnLateUpdate()
        {
            // Z points away from the camera, which turns the halo's front, on -Z, towards it.
            if (Camera.Drawing is { } camera) Node.Rotation = Rotations.Facing(Node.Position - camera.Node.Position);
        }
    }

    sealed class Wag(MeshView view, float perSecond) : Component
    {
        /// <summary>
        /// With p as the share of a wag gone by, the weights make the offset 0.15t · sin(3.2πt -
        /// 2πp), a wave that runs from head to tip; a positive sign would send it forwards. At p =
        /// 0.25 they are 0 and -1. The remainder is taken before the cast, so the phase stays
        /// fine-grained however long the clock has run.
        /// </summary>
        protected override void OnLateUpdate() =>
            (view.BlendWeights[1], view.BlendWeights[0]) = float.SinCosPi((float)(Game.Clock.Time * perSecond % 1) * -2);
    }
}
