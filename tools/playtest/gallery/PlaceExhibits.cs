/*
 * Pictures the rooms of the house and hospital, the chemist's, and spots around the town. Town
 * builds the whole city with its three people, then places both the camera and a car from one
 * pose.
 */
namespace Mavrelle.Playtest;

sealed class PlaceExhibits : IExhibits
{
    /// <summary>
    /// The street views step 30 along the route to the hospital, from 0 to 180.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        .. House.Rooms.SelectMany(room => Studio.Tour("house", room.Plan, House.AddTo)),
        .. Hospital.Rooms.SelectMany(room => Studio.Tour("hospital", room.Plan, Hospital.AddTo)),
        .. Studio.Tour("city", Chemist.Plan, City.AddTo),
        Town("park", new(TownPlan.Pharmacy.Position.X + 5, 0, 0), new(0, 2.2f, 13), new(0, 0.2f, 25)),
        Town("flower-stall", TownPlan.Pharmacy, new(0, 1.6f, -3), new(-2, 1.4f, -7)),
        Town("counter", TownPlan.Pharmacy, new(1.3f, 1.6f, -13.3f), new(0, 1.3f, -10)),
        Front("home", TownPlan.Home),
        Front("pharmacy", TownPlan.Pharmacy),
        Front("clinic", TownPlan.Clinic),
        .. Enumerable.Range(0, 7).Select(i => Town($"street-{i}", TownPlan.ToHospital.At(i * 30), new(0, 3, -6), new(0, 1, 6))),
    ];

    static Exhibit Front(string name, Pose site) => Town($"front-{name}", site, new(-5, 1.7f, 3), new(0, 2, -9));

    /// <summary>
    /// The eye and target are offsets in the frame of the given pose, which lets Front reuse the
    /// same pair for three buildings.
    /// </summary>
    static Exhibit Town(string name, Pose at, Vector3 eye, Vector3 target) => new($"city-{name}", scene =>
    {
        City.AddTo(scene.Add("City"));
        foreach (var (member, spot) in new[] { (Cast.Pharmacist, Chemist.Pharmacist),
            (Cast.Father, Chemist.Customer), (Cast.FlowerLady, Chemist.FlowerLady) })
            scene.Add(member.Name, spot).AddChild(member.Build().Root).Show();
        scene.View(at.Point(eye), at.Point(target), 60);
        // Keeps the pose's place and heading but swaps its height for the road's, so the car
        // stands on the road whatever the site's level.
        var car = CarModel.Body.AddTo(scene.Add("Car", at with { Position = at.Position with { Y = TownPlan.RoadLevel } }));
        foreach (var wheel in CarModel.Wheels) CarModel.Wheel.Loose(car, "Wheel", wheel);
    });
}
