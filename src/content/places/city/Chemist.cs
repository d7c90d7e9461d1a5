using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The pharmacy, which one can walk into, and the flower stall beside its door.</summary>
public static class Chemist
{
    public const float CounterHeight = 0.92f;

    const float Front = 7.1f, Depth = 7, Width = 8;

    static readonly Pose Site = TownPlan.Pharmacy;

    static readonly Doorway[] Windows =
        [.. Both.Sides.Select(side => new Doorway(Site.Before(side * 2.55f, Front).Turned(180), 2.1f))];

    public static readonly RoomPlan Plan =
        new("Pharmacy", Site.Position.X - Width / 2, Site.Position.X + Width / 2, -Front - Depth, -Front,
        [new(Site.Before(0, Front), 2), .. Windows]);

    public static readonly Pose Counter = Plan.South(Site.Position.X, 1.9f), CounterTop = Counter.Moved(0, CounterHeight, 0.08f);

    public static readonly Pose Pharmacist = Counter.Moved(0, 0, -0.62f), Customer = Counter.Moved(0, 0, 0.8f).Turned(180);

    /// <summary>The flower lady stands at the end of her stall away from the door, out of the way of those who go in.</summary>
    public static readonly Pose Stall = Site.Before(3.2f, 6.3f).Turned(180), FlowerLady = Stall.Moved(-1.5f, 0, 0.2f).Turned(-20);

    internal static readonly Model Model = new(m =>
    {
        RoomShell.Build(m with { Cell = 0.5f }, Plan, new(Patterns.Chequers, Mint, Finish.Plaster, Cream)
        {
            Dado = (Patterns.Tiles, Mint, 1.1f),
        });
        Inside(m with { Cell = 0.6f });
        ChemistFront.Build(m, Site.Before(0, Front - 0.12f).Turned(180), Plan, Windows);
        (m with { Cell = 0.7f }).At(Stall).Stand(s => s.FlowerStall());
    }, shadeReach: 0.45f)
    { PatchSize = 4, ShadeStrength = 0.6f, Fill = 0.25f };

    static void Inside(Sculptor m)
    {
        m.At(Counter).Stand(s =>
        {
            s.Slab(default, new(3.2f, CounterHeight - 0.04f, 0.5f), 0.06f, Teal);
            s.Slab(new(0, CounterHeight - 0.05f, 0), new(3.3f, 0.05f, 0.62f), 0.024f, White);
            s.At(0, 0.48f, 0.25f).Cross(0.4f, White);
        });
        // What is handed over lies on it, where a white test or bag stands out against the white top.
        m.At(CounterTop).Mat(new(0, 0.002f, 0), new(0.56f, 0.36f), Coral.Lighter(0.25f));
        m.At(CounterTop).At(1.05f, 0, -0.1f, 190).Monitor(0.3f, ClinicThings.Pulse);
        m.At(CounterTop).At(-1.2f, 0, -0.05f).Flowers(White, 2);

        var x = Site.Position.X;
        foreach (var (i, wall) in new[] { Plan.South(x - 1.2f), Plan.South(x), Plan.South(x + 1.2f),
            Plan.West(-10), Plan.West(-11.2f), Plan.East(-10), Plan.East(-11.2f) }.Index())
            (m with { Cell = 2 }).At(wall).Stand(s => s.Shelves(1.1f, 5, White, (shelf, row) => Stock(shelf, i * 3 + row * 5)));
        m.At(Plan.South(x)).Signboard(2.38f, 2, CityArt.Sign("counter", White, Teal), Teal);
        m.At(Plan.South(x + 2.8f)).Framed(0, 1.7f, 0.8f, ClinicThings.Apple, Teal);
        m.At(Plan.South(x - 2.8f)).Framed(0, 1.7f, 0.8f, ClinicThings.Stork, Teal);
        m.At(Plan.East(-12.8f, 0.45f)).Plant(Terracotta);
        m.At(Plan.West(-12.8f)).WallClock(2, Teal);
        for (var i = 0; i < 2; i++) m.At(Plan.West(-8.1f - i * 0.62f, 0.35f)).Stand(s => s.Chair(Oak, Coral));
        m.At(Plan.North(x, 2.1f)).Rug(1.8f, 2.8f, Teal, Cream);
    }

    // The full rows are painted; a few real packets before them give the shelf its depth.
    static void Stock(Sculptor shelf, int mix)
    {
        shelf.Picture(new(0, 0.16f, -0.02f), new(1.06f, 0.32f), CityArt.Remedies);
        for (var i = 0; i < 3; i++)
            shelf.Slab(new(mix % 4 * 0.18f - 0.42f + i * 0.13f, 0, 0.07f),
                new(0.11f, 0.1f + mix % 3 * 0.03f, 0.07f), 0, Bright(mix).Lighter(0.2f));
    }
}
