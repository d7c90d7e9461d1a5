namespace Mavrelle.Playtest;

/// <summary>Where the camera that draws may not be: inside a wall, or inside or against a person or the car.</summary>
public static class Eye
{
    // Nearer than this to the middle of a head, or to the line of a back, the picture is of the inside of a face or of
    // clothes, at a person's size. Nearer than this to the car's bodywork, it looks down over the seats.
    const float FromHead = 0.2f, FromBack = 0.18f, FromCar = 0.4f, IntoWall = 0.03f;

    public static void Check(Camera camera)
    {
        if (Inside(camera.Node.Position) is { } what) throw new LostException($"{camera.Node} is {what}.");
    }

    /// <summary>What a point is inside of, or too close to.</summary>
    public static string? Inside(Vector3 eye)
    {
        // A list of its own each time: games in tests run side by side.
        List<Collider> near = [];
        Game.Physics.FindSolids(new Bounds(eye, eye).Grown(IntoWall), near);
        if (near.Exists(solid => solid.Node.Layer is Layers.Wall or Layers.Door && solid.Solid.DistanceTo(eye, out _) < IntoWall))
            return "inside a wall";

        foreach (var who in Live<GameplaySet>.Required.People.Everyone.Where(who => who.Root.IsActive))
        {
            var (scale, back) = (who.Root.Scale.Y, (who.Skeleton[Bone.Hips].Position, who.Skeleton[Bone.Neck].Position));
            if (Vector3.Distance(eye, who.HeadTarget.Position) < FromHead * scale) return $"in the face of {who.Member.Name}";
            if (FromLine(eye, back.Item1, back.Item2) < FromBack * scale) return $"inside {who.Member.Name}";
        }

        var car = ReferenceManager.instance._Car.root;
        var bodywork = CarModel.Body.Bounds;
        var fromCar = car.ToLocalPoint(eye) - Vector3.Clamp(car.ToLocalPoint(eye), bodywork.Min, bodywork.Max);
        return car.IsActive && fromCar.Length() < FromCar ? "over the seats of the car" : null;
    }

    static float FromLine(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }
}
