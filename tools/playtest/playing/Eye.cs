namespace Mavrelle.Playtest;

/// <summary>Where the camera that draws may not be: against a wall, or inside or against a person or the car.</summary>
public static class Eye
{
    // Nearer than this to the middle of a head, or to the line of a back, the picture is of the inside of a face or of
    // clothes, at a person's size. Nearer than this to the car's bodywork, it looks down over the seats. Nearer than this
    // to a wall, the near plane cuts into it; nearer than that to a wall ahead, or to what hangs on it, the view is of a
    // hand's breadth of it, where the player's body keeps them further off.
    const float FromHead = 0.2f, FromBack = 0.18f, FromCar = 0.4f, IntoWall = 0.03f, FromWallAhead = 0.15f;

    public static void Check(Camera camera)
    {
        if (Inside(camera.Node) is { } what) throw new LostException($"{camera.Node} is {what}.");
    }

    /// <summary>What an eye is inside of, or too close to.</summary>
    public static string? Inside(Node eye)
    {
        var (at, ahead) = (eye.Position, eye.Forward);
        // A list of its own each time: games in tests run side by side.
        List<Collider> near = [];
        Game.Physics.FindSolids(new Bounds(at, at).Grown(FromWallAhead), near);
        if (near.Exists(solid => solid.Node.Layer is Layers.Wall or Layers.Door && IsAgainst(solid.Solid, at, ahead)))
            return "against a wall";

        foreach (var who in Live<GameplaySet>.Required.People.Everyone.Where(who => who.Root.IsActive))
        {
            var (scale, back) = (who.Root.Scale.Y, (who.Skeleton[Bone.Hips].Position, who.Skeleton[Bone.Neck].Position));
            if (Vector3.Distance(at, who.HeadTarget.Position) < FromHead * scale) return $"in the face of {who.Member.Name}";
            if (FromLine(at, back.Item1, back.Item2) < FromBack * scale) return $"inside {who.Member.Name}";
        }

        var car = ReferenceManager.instance._Car.root;
        var bodywork = CarModel.Body.Bounds;
        var fromCar = car.ToLocalPoint(at) - Vector3.Clamp(car.ToLocalPoint(at), bodywork.Min, bodywork.Max);
        return car.IsActive && fromCar.Length() < FromCar ? "over the seats of the car" : null;
    }

    // A wall behind the eye is out of the picture unless the near plane reaches it.
    static bool IsAgainst(Solid wall, Vector3 eye, Vector3 ahead) => wall.DistanceTo(eye, out var outward) is var gap
        && (gap < IntoWall || (gap < FromWallAhead && Vector3.Dot(outward, ahead) < 0));

    static float FromLine(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }
}
