/*
 * Fits out two washrooms from one recipe, so a change in Furnish alters both. Each room hands it a
 * plan, poses against that plan's walls and two colours, and gets back a FurnishedRoom holding the
 * builder that places the fittings. Static fields initialise from top to bottom, so the plans and
 * Basin must stay above the rooms that read them.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

public static class Washrooms
{
    public static readonly RoomPlan ParentsPlan = new("Parents' washroom", -12.4f, -9, 1, 4.8f, HouseDoors.ParentsWashroom);

    public static readonly RoomPlan KidsPlan = new("Children's washroom", 1.4f, 4.2f, 1, 4.4f, HouseDoors.KidsWashroom);

    /// <summary>The parents' basin faces their door.</summary>
    public static readonly Pose Basin = ParentsPlan.West(2.3f), AtBasin = Basin.Moved(0, 0, 0.86f).Turned(180);

    /// <summary>Where the walk-to ring before the basin lies, just clear of it.</summary>
    public static readonly Pose BeforeBasin = AtBasin.Moved(0, 0, -0.15f);

    /// <summary>Inside, clear of the door's swing, facing it.</summary>
    public static readonly Pose Inside = new(-10.6f, 0, 2.4f, 90);

    /// <summary>
    /// Basin is passed on rather than worked out again, so the fitting stays in line with AtBasin
    /// and BeforeBasin.
    /// </summary>
    public static readonly FurnishedRoom Parents = Furnish(ParentsPlan, Basin, Teal, Mint, ParentsPlan.South(-11));

    public static readonly FurnishedRoom Kids = Furnish(KidsPlan, KidsPlan.East(2.4f), Mustard, Sky, KidsPlan.South(3));

    static FurnishedRoom Furnish(RoomPlan plan, Pose basin, Colour accent, Colour tiles, Pose toilet) =>
        new(plan, new(Patterns.Chequers, Ice, Finish.Plaster, Cream) { Dado = (Patterns.Tiles, tiles, 1.15f) }, m =>
        {
            m.At(basin).Stand(s => s.Basin(accent));
            // Rug, towel and shelf are placed in the basin's own frame and follow it to whichever
            // wall it is given.
            m.At(basin).At(0, 0, 0.95f).Rug(0.95f, 0.62f, accent, White);
            m.At(basin).At(0.85f, 0, 0).Towel(Coral);
            m.At(basin).At(-0.85f, 0, 0).WallShelf(1.45f, 0.5f, shelf =>
            {
                shelf.Bottle(-0.16f, Lilac);
                shelf.Bottle(-0.07f, Sky);
                shelf.At(0.13f, 0, 0).SmallPlant(White);
            });
            // Bath and window share one X, 0.3 below the plan's centre, so they must be moved
            // together.
            m.At(plan.North(plan.Centre.X - 0.3f)).Stand(s => s.Bath(accent));
            m.At(plan.North(plan.Centre.X - 0.3f)).Window(1.1f, sill: 1.4f);
            m.At(plan.North(plan.EastX - 0.4f, 0.35f)).Stand(s => s.Basket(Blush));
            m.At(toilet).Stand(s => s.Toilet());
            m.At(toilet).Framed(0, 1.65f, 0.42f, Artworks.Boat, White);
        });
}
