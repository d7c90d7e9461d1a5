/*
 * Builds the hospital's front and forecourt as one lot whose z = 0 is the pavement's edge. A
 * taller tower stands 0.4 in front of the broad wings, and Wing, Porch and Forecourt each dress
 * one part. SetBack, derived from the door's distance to the road, places the walls and side
 * hedges and limits how far in one may walk, so these move together when City.ClinicDoor changes.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The hospital from outside, behind its forecourt.</summary>
static class ClinicFront
{
    /// <summary>
    /// SetBack is 12 - 7 = 5, from the pavement to the tower's face.
    /// </summary>
    const float Width = 24, SetBack = City.ClinicDoor - TownPlan.Frontage;

    public static readonly Lot Lot = new("Hospital", Width, SetBack - 0.1f, m =>
    {
        var (wings, tower) = (new Vector3(Width, 9.2f, 8.4f), new Vector3(9, 10.8f, 8));
        var (back, middle) = (m.At(0, 0, -SetBack - 0.4f), m.At(0, 0, -SetBack));
        back.Walls(wings, White);
        back.Cornice(wings, Teal);
        back.Flanks(wings, flank => flank.Casements(3, 2.5f, 0..3));
        foreach (var side in Both.Sides) Wing(back.At(side * 8.2f, 0, 0));

        middle.Walls(tower, Mint);
        middle.Cornice(tower, Teal);
        middle.Signboard(5.3f, 7.6f, CityArt.Sign("hospital", White, Teal.Darker(0.15f)), White);
        middle.At(0, 8.2f, 0).Medallion(1.4f, Teal);
        Porch(middle);
        Forecourt(m);
    });

    static void Wing(Sculptor m)
    {
        m.Casements(3, 2.2f, 0..3);
        for (var storey = 1; storey < 3; storey++)
            m.Box(new(0, storey * Facades.Storey + 0.2f, 0), new(7.3f, 0.4f, 0.12f), 0.04f, Sky);
    }

    static void Porch(Sculptor m)
    {
        m.Slab(default, new(7, 2.75f, 0.14f), 0.05f, Teal);
        // All three panes end at 2.53, but the middle one starts at 0.03 and serves as the door,
        // where the handles go.
        for (var pane = -1; pane <= 1; pane++)
            m.Picture(new(pane * 2.25f, pane == 0 ? 1.28f : 1.55f, 0.09f), new(2.1f, pane == 0 ? 2.5f : 1.96f), CityArt.Glazing);
        m.Box(new(0, 3.15f, 1.3f), new(7.4f, 0.55f, 3), 0.14f, Teal);
        m.At(0, 0, 2.8f).Signboard(3.15f, 2, CityArt.Sign("entrance", Teal.Darker(0.15f), White), White);
        m.Slab(new(0, 0, 0.8f), new(2.2f, 0.03f, 1.2f), 0.012f, Denim);
        foreach (var side in Both.Sides)
        {
            m.Tube(0.025f, Steel, new(side * 0.14f, 0.9f, 0.14f), new(side * 0.14f, 1.4f, 0.14f));
            // The pillars are 2.9 tall and the canopy's underside is at 2.875, so they end inside
            // it.
            m.At(side * 3.2f, 0, 2.4f).Stand(s => (s with { Sides = 12 }).Drum(default, 0.16f, 2.9f, White));
            m.At(side * 2.2f, 0, 0.7f).Planter(White, Coral);
        }
    }

    static void Forecourt(Sculptor m)
    {
        m.Paved(0, 12, SetBack + 0.4f, Ice);
        foreach (var side in Both.Sides)
        {
            // The front hedges span 6 to 12 on each side, which leaves open the 12 that is paved.
            m.Stand(s => s.Hedge(side * 9, -0.4f, 6, 0.8f));
            m.Stand(s => s.Hedge(side * 11.6f, -SetBack / 2, 0.8f, SetBack));
            m.At(side * 9, 0, -2.6f).Tree(Greenery.Blossom);
            m.At(side * 5.5f, 0, -3, side * -90).Bench();
            m.At(side * 5.3f, 0, -0.6f).Planter(Teal, Butter);
        }
    }
}
