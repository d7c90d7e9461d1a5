/*
 * Builds the house, the hospital or the town and tests it with the game's own physics. Roam walks
 * a player-sized body outwards from a start, step by step, failing if it gets out, and returns
 * every place reached for the tests to search. The other tests slide solids along the planned
 * routes, or watch how the evening, the walkers and the cars behave over some frames.
 */
using Mavrelle.Content;

namespace Mavrelle.Tests.Content;

public class PlaceTests
{
    const float Stride = 0.5f, PlayerRadius = 0.22f;

    static readonly Route[] Drives =
        [TownPlan.ToPharmacy, TownPlan.PharmacyToHome, TownPlan.ToHospital, TownPlan.HospitalToPharmacy];

    [Theory, InlineData("House"), InlineData("Hospital")]
    public void EveryRoom_CanBeWalkedTo_AndThePlayerCannotLeave(string place)
    {
        var rooms = place == "House" ? House.Rooms : Hospital.Rooms;
        using var game = new TestGame(scene => rooms.ToList().ForEach(room => room.AddTo(scene.Add(place))));
        var areas = rooms.Select(room => room.Plan.NewZone().Bounds).ToArray();
        var start = rooms[0].Plan.Doorways[0].Pose.Position;

        var reached = Roam(game, start, feet => areas.Any(area => area.Contains(feet)));

        Assert.All(areas, area =>
        {
            // Picks the reached place nearest the room's middle, at least 0.5 inside its bounds.
            // MinBy throws on an empty sequence of vectors, so a room that was never reached fails
            // here.
            var goal = reached.Where(area.Grown(-0.5f).Contains).MinBy(feet => Vector3.Distance(feet, area.Centre));
            Assert.True(area.Contains(Game.Physics.Ground.FindPath(start, goal)![^1]));
        });
    }

    [Fact]
    public void AnEvening_DarkensTheHouseWhileItLasts_AndLeavesNoDarkBehindIt()
    {
        using var game = new TestGame(scene => House.AddTo(scene.Add("House")));
        var (house, slot) = (game.Scene.Roots[0], game.Scene.Add("Slot"));
        // Gathered by day, because the evening swaps the texture that the windows are recognised
        // by.
        var windows = house.AllBelow<MeshView>().Where(view => view.Material.Texture == Artworks.Garden).ToList();
        Assert.NotEmpty(windows);

        var night = slot.Add(Twilight.Night);
        game.Frames(2);
        Assert.Equal(night.Light, Game.Lighting.Hour);
        Assert.All(windows, view => Assert.Same(Artworks.NightGarden, view.Material.Texture));
        Assert.Equal(House.Lamps.Count, Game.All<Lamp>().ToList().Count);

        slot.Hide();
        game.Frames(2);
        Assert.Equal(Colour.White, Game.Lighting.Hour);
        Assert.All(windows, view => Assert.Same(Artworks.Garden, view.Material.Texture));
        Assert.Empty(Game.All<Lamp>().ToList());

        // The house goes before the evening does, as it does when the baby's night begins.
        slot.Show();
        game.Frames(2);
        // The slot stays shown, so the light must return to white through the loss of the house
        // alone.
        house.Hide();
        game.Frames(1);
        Assert.Equal(Colour.White, Game.Lighting.Hour);
    }

    [Fact]
    public void Town_IsClosed_AndLeadsFromEachStopToItsDoor()
    {
        using var game = new TestGame(scene => City.AddTo(scene.Add("City")));
        var town = new Bounds(new(TownPlan.West, 0, TownPlan.South), new(TownPlan.East, 0, TownPlan.North))
            .Grown(TownPlan.Frontage + 8);
        (Route Drive, Pose Door)[] visits =
        [
            (TownPlan.PharmacyToHome, TownPlan.Home.Before(0, City.HomeDoor - 0.8f)),
            (TownPlan.ToHospital, TownPlan.Clinic.Before(0, City.ClinicDoor - 0.8f)),
            (TownPlan.ToPharmacy, Chemist.Customer),
        ];

        var reached = Roam(game, TownPlan.Home.Position, town.Contains);

        Assert.All(visits, visit =>
        {
            // Grid places are 0.5 apart, so the nearest is at most about 0.35 from the door on
            // level ground, within one Stride.
            Assert.Contains(reached, feet => Vector3.Distance(feet, visit.Door.Position) < Stride);
            // A missing path gives null, which does not equal the door's position and so fails as
            // well.
            Assert.Equal(visit.Door.Position, Game.Physics.Ground.FindPath(visit.Drive.End.Position, visit.Door.Position)?[^1]);
        });
    }

    [Fact]
    public void Drives_KeepToClearRoad_AndLastFifteenToTwentyFiveSeconds()
    {
        const float acceleration = 2;
        using var game = new TestGame(scene => City.AddTo(scene.Add("City")));
        // Compared with driving the whole length at full speed, gathering speed v at acceleration
        // a costs v / 2a seconds: for a speed of 8, 2 seconds more.
        Assert.All(Drives, route =>
            Assert.InRange(route.Length / TownPlan.DrivingSpeed + TownPlan.DrivingSpeed / acceleration / 2, 15, 25));

        // The two added routes are checked for obstacles only, not for how long they last.
        foreach (var route in Drives.Append(TownPlan.LongWayHome).Append(TownPlan.Clockwise))
            for (var distance = 0f; distance < route.Length; distance++)
            {
                // Low enough to catch a kerb.
                var car = new Solid(route.At(distance).Moved(0, CarModel.Size.Y / 2 + 0.03f, 0), CarModel.Size / 2, 0);
                List<Collider> near = [];
                Game.Physics.FindSolids(car.Bounds, near);
                // FindSolids narrows the search by bounds and Overlaps decides. Colliders whose
                // node has a Body are passed over, since those move about and are no part of the
                // road.
                Assert.False(near.Any(collider => collider.Node.Get<Body>() is null && collider.Solid.Overlaps(car)),
                    $"{route.Name} hits something at {car.Pose.Position}.");
            }
    }

    [Fact]
    public void PassersBy_KeepToThePavement_ClearOfWhatStandsOnIt()
    {
        const float radius = 0.3f, height = 1.75f;
        using var game = new TestGame(scene => City.AddTo(scene.Add("City")));
        Game.All<Body>().ToList().ForEach(body => body.Node.Hide()); // The walkers themselves, and the cars.
        foreach (var round in PassersBy.Rounds)
            for (var distance = 0f; distance < round.Length; distance += 0.5f)
            {
                var feet = round.At(distance).Position;
                // From the knee up, as the player's own body is.
                var (knee, half) = (CharacterBody.StepHeight, (height - CharacterBody.StepHeight) / 2);
                // A capsule from StepHeight up to 1.75. Were StepHeight 0.35, half would be 0.7,
                // the centre would be at 1.05 and the core would reach 0.4 each way, with the
                // radius adding the last 0.3.
                var body = new Solid(new(feet + Vector3.UnitY * (knee + half)), new(0, half - radius, 0), radius);
                List<Collider> near = [];
                Game.Physics.FindSolids(body.Bounds, near);
                Assert.False(near.Any(collider => collider.Solid.Overlaps(body)), $"{round.Name} walks into something at {feet}.");
                // The ray starts 1 above the feet and reaches 1 below them, so it finds a floor
                // that is too high or too low, and the 0.01 limit then rejects it.
                Assert.True(Game.Physics.Cast(new(feet + Vector3.UnitY, -Vector3.UnitY), 2, LayerMask.All, out var floor,
                    triggers: false) && MathF.Abs(floor.Point.Y) < 0.01f, $"{round.Name} leaves the pavement at {feet}.");
            }
    }

    [Fact]
    public void PassersBy_WaitForThePlayerInTheirWay_AndAreNotDrawnFarOff()
    {
        using var game = new TestGame(scene => City.AddTo(scene.Add("City")));
        var viewer = game.Scene.Add("Viewer").Add(new Camera()).Node;
        var walker = Game.All<Body>().ToList().ConvertAll(body => body.Node).Find(node => node.Name != "Passing car")!;
        var figure = walker.Children[0];

        // One step ahead and slightly aside, at eye height, is close enough to make the walker
        // wait.
        viewer.Position = walker.ToWorldPoint(new(0.2f, 1.6f, 1));
        var waitedAt = walker.Position;
        game.Seconds(1);
        Assert.Equal(waitedAt, walker.Position);
        Assert.True(figure.Shown);

        // Now 60 behind, the viewer is out of the way but too far off for the figure to be drawn;
        // the walker must still cover about a second's distance.
        viewer.Position = walker.ToWorldPoint(new(0, 1.6f, -60));
        game.Seconds(1);
        Assert.InRange(Vector3.Distance(waitedAt, walker.Position), 0.8f, 1.5f);
        Assert.False(figure.Shown);
    }

    [Fact]
    public void PassingCars_CannotBeWalkedThrough()
    {
        using var game = new TestGame(scene => City.AddTo(scene.Add("City")));
        var cars = Game.All<Body>().ToList().ConvertAll(body => body.Node).FindAll(node => node.Name == "Passing car");
        var walker = game.Scene.Add("Player").Add(new CharacterBody { Radius = PlayerRadius, Height = 1.7f });

        Assert.NotEmpty(cars);
        Assert.All(cars, car =>
        {
            // Starts beside the car and pushes 6 straight across it. Only the car's local X is
            // read, so getting over or round the car fails just as passing through it does.
            walker.Node.Position = car.ToWorldPoint(new(-3, 0, 0));
            walker.Slide(car.ToWorldPoint(new(3, 0, 0)) - walker.Node.Position);
            Assert.True(car.ToLocalPoint(walker.Node.Position).X < -CarModel.Size.X / 2, $"The player walks through {car.Name}.");
        });
    }

    /// <summary>Everywhere that a body can get to, all of which must be allowed and have a floor.</summary>
    static List<Vector3> Roam(TestGame game, Vector3 start, Func<Vector3, bool> isAllowed)
    {
        var body = game.Scene.Add("Player").Add(new CharacterBody { Radius = PlayerRadius, Height = 1.7f });
        // Rounding puts the start on a grid of 0.5, whose multiples are exact in floating point.
        // The set can therefore recognise a place by equality, whichever way it was reached.
        List<Vector3> reached = [Vector3.Round(start / Stride) * Stride];
        HashSet<Vector3> known = [.. reached];
        // The list grows while it is walked, which makes this a breadth-first search that ends
        // when no new place turns up.
        for (var i = 0; i < reached.Count; i++)
            foreach (var step in new Vector3[] { new(Stride, 0, 0), new(-Stride, 0, 0), new(0, 0, Stride), new(0, 0, -Stride) })
            {
                var next = reached[i] + step;
                if (known.Contains(next)) continue;
                // Each step starts from the exact grid place, so small errors in sliding do not
                // add up.
                body.Node.Position = reached[i];
                body.Slide(step);
                // A blocked step is not recorded as known, so the same place can still be reached
                // from another side. The distance counts height too, so a rise or drop of more
                // than 0.05 also blocks.
                if (Vector3.Distance(body.Node.Position, next) > 0.05f) continue;
                Assert.True(isAllowed(next) && body.Floor is not null, $"The player gets out at {next}.");
                known.Add(next);
                reached.Add(next);
            }
        return reached;
    }
}
