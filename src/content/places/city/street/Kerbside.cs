/*
 * Places street furniture at regular steps along both sides of the road stretches, then three
 * parked cars with colliders. AddTo computes a pose for each spot, drops those near the family's
 * stops, and takes the next model from a repeating list. The models are built once and added to
 * the town many times.
 */
using static Mavrelle.Content.TownPlan;

namespace Mavrelle.Content;

/// <summary>Lines the streets with trees, lamps, benches and parked cars, and keeps the family's stops clear.</summary>
static class Kerbside
{
    const float Spacing = 9, FromKerb = 1, ClearOfStops = 9.5f;

    static readonly Model Lamp = Lot.Outdoor(m => m.At(0, 0, 0.5f).StreetLamp());

    /// <summary>
    /// Must follow Lamp, since static fields are initialised in the order written. The order here
    /// is the order along the street, with Lamp taking three of the seven places.
    /// </summary>
    static readonly Model[] Furniture =
    [
        Planted(Greenery.Lime), Lamp, Lot.Outdoor(m => m.Turned(0, 180).Bench()), Planted(Greenery.Blossom), Lamp,
        Lot.Outdoor(m => m.Turned(0, 180).PostBox()), Lamp,
    ];

    public static void AddTo(Node town)
    {
        var count = 0;
        // Turning the stretch by 180 degrees makes its other side the positive X side, so one
        // offset serves both pavements.
        foreach (var street in Stretches)
            foreach (var side in new[] { street, street.Turned(180) })
                for (var along = -1.5f * Spacing; along < StretchLength / 2; along += Spacing)
                {
                    var spot = side.Moved(HalfRoad + FromKerb, 0, along).Turned(-90);
                    // The count advances only when something is placed, so a skipped spot does not
                    // use up an item.
                    if (IsClear(spot)) Furniture[count++ % Furniture.Length].AddTo(town.AddChild("Kerbside", spot));
                }

        // No route uses the park's side of the cross street.
        foreach (var (i, z) in new[] { 14f, 19, 33 }.Index())
            CarModel.Passing(i).AddTo(town.AddChild("Parked car", new(Middle + HalfRoad - 1.1f, RoadLevel, z)))
                .Add(new BoxCollider { Centre = new(0, CarModel.Size.Y / 2, 0), Size = CarModel.Size });
    }

    /// <summary>
    /// A spot must be more than 9.5 from all three stops; at exactly that distance it is dropped.
    /// </summary>
    static bool IsClear(Pose spot) =>
        new[] { Home, Pharmacy, Clinic }.All(site => Vector3.Distance(site.Position, spot.Position) > ClearOfStops);

    static Model Planted(Colour leaves) => Lot.Outdoor(m =>
    {
        m.Scaled(0.85f).Tree(leaves);
        // A low mound of soil round the foot of the trunk, outside the tree's scaling.
        m.Lathe(default, Palette.Cocoa.Lighter(0.3f), (0.46f, 0), (0, 0.05f));
    });
}
