namespace Mavrelle.Playtest;

/// <summary>A family of pictures. The gallery finds every class that implements this.</summary>
interface IExhibits
{
    IEnumerable<Exhibit> All { get; }
}

/// <summary>One picture: a scene, and how long it runs before the picture is taken.</summary>
sealed record Exhibit(string Name, Action<Scene> Build, float Seconds = 0.1f)
{
    /// <summary>Runs once the scene has started.</summary>
    public Action<Scene>? Act { get; init; }
}

static class Studio
{
    const float FloorReach = 40;

    static readonly Mesh Floor = new(() => new(
        [.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(c =>
            new Vertex(new Vector3(c.X, 0, c.Y) * FloorReach, Vector3.UnitY, 0xEBDCCB))],
        [0, 1, 2, 0, 2, 3]));

    /// <summary>The game's daylight, and a camera.</summary>
    public static Camera View(this Scene scene, Vector3 eye, Vector3 target, float fieldOfView = 55)
    {
        Daylight.AddTo(scene.Add("Daylight"));
        return scene.Add("Camera", Pose.Looking(eye, target)).Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>A room from two opposite corners.</summary>
    public static IEnumerable<Exhibit> Tour(string place, RoomPlan plan, Action<Node> build) => Both.Sides.Select(side =>
        new Exhibit($"{place}-{plan.Name.ToLowerInvariant().Replace(' ', '-').Replace("'", "")}-{(side < 0 ? "south" : "north")}", scene =>
        {
            build(scene.Add(place));
            var corner = new Vector3(plan.Size.X * 0.3f, 0, plan.Size.Y * -0.36f) * side;
            scene.View(plan.Centre + corner + Vector3.UnitY * 1.55f, plan.Centre - corner + Vector3.UnitY * 0.9f, 60);
        }));

    /// <summary>The same over a plain floor, with the sun behind the camera's shoulder.</summary>
    public static Camera Backdrop(this Scene scene, Vector3 eye, Vector3 target, float fieldOfView = 35)
    {
        scene.Add("Floor").Add(new MeshView(Floor, new() { Hazes = false }) { Shadow = ShadowCasting.None });
        var camera = scene.View(eye, target, fieldOfView);
        camera.Background = 0xF6E6D8;
        scene.Roots.Single(root => root.Name == "Daylight").Angles = new(45, camera.Node.Angles.Y + 35, 0);
        return camera;
    }
}
