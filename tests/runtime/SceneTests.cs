/*
 * Checks how scenes load and unload, how nodes keep or change their pose, and how input and
 * cameras behave from frame to frame. Loads are requested first and carried out as frames run, so
 * the tests call Frames between a request and what they expect of it. ThreeScenes gives the load
 * tests scenes A, B and C, with A active after Boot. Witness writes into a list shared with the
 * test, which shows the order of events.
 */
using Mavrelle.Content;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests.Runtime;

public class SceneTests
{
    [Fact]
    public void AHeldLoadWaits_AndComesInOnTopWithoutChangingTheActiveScene()
    {
        using var game = ThreeScenes();
        var load = Game.Scenes.LoadInBackground("B", LoadMode.OnTop);
        load.IsHeld = true;
        game.Frames(5);
        Assert.Null(Game.Scenes.Find("B"));

        // The load stays pending however many frames pass while it is held, and goes ahead on the
        // frames after its release.
        load.IsHeld = false;
        game.Frames();

        Assert.True(load.IsDone);
        Assert.NotNull(Game.Scenes.Find("B"));
        Assert.Equal("A", game.Scene.Name);
    }

    [Fact]
    public void LoadingAloneDropsTheOtherScenesAndPendingLoads_ButNotLastingObjects()
    {
        using var game = ThreeScenes();
        var (passing, lasting) = (game.Scene.Add("passing"), game.Scene.Add("lasting"));
        lasting.Persist();
        var held = Game.Scenes.LoadInBackground("B", LoadMode.OnTop);
        held.IsHeld = true;
        held.Completed.Add(() => Assert.Fail("A cancelled load called back."));

        Game.Scenes.Load("C");
        // Load only makes the request, so the old scene's objects live until the next frames run.
        Assert.True(passing.IsActive);
        game.Frames();
        // Releasing the load after C has replaced everything must not bring it back. Its Completed
        // callback would fail the test if it did.
        held.IsHeld = false;
        game.Frames(2);

        Assert.Equal(["C"], Game.Scenes.Loaded.Select(scene => scene.Name));
        Assert.True(held.IsCancelled && passing.IsDestroyed && lasting.IsActive);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose_AndAnglesReadBackAsSet()
    {
        var parent = new Node("parent") { LocalPosition = new(1, 2, 3), LocalAngles = new(20, 90, 0), LocalScale = new(10) };
        var child = new Node("child") { LocalPosition = new(4, 0, 1), LocalAngles = new(-10, 200, 30) };

        // The parent has a scale of 10, so the child's local scale has to become 1 / 10 = 0.1 for
        // its world size to stay. Making the child its own parent must change nothing.
        child.SetParent(parent);
        child.SetParent(child);

        Assert.Same(parent, child.Parent);
        Assert.True(Vector3.Distance(new(4, 0, 1), child.Position) < 1e-4f);
        // An angle set as -10 reads back as 350.
        Assert.True(Vector3.Distance(new(350, 200, 30), child.Angles) < 1e-2f);
        Assert.Equal(0.1f, child.LocalScale.X, 5);
    }

    [Fact]
    public void EachLoadGetsFreshMaterials_AndSharesTheMeshes()
    {
        var ball = new Model(m => m.Ball(default, 0.1f, Colour.White));
        using var game = new TestGame([new("Ball", scene => ball.AddTo(scene.Add("Ball")))]).Boot();
        var first = game.Scene.Roots[0].Require<MeshView>();
        // Both loads build from the one Model. If they shared a material, this change would show
        // up in the second load.
        first.Material.Emission = Colour.White;

        Game.Scenes.Load("Ball");
        game.Frames();
        var second = game.Scene.Roots[0].Require<MeshView>();

        Assert.Same(first.Mesh, second.Mesh);
        Assert.NotEqual(Colour.White, second.Material.Emission);
    }

    [Fact]
    public void AChildMadeARootOfTheSceneStandsWhereItsOwnPoseSays()
    {
        using var game = new TestGame();
        var child = game.Scene.Add("parent", new(1, 0, 0)).AddChild("child", new(0, 0, 2));
        Assert.Equal(new(1, 0, 2), child.Position);

        // Unlike SetParent, this keeps the local pose and not the world pose: the parent's offset
        // of (1, 0, 0) is lost, so the child moves from (1, 0, 2) to (0, 0, 2).
        game.Scene.Add(child);

        Assert.Equal((new(0, 0, 2), null), (child.Position, child.Parent));
    }

    [Fact]
    public void AClickShorterThanAFrameIsAPressAndThenARelease_WhereItHappened_AndAnUnknownPointerIsIgnored()
    {
        using var game = new TestGame();
        var (pointer, at) = (Game.Input.Pointer, new Vector2(30, 40));
        // The events all arrive before one frame. Those with the ids -1 and 99 must leave no
        // trace, and the last move, back to the origin, must not shift the position while the
        // press and the release are being reported, one frame each.
        foreach (var input in new InputEvent[] { new PointerButton(default, true, -1), new PointerButton(at, true),
            new PointerButton(at, false), new PointerMoved(default, 99), new PointerMoved(default) })
            Game.Input.Post(input);

        game.Frames();
        Assert.Equal((true, at), (pointer.WentDown, pointer.Position));
        game.Frames();
        Assert.Equal((true, at), (pointer.WentUp, pointer.Position));
    }

    [Fact]
    public void TheNewActiveSceneIsAnnouncedOnceItsObjectsAreCreated_AndUnloadingWhatIsNotLoadedDoesNothing()
    {
        var heard = new List<string>();
        using var game = new TestGame([new("A", _ => { }), new("B", scene => scene.Add("b").Add(new Witness(heard)))]).Boot();
        // Added after Boot, so A becoming active is not in the list.
        Game.Scenes.ActiveChanged.Add(scene => heard.Add($"{scene.Name} is active"));

        Game.Scenes.Load("B");
        game.Frames();
        Game.Scenes.Unload("A");
        // A went when B was loaded alone. The request still has to finish, so that a caller
        // waiting on it is not left hanging.
        var unload = Game.Scenes.UnloadInBackground("A");
        game.Frames();

        Assert.Equal(["created", "B is active", "started"], heard);
        Assert.True(unload.IsDone);
        Assert.Equal(["B"], Game.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void OfTheCamerasSwitchedOn_TheOneOfHighestPriorityDraws_AndThereMayBeNone()
    {
        using var game = new TestGame();
        game.Frames();
        Assert.Null(Camera.Drawing);

        var (low, high, higher) = (AddCamera("low", 1), AddCamera("high", 5), AddCamera("higher", 9));
        // A hidden node or a disabled camera is out of the running whatever its priority. The
        // choice follows each switch without a frame in between.
        higher.Node.Hide();
        Assert.Same(high, Camera.Drawing);
        high.Enabled = false;
        Assert.Same(low, Camera.Drawing);
        higher.Node.Show();
        Assert.Same(higher, Camera.Drawing);

        Camera AddCamera(string name, int priority) => game.Scene.Add(name).Add(new Camera { Priority = priority });
    }

    static TestGame ThreeScenes() =>
        new TestGame([.. "ABC".Select(c => new SceneRecipe($"{c}", scene => scene.Add($"{c}")))]).Boot();

    sealed class Witness(List<string> heard) : Component
    {
        protected override void OnCreated() => heard.Add("created");

        protected override void OnStarted() => heard.Add("started");
    }
}
