/*
 * Sends pointer presses and moves to three input controllers and checks the direction that each
 * makes of them. Directions are static and shared by all readers, so the tests compare them by
 * class, and the swerve test checks that one controller leaves another's alone. Drag presses at
 * one point and moves by an offset; tests that need a release send it themselves.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using static Mavrelle.Runtime.InputEvent;
using Probing = Jusk_InputController.InputController;

namespace Mavrelle.Tests;

public sealed class DragTests : IDisposable
{
    /// <summary>
    /// Middle lies inside Area and Corner outside it, which decides whether a drag counts for the
    /// editor's input.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360), Corner = new(20, 20);

    readonly TestGame game = new();

    /// <summary>The middle of the screen, but not its corners.</summary>
    Node Area => field ??= game.Scene.Canvas("Canvas", CanvasOrder.Hud).Area("Area", At.Centre(400, 400));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both axes are divided by the width of 1280: 640 pixels give 0.5, even vertically. A drag of
    /// -2000 would give about -1.56 and is held at -1, while 6 pixels, about 0.005, count as none.
    /// </summary>
    [Theory]
    [InlineData(InputType.Editor, true, 640, 0.5f)]
    [InlineData(InputType.Editor, true, -2000, -1)]
    [InlineData(InputType.Editor, true, 6, 0)]
    [InlineData(InputType.Editor, false, 640, 0)]
    [InlineData(InputType.Touch, false, 640, 0.5f)]
    public void ADragIsItsShareOfTheScreensWidth(InputType type, bool startsInside, float pixels, float share)
    {
        Area.Add(new NewInputController { E_inputType = type, Scenctivity = 5, DeScenctivity = 5 });
        Drag(startsInside ? Middle : Corner, new(pixels, -pixels));
        Assert.Equal(new(share, -share), NewInputController.Dir);
        Assert.Equal((share, -share), (Game.Input.VirtualAxis("Horizontal"), Game.Input.VirtualAxis("Vertical")));
    }

    /// <summary>
    /// 320 of 1280 pixels give 0.25. With no trailing the share stays while the pointer rests; with
    /// 10 the anchor reaches the pointer within the second, and the share falls to 0 although the
    /// button is still held.
    /// </summary>
    [Theory]
    [InlineData(InputType.Editor, 0, 0.25f, true)]
    [InlineData(InputType.Editor, 10, 0, true)]
    [InlineData(InputType.Touch, 0, 0, false)]
    public void AtRestTheAnchorCatchesUpAndAFingerCountsAsLifted(InputType type, float trailing, float share, bool isHeld)
    {
        Area.Add(new NewInputController { E_inputType = type, Scenctivity = trailing, DeScenctivity = 10 });
        Drag(Middle, new(320, 0));
        game.Seconds(1);
        Assert.Equal((share, isHeld), (NewInputController.Dir_x, Game.Input.VirtualButton("TapnHold").IsDown));

        game.Do(new PointerButton(Middle, false));
        game.Seconds(1);
        Assert.Equal((0, false), (NewInputController.Dir_x, Game.Input.VirtualButton("TapnHold").IsDown));
    }

    [Fact]
    public void ASwerveFollowsItsOwnControllerInItsOwnAxesWithinBounds()
    {
        var input = Area.Add(new InputController { E_inputType = InputType.Touch, Scenctivity = 0, DeScenctivity = 10 });
        var swerver = game.Scene.Add("Swerver", new(0, 3, 0, yaw: 90));
        swerver.Add(new SwervePlayerMovement { maxSwervwAmount_z = 0.4f });
        Drag(Middle, new(640, 320));
        game.Seconds(1);
        // The drag gives shares of 0.5 and 0.25. Turned by 90 degrees, the swerver's own sideways
        // axis is the world's -Z and its forward axis is +X, so the larger share appears in Z.
        Near.Equal(new(0.125f, 3, -0.25f), swerver.Position, within: 0.01f);
        Assert.Equal(default, NewInputController.Dir);

        // Switched off, it keeps its last direction until it is shown anew.
        input.Enable_Input = false;
        game.Do(new PointerButton(Middle, false));
        game.Seconds(10);
        // At the first second's pace it would have come to about 1.4 and -2.75, but the bounds
        // stop it at 1 and -0.4.
        Near.Equal(new(1, 3, -0.4f), swerver.Position);
        Area.Hidden().Show();
        Assert.Equal(default, InputController.Dir);
    }

    [Theory]
    [InlineData(true, 10, "enter drag drag up")]
    [InlineData(true, 3, "")]
    [InlineData(false, 10, "")]
    public void AProbingDragGoesToTheThingThatItBeganOn(bool startsOnIt, float reach, string heard)
    {
        // The sphere's near side is 4.5 away, so a reach of 10 finds it and one of 3 does not.
        var thing = game.Scene.Add("Thing", new(0, 0, 5)).Add(new SphereCollider { Radius = 0.5f }).Node.Add<Listener>();
        var camera = game.Scene.Add("Camera").Add<Camera>();
        camera.Node.Add(new Probing { mainCamera = camera, Ray_length = reach, Scenctivity = 0, DeScenctivity = 10 });

        // The drag ends at the opposite point, so a thing must hear the release even when the
        // pointer has left it, and nothing when the pointer merely arrives.
        var (from, to) = startsOnIt ? (Middle, Corner) : (Corner, Middle);
        Drag(from, new(6.4f, 0));
        Assert.Equal(0.005f, Probing.Dir.X, 0.0001f);
        game.Do(new PointerMoved(to));
        game.Do(new PointerButton(to, false));
        game.Frames(5);
        Assert.Equal(heard, string.Join(' ', thing.Heard));
    }

    void Drag(Vector2 from, Vector2 by) => game.Do(new PointerButton(from, true), new PointerMoved(from + by));

    sealed class Listener : Interactable_Behaviour
    {
        public List<string> Heard { get; } = [];

        public override void OnEnter() => Heard.Add("enter");

        public override void OnDrag(Node Obj) => Heard.Add("drag");

        public override void OnUp(Node Obj) => Heard.Add("up");
    }
}
