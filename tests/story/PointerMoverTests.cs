/*
 * Feeds presses, moves and releases of the pointer to a small scene and checks what gets moved,
 * stamped or dropped, mostly by projecting positions back through the camera. xUnit builds a new
 * instance for each test, so the scene, the moved node and the drop count start afresh. Tests add
 * the component they try before the press, except the one that checks a press already under way is
 * ignored.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Story;
using Mavrelle.Tests.Runtime;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public sealed class PointerMoverTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 360), Aside = new(1100, 360);

    readonly TestGame game = new();
    readonly Camera camera;
    readonly Node moved;
    int drops;

    /// <summary>The camera looks straight down on a table.</summary>
    public PointerMoverTests()
    {
        // The camera hangs ten above the origin, so the middle of the screen falls on x = z = 0,
        // and a point's depth is 10 less its height.
        camera = game.Scene.Add("Camera", new(new(0, 10, 0), Rotations.FromAngles(90, 0, 0))).Add<Camera>();
        moved = game.Scene.Add("Moved");
        game.Scene.Block(new(0, -0.5f, 0), new(40, 1, 40), "Table");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFollowerGlidesAtItsHeightWithinItsLimitsAndIsDroppedAtTheRelease()
    {
        AddFollower();
        game.Do(new PointerButton(Aside, true));
        game.Seconds(4);
        // The limits run across from 400 to 400 + 400, so the pointer at 1100 is held at 800;
        // depth 9 is the camera's 10 less the yPos of 1.
        Near.Equal(new(800, 360, 9), camera.ToScreen(moved.Position), within: 0.5f);

        // Off the screen, it is at once where it was last going.
        game.Do(new PointerMoved(Middle));
        game.Do(new PointerMoved(new(-50, 360)));
        Near.Equal(Vector3.UnitY, moved.Position);
        Assert.Equal(0, drops);
        game.Do(new PointerButton(Middle, false));
        Assert.Equal(1, drops);
    }

    [Fact]
    public void ABrushStampsEachFrameAfterThePressUpToTheRelease()
    {
        var scratch = AddBrush();
        game.Do(new PointerButton(Middle, true));
        Assert.Empty(scratch.Children);
        game.Frames(2);
        game.Do(new PointerButton(Aside, false));
        game.Frames(5);
        // Two frames and the release make three; the five frames after it add none, and the last
        // stamp lies where the button came up.
        Assert.Equal(3, scratch.Children.Count);
        Near.Equal(new(Aside, 5), camera.ToScreen(scratch.Children[^1].Position), within: 0.1f);
    }

    [Fact]
    public void AHeldBottleKeepsUnderThePointerAtTheFootOfTheScreen()
    {
        camera.Node.Add(new PlayerPickUp { PillBottle = moved });
        game.Do(new PointerButton(Middle, true));
        Assert.Equal(default, moved.Position);
        game.Do(new PointerButton(Aside, false));
        game.Do(new PointerMoved(Middle));
        // The bottle keeps the release's x of 1100, as the later move comes with no button down; 5
        // is its screen height, whatever the pointer's 360.
        Near.Equal(new(Aside.X, 5, camera.Near), camera.ToScreen(moved.Position), within: 0.1f);
    }

    [Fact]
    public void APressThatWasAlreadyUnderWayMovesStampsAndDropsNothing()
    {
        game.Do(new PointerButton(Aside, true));
        AddFollower();
        var scratch = AddBrush();
        camera.Node.Add(new PlayerPickUp { PillBottle = moved });
        game.Frames(5);
        game.Do(new PointerButton(Aside, false));
        Assert.Equal((default, 0, 0), (moved.Position, scratch.Children.Count, drops));
    }

    [Fact]
    public void AFreeBottleFollowsTheDragInItsParentsAxes()
    {
        game.Scene.Canvas("Canvas", CanvasOrder.Hud).Add(new NewInputController { Scenctivity = 0, DeScenctivity = 10 });
        var bottle = game.Scene.Add("Tray", new(default, 90)).AddChild("Bottle").Add<PlayerV2>().Node;
        game.Do(new PointerButton(Middle, true), new PointerMoved(Middle + new Vector2(320, -128)));
        game.Seconds(1);
        // Read in the turned tray's axes: 320 and -128 pixels come to 2.5 and -1, which is 128
        // pixels to the unit both ways.
        Near.Equal(new(2.5f, 0, -1), bottle.LocalPosition, within: 0.06f);
    }

    void AddFollower()
    {
        var bottle = game.Scene.Add("Bottle").Add(new Player
        {
            DragArea = game.Scene.Add("Area").Add<Control>(),
            AllPills = moved,
            UnoccupiedPillsObj = [],
            BottleHatMat = new(),
            AllAxisMat = new(),
        });

        // Switched off, so that the only drops are the follower's.
        bottle.Enabled = false;
        bottle.OnDrop.Add(() => drops++);
        camera.Node.Add(new DropAble_Ingredient { RayFollower = moved, yPos = 1, Limits = new(400, 100, 400, 500) });
    }

    Node AddBrush()
    {
        camera.Node.Add(new Masking { MaskObj = new("Stamp", _ => { }) });
        return game.Scene.Add("Scratch");
    }
}
