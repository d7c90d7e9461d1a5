namespace Mavrelle.Content;

/// <summary>Drives round the town for ever, and waits for the player or for another car in its way.</summary>
sealed class PassingCar : Component
{
    const int Count = 3;
    const float Cruising = 6, Acceleration = 2.5f, Braking = 9, LookAhead = 7.5f, HalfPath = 1.3f;

    float travelled, speed = Cruising;

    public static void AddAll(Node town)
    {
        for (var i = 0; i < Count; i++)
        {
            var start = TownPlan.Clockwise.Length * i / Count;
            var model = CarModel.Passing(i);
            var car = model.Loose(town, "Passing car", TownPlan.Clockwise.At(start));
            car.Add(new PassingCar { travelled = start });

            // Solid to whoever walks into it; the body keeps it out of the ground that walkers plan over.
            car.Add(new BoxCollider { Centre = model.Bounds.Centre, Size = model.Bounds.Size });
            car.Add(new Body { IsKinematic = true, HasGravity = false });
        }
    }

    protected override void OnUpdate()
    {
        var mustWait = Camera.Drawing is { } viewer && IsInTheWay(viewer.Node);
        mustWait |= Live<ReferenceManager>.Instance?._Car.root is { IsActive: true } family && IsInTheWay(family);
        foreach (var other in Game.All<PassingCar>()) mustWait |= other != this && IsInTheWay(other.Node);

        speed = Maths.MoveTowards(speed, mustWait ? 0 : Cruising, (mustWait ? Braking : Acceleration) * Game.Clock.Delta);
        travelled = Maths.Wrap(travelled + speed * Game.Clock.Delta, TownPlan.Clockwise.Length);
        Node.Pose = TownPlan.Clockwise.At(travelled);
    }

    bool IsInTheWay(Node other) => Node.IsAhead(other, HalfPath, LookAhead);
}
