using static Mavrelle.Content.Houses;
using static Mavrelle.Content.Shops;
using static Mavrelle.Content.TownPlan;

namespace Mavrelle.Content;

/// <summary>The town. Its plots stand shoulder to shoulder round the ring road, and so they are also its bounds.</summary>
public static class City
{
    /// <summary>How far the two front doors are from the middle of the road.</summary>
    public const float HomeDoor = 11, ClinicDoor = 12;

    public static void AddTo(Node parent)
    {
        Ground.Model.AddTo(parent.AddChild("Ground"));
        Chemist.Model.AddTo(parent.AddChild("Pharmacy"));
        Park.Model.AddTo(parent.AddChild("Park", new((Middle + East) / 2, 0, North / 2)));
        OuterRing(parent);
        Neighbourhood(parent);
        Kerbside.AddTo(parent);
        PassingCar.AddAll(parent);
        PassersBy.AddAll(parent);
        parent.AddChild("Sky").Add<Heavens>();
    }

    // The east and west rows fit exactly between the other two, which run on past the corners.
    static void OuterRing(Node town)
    {
        Around(town, Home, HomeFront.Lot, [Bluebell, Primrose, Rose, Fern, TallPeach, Toys, TallMint, Books], [Fern, Rose]);
        Around(town, Pharmacy, ChemistFront.Square, [Bakery, Clothes, TallLilac, Grocer, Cafe, TallMint, Ices, TallPeach, Books],
            [Toys, TallPeach, Cafe, TallLilac]);
        Around(town, Clinic, ClinicFront.Lot, [Primrose, Grocer], [Fern, Bakery]);
        Row(town, new(West - Frontage, 0, North + Frontage, 90), 1, [Primrose, Bluebell, Fern, Rose, TallMint, Ices]);
    }

    static void Neighbourhood(Node town)
    {
        Lot[][] sides = [[Rose, Primrose], [Clothes, TallMint, Cafe], [Ices, Books, Toys], [Fern, Bluebell]];
        const float half = North / 2 - Frontage;
        foreach (var (i, lots) in sides.Index())
            Row(town, new Pose((West + Middle) / 2, 0, North / 2, i * 90).Moved(-half, 0, half), 1, lots);
    }

    /// <summary>A plot that the family visits, with its neighbours to its own left and right, nearest first.</summary>
    static void Around(Node town, Pose site, Lot visited, Lot[] left, Lot[] right)
    {
        var front = site.Moved(0, 0, -Frontage);
        visited.Place(town, front);
        Row(town, front.Moved(-visited.Width / 2, 0, 0), -1, left);
        Row(town, front.Moved(visited.Width / 2, 0, 0), 1, right);
    }

    /// <summary>Lays plots side by side from a corner that faces the street: to its right for 1, to its left for -1.</summary>
    static void Row(Node town, Pose corner, int side, Lot[] lots)
    {
        foreach (var lot in lots)
        {
            lot.Place(town, corner.Moved(side * lot.Width / 2, 0, 0));
            corner = corner.Moved(side * lot.Width, 0, 0);
        }
    }
}
