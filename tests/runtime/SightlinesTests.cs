using Mavrelle.Content;

namespace Mavrelle.Tests.Runtime;

public class SightlinesTests
{
    // A kitchen off the east end of a corridor, and two bedrooms off its north side: one that the kitchen's door looks
    // into, and one further west that lies just beside that door from where the camera stands.
    static readonly Doorway KitchenDoor = new(new(3.3f, 0, -1, 180), 1.3f), NearDoor = new(new(-2.4f, 0, 1)),
        FarDoor = new(new(-5, 0, 1));

    static readonly RoomPlan Kitchen = new("Kitchen", 2, 8, -6.6f, -1, KitchenDoor),
        Corridor = new("Corridor", -9, 8, -1, 1, KitchenDoor, NearDoor, FarDoor),
        NearRoom = new("Near room", -3.6f, 1.4f, 1, 6, NearDoor),
        FarRoom = new("Far room", -9, -3.6f, 1, 6, FarDoor);

    [Theory]
    [InlineData("Corridor", true)]
    [InlineData("Near room", true)]
    [InlineData("Far room", false)]
    public void ARoom_IsSeenOnlyThroughTheDoorwaysThatLineUp_EvenWhenADoorIsSeenAslant_ThoughAllAreInView(string room,
        bool isSeen)
    {
        using var game = new TestGame(scene =>
        {
            foreach (var plan in new[] { Kitchen, Corridor, NearRoom, FarRoom }) scene.Add(plan.Name).Add(plan.NewZone());
            var eye = new Vector3(6.2f, 1.55f, -2.7f);
            scene.Add("Camera", Pose.Looking(eye, eye + new Vector3(-0.75f, -0.14f, 0.65f))).Add<Camera>();
        });
        var sight = new Sightlines();
        sight.LookFrom(Camera.Drawing!);

        var zone = game.Scene.Roots.Single(root => root.Name == room).Require<Zone>();
        Assert.Equal(isSeen, sight.Sees(zone.Bounds.Grown(-0.1f)));
        Assert.True(sight.InView(zone.Bounds.Grown(-0.1f)));
    }
}
