/*
 * Checks casts, triggers, resting bodies and the player's movement in small scenes built from
 * code. Block, an extension at the end, supplies the floors, walls and targets, and the navigation
 * tests use it too. Trigger tests put a Doorman on the trigger's node to record what it is told,
 * then compare the whole list, so a missing, extra or misplaced report fails. Sizes are chosen so
 * that the expected distances can be worked out by hand.
 */
namespace Mavrelle.Tests.Runtime;

public class PhysicsTests
{
    [Theory]
    [InlineData(0, 0, 10, true, "Trigger", 1.5f)]
    [InlineData(0, 0, 10, false, "Near", 3.5f)]
    [InlineData(0.7f, 0, 10, false, "Wide", 7.5f)]
    [InlineData(0.3f, 0.25f, 10, false, "Near", 3.25f)]
    [InlineData(0.7f, 0.25f, 10, false, "Near", 3.35f)]
    [InlineData(0, 0, 3.4f, false, null, 0)]
    public void Cast_FindsTheNearestThingInReach(float x, float radius, float length, bool triggers, string? name, float distance)
    {
        using var game = new TestGame(scene =>
        {
            // Along z the near faces are Wide at 7.5, Near at 3.5 and the trigger at 1.5. The
            // block on layer 5 stands at 0.5, before them all, and must be passed over because the
            // mask holds layer 0 alone.
            scene.Block(new(0, 0, 8), new(4, 1, 1), "Wide");
            scene.Block(new(0, 0, 4), Vector3.One, "Near");
            scene.Block(new(0, 0, 1), Vector3.One, "On another layer").Layer = 5;
            scene.Add("Trigger", new(0, 0, 2)).Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        });

        var found = Game.Physics.Cast(new(new(x, 0, 0), Vector3.UnitZ), length, LayerMask.Of(0), out var hit, radius, triggers);

        Assert.Equal(name, found ? hit.Node.Name : null);
        // A thick cast stops early by its radius: 3.5 - 0.25 = 3.25. At x = 0.7 it meets Near's
        // edge 0.2 to the side, so it stops √(0.25² - 0.2²) = 0.15 early, at 3.35. A miss must
        // leave the distance at 0.
        Assert.Equal(distance, hit.Distance, 0.01f);
    }

    [Fact]
    public void Trigger_ReportsEachEntryOnce_EvenWhenSwitchedOnRoundThePlayer()
    {
        using var game = new TestGame();
        var player = game.Scene.Add("Player").Add(new CharacterBody { Radius = 0.25f, Height = 1.7f }).Node;
        var trigger = game.Scene.Add("Trigger", new(0, 1, 3)).Add(new SphereCollider { Radius = 0.5f, IsTrigger = true }).Node;
        var doorman = trigger.Add<Doorman>();

        // The first move leaves the player away from the trigger and reports nothing. Walking in
        // gives "in", hiding the trigger gives no "out", showing it round the player gives "in"
        // again, and walking away gives "out".
        Action[] moves = [() => { }, () => player.Position = new(0, 0, 2.5f), trigger.Hide, trigger.Show, () =>
            player.Position = default];
        foreach (var move in moves)
        {
            move();
            game.Seconds(0.1f);
        }

        Assert.Equal(["in", "in", "out"], doorman.Seen);
    }

    [Fact]
    public void Trigger_ThatIsPickedUpOnEntry_LeavesSilently()
    {
        using var game = new TestGame();
        var player = game.Scene.Add("Player", new(0, 0, 2.8f)).Add(new CharacterBody { Radius = 0.25f, Height = 1.7f }).Node;
        player.Add<Picker>();
        var coin = game.Scene.Add("Coin", new(0, 1, 3)).Add(new SphereCollider { Radius = 0.5f, IsTrigger = true }).Node;
        var doorman = coin.Add<Doorman>();

        game.Frames(1, 0.1f);

        // The player's Picker destroys the coin while the entry is being reported. The coin's own
        // listener must still hear of the entry, but of no leaving afterwards.
        Assert.Equal(["in"], doorman.Seen);
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void RealSizePills_ComeToRestInADrawer()
    {
        using var game = new TestGame();
        // Each pill starts 0.015 above the one before, in columns of four and turned differently,
        // so they fall in one after another. Pill 5 starts at (0.03, 0.975, 0.01).
        var pills = PillsInADrawer(game.Scene,
            i => new(new Vector3(i % 4 * 0.03f, 0.9f + i * 0.015f, i / 4 * 0.01f), Rotations.FromAngles(i * 40, i * 25, 0)));

        game.Seconds(4);

        // The drawer's floor has its top at 0.8 and a pill's radius is 0.005, so a centre below
        // 0.8 would have sunk in. The upper bound leaves room for pills that lie on others.
        Assert.All(pills, pill => Assert.InRange(pill.Node.Position.Y, 0.8f, 0.825f));
        Assert.All(pills, pill => Assert.InRange(pill.Velocity.Length(), 0, 0.02f));
    }

    [Fact]
    public void TheSameSeedMakesTheSameRun()
    {
        Assert.Equal(Tumble(seed: 1), Tumble(seed: 1));
        Assert.NotEqual(Tumble(seed: 1), Tumble(seed: 2));

        // Builds a whole engine for each run and returns where the pills are after 60 frames of
        // equal length. The positions are compared exactly, so the order in which the bodies are
        // listed has to repeat as well.
        static Vector3[] Tumble(int seed)
        {
            using var folder = new TempFolder();
            using var engine = new Engine(new()
            {
                Scenes = [new("Drawer", scene => PillsInADrawer(scene, _ => new(Game.Dice.Direction() * 0.05f + Vector3.UnitY)))],
                DataFolder = folder.Path,
                Seed = seed,
            });
            engine.Scenes.Load(0);
            for (var frame = 0; frame < 60; frame++) engine.Frame(TestGame.FrameSeconds);
            return [.. Game.All<Body>().ToList().Select(pill => pill.Node.Position)];
        }
    }

    static Body[] PillsInADrawer(Scene scene, Func<int, Pose> placeOf)
    {
        scene.Block(new(0, 0.795f, 0), new(0.32f, 0.01f, 0.24f));
        for (var side = -1; side <= 1; side += 2)
        {
            scene.Block(new(side * 0.16f, 0.85f, 0), new(0.01f, 0.1f, 0.24f));
            scene.Block(new(0, 0.85f, side * 0.12f), new(0.32f, 0.1f, 0.01f));
        }
        return [.. Enumerable.Range(0, 16).Select(i =>
        {
            var pill = scene.Add("Pill", placeOf(i));
            pill.Add(new CapsuleCollider { Radius = 0.005f, Height = 0.022f });
            return pill.Add<Body>();
        })];
    }

    [Fact]
    public void Player_WaitsForAFloor_StepsUpAKerb_AndSlidesAlongAThinWall()
    {
        using var game = new TestGame();
        var player = game.Scene.Add("Player");
        player.Add(new CharacterBody { Radius = 0.25f, Height = 1.7f });
        player.Add(new FirstPersonController { View = player.AddChild("View"), RunAxis = new(0.6f, 0.8f, 0) });
        // There is no floor yet, so the player must neither fall nor walk, although the run axis
        // is already set.
        game.Seconds(1);
        Assert.Equal(default, player.Position);

        game.Scene.Block(new(0, -0.5f, 0), new(40, 1, 40));
        game.Scene.Block(new(0, 0, 3), new(40, 0.3f, 4));
        game.Scene.Block(new(0, 1, 3), new(40, 2, 0.02f));
        // The kerb's top is at 0.15, and the thin wall's face at 2.99 less the radius of 0.25
        // stops the player at z = 2.74. Sideways movement goes on along the wall for the 4
        // seconds. Frames of 0.1 seconds make long steps against a wall only 0.02 thick.
        game.Frames(40, seconds: 0.1f);

        Assert.Equal(0.15f, player.Position.Y, 0.01f);
        Assert.Equal(2.74f, player.Position.Z, 0.01f);
        Assert.InRange(player.Position.X, 4.5f, 5.1f);
    }

    sealed class Picker : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other) => other.Node.Destroy();
    }

    sealed class Doorman : Component, ITriggerListener
    {
        public List<string> Seen { get; } = [];

        public void OnTriggerEntered(Collider other) => Seen.Add("in");

        public void OnTriggerLeft(Collider other) => Seen.Add("out");
    }
}

static class Blocks
{
    public static Node Block(this Scene scene, Vector3 centre, Vector3 size, string name = "Block") =>
        scene.Add(name, new(centre)).Add(new BoxCollider { Size = size }).Node;
}
