/*
 * Defines seven ready-made house lots from two recipes. Cottage and Tall each return a Lot whose
 * builder raises the house on a sculptor shifted back from the street, then plants hedges on the
 * unshifted plot. The street lies towards positive Z, so gardens take negative Z.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The neighbours: cottages in gardens, and tall houses on the pavement.</summary>
static class Houses
{
    public static readonly Lot Rose = Cottage(Blush, Plum, Teal, 2), Primrose = Cottage(Butter, Teal, Coral, 1);
    public static readonly Lot Bluebell = Cottage(Ice, Denim, Mustard, 2), Fern = Cottage(Mint, Terracotta, Berry, 1);
    public static readonly Lot TallMint = Tall(Mint, Pine), TallPeach = Tall(Peach, Terracotta), TallLilac = Tall(Lilac, Navy);

    static Lot Cottage(Colour wall, Colour roof, Colour trim, int storeys) => new("Cottage", 12, 0, m =>
    {
        const float setBack = 3.6f;
        var (size, house) = (new Vector3(8.8f, storeys * Facades.Storey + 0.5f, 7), m.At(0, 0, -setBack));
        house.Walls(size, wall);
        house.Roof(size, wall, roof);
        house.StreetDoor(trim);
        house.Casements(2, 5.6f, 0..1, trim);
        // One storey gives 1..1, an empty range, so a low cottage gets no upper row without a
        // special case.
        house.Casements(3, 2.8f, 1..storeys, trim);
        house.Flanks(size, flank => flank.Casements(2, 3, 0..storeys));

        m.Hedges(12, 0);
        m.Mat(new(0, 0, -setBack / 2), new(1.4f, setBack), Sand);
        m.Slab(new(0, 0.1f, -0.2f), new(1.5f, 0.75f, 0.06f), 0.025f, trim);
        // A 5.3 wide hedge centred 3.35 out runs from 0.7 to 6, so the pair leaves a gap as wide
        // as the 1.4 path and ends at the plot's edges.
        foreach (var side in Both.Sides) m.Hedge(side * 3.35f, -0.35f, 5.3f, 0.7f);
        if (storeys == 1) m.At(4.4f, 0, -1.5f).Scaled(0.9f).Tree(Greenery.Lime);
        else m.At(-4.6f, 0, -1.9f).Scaled(0.8f).Fir();
    });

    static Lot Tall(Colour wall, Colour trim) => new("Tall house", 8, 0, m =>
    {
        var (size, house) = (new Vector3(8, 3 * Facades.Storey + 0.5f, 9), m.At(0, 0, -0.1f));
        house.Walls(size, wall);
        house.Cornice(size, White);
        house.Box(new(0, Facades.Storey + 0.15f, 0), new(7.8f, 0.16f, 0.16f), 0, White);
        house.StreetDoor(trim);
        house.Casements(2, 5, 0..1, trim);
        house.Casements(3, 2.5f, 1..3, trim);
        house.Flanks(size, flank => flank.Casements(2, 4, 0..3));
        // The walls fill the plot's width of 8, so side hedges start behind them, at depth 9.
        m.Hedges(8, size.Z);
    });
}
