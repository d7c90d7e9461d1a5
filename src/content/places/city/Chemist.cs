using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The pharmacy, which one can walk into, and the flower stall beside its door.</summary>
public static class Chemist
{
    public const float CounterHeight = 0.92f;

    const float Front = 7.1f, Depth = 7, Width = 8;

    static readonly Pose Site = TownPlan.Pharmacy;

    public static readonly RoomPlan Plan = new("Pharmacy", Site.Position.X - Width / 2, Site.Position.X + Width / 2, -Front - Depth, -Front,
        new Doorway(Site.Before(0, Front), 2));

    public static readonly Pose Counter = Plan.South(Site.Position.X, 1.9f), CounterTop = Counter.Moved(0, CounterHeight, 0.08f);

    public static readonly Pose Pharmacist = Counter.Moved(0, 0, -0.62f), Customer = Counter.Moved(0, 0, 0.8f).Turned(180);

    public static readonly Pose Stall = Site.Before(3.2f, 6.3f).Turned(180), FlowerLady = Stall.Moved(1.5f, 0, 0.2f).Turned(20);

    internal static readonly Model Model = new(m =>
    {
        RoomShell.Build(m, Plan, new(Patterns.Chequers, Mint, Finish.Plaster, White) { Dado = (Patterns.Tiles, Mint, 1.1f) });
        Inside(m);
        Outside(m.At(Site.Before(0, Front - RoomPlan.HalfWall).Turned(180)).In(Finish.Plaster) with { Cell = 2 });
        m.At(Stall).Stand(s => s.FlowerStall());
    }, shadeReach: 0.45f)
    { PatchSize = 4 };

    static void Inside(Sculptor m)
    {
        m.At(Counter).Stand(s =>
        {
            s.Slab(default, new(3.2f, CounterHeight - 0.04f, 0.5f), 0.06f, Teal);
            s.Slab(new(0, CounterHeight - 0.05f, 0), new(3.3f, 0.05f, 0.62f), 0.024f, White);
            s.At(0, 0.48f, 0.25f).Cross(0.4f, White);
        });
        m.At(CounterTop).At(1.05f, 0, -0.1f, 190).Monitor(0.3f, ClinicThings.Pulse);
        m.At(CounterTop).At(-1.2f, 0, -0.05f).Flowers(White, 2);

        var x = Site.Position.X;
        foreach (var (i, wall) in new[] { Plan.South(x - 1.2f), Plan.South(x), Plan.South(x + 1.2f), Plan.West(-10), Plan.West(-11.2f), Plan.East(-10), Plan.East(-11.2f) }.Index())
            m.At(wall).Stand(s => s.Shelves(1.1f, 5, White, (shelf, row) => shelf.Medicines(i + row * 2)));
        m.At(Plan.South(x)).Signboard(2.38f, 2, Artworks.Sign("Prescriptions", White, Teal), Teal);
        m.At(Plan.South(x + 2.8f)).Framed(0, 1.7f, 0.8f, ClinicThings.Apple, Teal);
        m.At(Plan.South(x - 2.8f)).Framed(0, 1.7f, 0.8f, ClinicThings.Stork, Teal);
        foreach (var side in Both.Sides)
        {
            m.At(Plan.North(x + side * 2.5f)).Window(1.6f);
            m.At(Plan.North(x + side * 3.4f, 0.5f)).Plant(Teal);
        }
    }

    static void Outside(Sculptor m)
    {
        m.Storeys(Width + 0.3f, 2, Mint, from: RoomPlan.Height + 0.05f, depth: Depth + 0.2f);
        foreach (var side in Both.Sides)
        {
            m.Flat(new(side * 2.575f, 1.4f, 0), new(3.15f, 2.8f), Mint);
            m.At(side * (Width / 2 + 0.15f), 1.4f, -Depth / 2, side * 90).Flat(default, new(Depth, 2.8f), Mint);
            m.At(side * 2.5f, 1.55f, 0).Casement(2, 1.3f);
            m.Slab(new(side * 1.04f, 0, -0.02f), new(0.12f, 2.15f, 0.12f), 0.02f, White);
            m.At(side * 3.2f, 3.3f, 0.1f).Cross(0.8f, Leaf);
        }
        m.Flat(new(0, 2.45f, 0), new(2, 0.7f), Mint);
        m.At(0, 2.55f, 0).Awning(3.4f, Teal);
        m.Signboard(3.3f, 4.2f, Artworks.Sign("Pharmacy", White, Teal), Teal);
    }
}
