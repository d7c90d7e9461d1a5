/*
 * Checks path finding over blocks, walkers that follow such paths, and a follower that keeps to a
 * fixed route. Most of the tests build the rooms of TwoRooms, where Start and Goal face each other
 * across a wall and the doorway lies well to one side, so a straight walk is impossible.
 */
namespace Mavrelle.Tests.Runtime;

public class NavigationTests
{
    static readonly Vector3 Start = new(-2, 0, -2), Goal = new(-2, 0, 2);

    [Fact]
    public void Walker_GoesRoundByTheDoorway_AndStopsAtItsGoal()
    {
        using var game = new TestGame(TwoRooms);
        var walker = game.Scene.Add("Walker", new(Start)).Add(new Walker { Destination = Goal });
        Assert.Equal(float.PositiveInfinity, walker.RemainingDistance);

        game.Until(() =>
        {
            // This runs at each check of the condition, so the crossing itself is tested: the
            // walker must keep 0.25 from both sides of the doorway, which spans 1.5 to 2.5.
            if (MathF.Abs(walker.Node.Position.Z) < 0.1f) Assert.InRange(walker.Node.Position.X, 1.75f, 2.25f);
            return walker.RemainingDistance == 0;
        }, withinSeconds: 10);
        game.Frames(2);

        Assert.Equal((Goal, Vector3.Zero), (walker.Node.Position, walker.Velocity));
    }

    [Fact]
    public void Walker_StaysWhereItIsStopped_UntilItGetsANewDestination()
    {
        using var game = new TestGame(TwoRooms);
        var walker = game.Scene.Add("Walker", new(Start)).Add(new Walker { Destination = Goal });
        game.Seconds(1);
        walker.Stop();
        var stoppedAt = walker.Node.Position;
        game.Seconds(1);
        Assert.Equal(stoppedAt, walker.Node.Position);

        walker.Destination = Start;
        game.Until(() => walker.Node.Position == Start, withinSeconds: 2);
    }

    [Fact]
    public void Paths_EndBesideABlockedGoal_AndFollowWhatIsSwitchedOnAndOff()
    {
        using var game = new TestGame(TwoRooms);
        game.Scene.Block(Goal, new(0.6f, 1.5f, 0.6f));
        // The block reaches 0.3 from the goal along each axis, so the path has to end further out
        // than that.
        Assert.InRange(Vector3.Distance(Game.Physics.Ground.FindPath(Start, Goal)![^1], Goal), 0.55f, 0.75f);

        var door = game.Scene.Block(new(2, 1, 0), new(1, 2, 0.05f));
        Assert.Null(Game.Physics.Ground.FindPath(Start, Goal));
        // No frame runs between hiding the door and asking again, so the ground must follow the
        // change at once.
        door.Hide();
        Assert.NotNull(Game.Physics.Ground.FindPath(Start, Goal));
    }

    [Fact]
    public void Follower_RoundsTheCorner_AndCompletesOnceAtTheEnd()
    {
        using var game = new TestGame();
        var (route, completions) = (new Route("Right turn", 4, default, new(0, 0, 10), new(10, 0, 10)), 0);
        var follower = game.Scene.Add("Car").Add(new PathFollower { Route = route, Speed = 5 });
        follower.Completed.Add(() => completions++);

        // At speed 5, a tenth of the length in seconds covers half the route: the middle of the
        // bend, where the heading is halfway between 0 and 90 degrees.
        game.Seconds(route.Length / 10);
        Assert.InRange(Vector3.Distance(follower.Node.Position, new(1, 0, 9)), 0, 0.1f);
        Assert.Equal(45, follower.Node.Angles.Y, 3f);
        Assert.Equal(0, completions);

        game.Seconds(4);
        Assert.Equal((new(10, 0, 10), 1), (follower.Node.Position, completions));
        Assert.Equal(90, follower.Node.Angles.Y, 0.1f);
    }

    /// <summary>A wall along z = 0, with a doorway from x = 1.5 to 2.5.</summary>
    static void TwoRooms(Scene scene)
    {
        scene.Block(new(0, -0.5f, 0), new(8, 1, 8));
        // This part spans x = -4.5 to 1.5 and the next 2.5 to 4.5. Both pass the floor's edges at
        // ±4, so the doorway is the one way through.
        scene.Block(new(-1.5f, 1, 0), new(6, 2, 0.12f));
        scene.Block(new(3.5f, 1, 0), new(2, 2, 0.12f));
    }
}
