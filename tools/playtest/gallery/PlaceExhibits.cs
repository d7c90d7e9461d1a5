namespace Mavrelle.Playtest;

sealed class PlaceExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        .. House.Rooms.SelectMany(room => Studio.Tour("house", room.Plan, House.AddTo)),
        .. Hospital.Rooms.SelectMany(room => Studio.Tour("hospital", room.Plan, Hospital.AddTo)),
        .. Studio.Tour("city", Chemist.Plan, City.AddTo),
        Front("home", TownPlan.Home),
        Front("pharmacy", TownPlan.Pharmacy),
        Front("clinic", TownPlan.Clinic),
        .. Enumerable.Range(0, 7).Select(i => Town($"street-{i}", TownPlan.ToHospital.At(i * 30), new(0, 3, -6), new(0, 1, 6))),
    ];

    static Exhibit Front(string name, Pose site) => Town($"front-{name}", site, new(-5, 1.7f, 3), new(0, 2, -9));

    static Exhibit Town(string name, Pose at, Vector3 eye, Vector3 target) => new($"city-{name}", scene =>
    {
        City.AddTo(scene.Add("City"));
        scene.View(at.Point(eye), at.Point(target), 60);
        var car = CarModel.Body.AddTo(scene.Add("Car", at with { Position = at.Position with { Y = TownPlan.RoadLevel } }));
        foreach (var wheel in CarModel.Wheels) CarModel.Wheel.Loose(car, "Wheel", wheel);
    });
}
