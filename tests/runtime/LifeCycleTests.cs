/*
 * Checks when components are created, enabled, started, disabled and destroyed, and what the game
 * finds of an object meanwhile. Witness components write their callbacks to a shared list, whose
 * order is compared after frames are run, objects shown or hidden, or the game booted again.
 */
namespace Mavrelle.Tests.Runtime;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ANewSceneCreatesEverythingBeforeItStartsAnything_InTreeOrder()
    {
        using var game = new TestGame(scene =>
        {
            var (first, second) = (scene.Add("first"), scene.Add("second"));
            // Added in the reverse of tree order, so the expected list can't come from the order
            // of adding.
            second.Add(new Witness("c", calls));
            first.AddChild("child").Add(new Witness("b", calls));
            first.Add(new Witness("a", calls));
        });

        Assert.Equal("a created,a enabled,b created,b enabled,c created,c enabled,a started,b started,c started",
            string.Join(',', calls));
    }

    [Fact]
    public void AHiddenObjectIsCreatedInsideTheCallThatShowsIt_AndStartsOnlyOnce()
    {
        using var game = new TestGame();
        var node = game.Scene.Add("late").Hidden();
        node.Add(new Witness("a", calls));
        game.Frames();
        Assert.Empty(calls);

        // No frame runs before the check, so creation must happen within Show itself. Starting
        // waits for the next frame.
        node.Show();
        Assert.Equal(["a created", "a enabled"], calls);

        game.Frames();
        node.Hide();
        node.Show();
        game.Frames();
        node.Destroy();
        Assert.Null(node.Get<Witness>());
        game.Frames();
        // The second Show brings no second start. Destroying disables first, and the callbacks
        // have come by the end of the next frame.
        Assert.Equal(["a started", "a disabled", "a enabled", "a disabled", "a destroyed"], calls.Skip(2));
    }

    [Fact]
    public void ADestroyedObjectReadsAsAbsentAtOnce_ThoughItLeavesAtTheEndOfTheFrame()
    {
        using var game = new TestGame(scene => scene.Block(new(0, 0, 2), Vector3.One, "Wall"));
        var wall = Game.Scenes.Find("Wall")!;

        wall.Destroy();

        // The ray runs straight through where the block stood, two ahead, without a frame in
        // between.
        Assert.False(Game.Physics.Cast(new(default, Vector3.UnitZ), 10, LayerMask.All, out _));
        Assert.Equal((0, null), (Game.All<Collider>().ToList().Count, Game.Scenes.Find("Wall")));
        // Only now does the object leave the tree, so the roots are empty after the frame and not
        // before.
        game.Frames();
        Assert.Empty(game.Scene.Roots);
    }

    [Fact]
    public void ALastingSingletonKeepsItsFirstInstance_AndANewGameStartsWithoutIt()
    {
        using (var game = new TestGame(scene => scene.Add("keeper").Add(new Keeper(calls))))
        {
            var first = Live<Keeper>.Required;
            // Booting builds the scene again, and with it a second Keeper. The first stays the
            // instance, and the single "started" shows that the second never got that far.
            game.Boot();
            Assert.Same(first, Live<Keeper>.Instance);
            Assert.Equal(["started"], calls);
        }

        // Disposing of the first game must clear the static instance, or it would leak into the
        // next.
        using var next = new TestGame();
        Assert.Null(Live<Keeper>.Instance);
    }

    [Fact]
    public void AnExceptionInOneCallbackIsLogged_AndTheFrameGoesOn()
    {
        using var game = new TestGame();
        game.Scene.Add("faulty").Add<Faulty>();
        game.Scene.Add("sound").Add(new Witness("a", calls));

        // The test game throws what was logged, wrapped, from Frames. The witness after the faulty
        // object has still started.
        var failure = Assert.Throws<InvalidOperationException>(() => game.Frames());

        Assert.IsType<NotSupportedException>(failure.InnerException);
        Assert.Contains("a started", calls);
    }

    /// <summary>
    /// Writes its name and the callback to the list, which several witnesses may share.
    /// </summary>
    sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }

    sealed class Keeper(List<string> calls) : Component
    {
        protected override void OnCreated() => Live<Keeper>.KeepFirst(this);

        protected override void OnStarted() => calls.Add("started");
    }

    sealed class Faulty : Component
    {
        protected override void OnStarted() => throw new NotSupportedException();
    }
}
