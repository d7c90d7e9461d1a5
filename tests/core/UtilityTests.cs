/*
 * Runs the interface helpers (page snapping, background colours, shine, instructions, a prompt,
 * asset review) and the stall watchdog inside a test game. The interface tests hang their
 * components on one shared `Canvas` node, feed pointer or key input or call the component
 * directly, and let frames pass before they look at the result. Because components sit on the
 * canvas itself, hiding and showing it also switches them off and on, which some tests rely on.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Made on first use and then kept, so repeated reads within a test give the same node, and a
    /// test that never reads it has no canvas.
    /// </summary>
    Node Canvas => field ??= game.Scene.Canvas("Canvas", CanvasOrder.Hud);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 60, 0.1f, 2)]
    [InlineData(false, 60, 0.1f, 2)]
    [InlineData(true, -60, 0.1f, 0)]
    [InlineData(true, 60, 1, 1)]
    [InlineData(true, 250, 1, 2)]
    public void PagesTurnOnAFlickOrALongDrag(bool horizontal, float forwards, float seconds, int page)
    {
        // The 1200 units of content hold three pages of 400, and the view starts on page 1. A drag
        // of 60 in 0.1 s is a flick at 600 units a second and turns the page; the same 60 over a
        // full second springs back. A slow drag of 250 passes half a page, so it turns too.
        var view = Canvas.Scroller("Pages", At.Centre(400, 400), 1200, horizontal);
        for (var i = 0; i < 3; i++) view.Content.Node.AddChild("Page");
        var dot = new Template("Dot", node => node.Add<Panel>().Node.Add<Picture>());
        var snap = Canvas.Add(new scroll_snap
        {
            sr = view,
            dots_p = Canvas.AddChild("Dots"),
            Dot = dot,
            in_sp = UiShapes.Disc,
            out_sp = UiShapes.Ring,
            UILayer = 5,
            start_index = 1,
        });
        game.Seconds(0.5f);

        // Going forwards means dragging towards negative X in a horizontal view, but towards
        // positive Y in a vertical one.
        var (from, by) = (view.Frame.Centre, horizontal ? new Vector2(-forwards, 0) : new(0, forwards));
        game.Do(new PointerButton(from, true), new PointerMoved(from + by));
        game.Seconds(seconds);
        game.Do(new PointerButton(from + by, false));
        game.Seconds(2);
        Assert.Equal(page * 400, view.Offset, 0.5);
        // `Single` throws unless exactly one dot wears the disc, so a stale mark on the previous
        // page's dot fails the test as well.
        Assert.Equal(snap.dots_p.Children[page],
            snap.dots_p.Children.Single(node => node.Require<Picture>().Sprite == UiShapes.Disc));
    }

    [Fact]
    public void TheBackgroundMovesOnAtEveryFifthCallAndComesRound()
    {
        Material[] materials = [new(), new(), new()];
        // One view serves as both top and bottom, with the same materials in both lists, so a
        // single check covers the two.
        var view = new MeshView(new(() => new([], [])), new());
        var changer = Canvas.Add(new BG_ColorChanger
        {
            meshRenderer = view,
            meshRenderer_Bottom = view,
            colorDatas = materials,
            BottomGradientcolorDatas = materials,
        });
        for (var call = 1; call <= 15; call++)
        {
            changer.increaseLevelIncPrefCounter();
            Canvas.Hidden().Show();
            // Integer division gives the step: calls 1 to 4 show material 0, 5 to 9 material 1, 10
            // to 14 material 2, and call 15 comes round to 0. Hiding and showing the canvas first
            // proves that the choice outlasts a disable.
            Assert.Same(materials[call / 5 % 3], view.Material);
        }

        // A colour shown on its own is not kept.
        changer.UpdateColor();
        Assert.Same(materials[1], view.Material);
        Canvas.Hidden().Show();
        Assert.Same(materials[0], view.Material);
    }

    [Fact]
    public void TheShineSweepsPunchesAndRests()
    {
        var (shine, heart) = (0f, Canvas.AddChild("Heart"));
        Canvas.Add(new Splash_Material_Animator
        {
            Attention = heart,
            _ShineLocation = at => shine = at,
            speed = 1,
            DelaySpeed = 0.5f,
            punchForce = 1,
        });
        // The punch has to come after a sweep of about a second. The comparison after the next
        // wait is exact, so the heart must return to a scale of precisely 1 while the shine rests
        // at its end.
        game.Until(() => heart.LocalScale.X > 1.3f, withinSeconds: 1.2f);
        game.Seconds(1.8f);
        Assert.Equal((1, 1), (shine, heart.LocalScale.X));
        game.Seconds(0.7f);
        Assert.Equal(0.5, shine, 0.1);
    }

    [Fact]
    public void InstructionsRunThroughOnce()
    {
        Node[] bubbles = [.. Enumerable.Range(0, 4).Select(_ => Canvas.AddChild("Bubble").Hidden())];
        var instructions = Canvas.Add(new ShowInstructions { PopUpBubbles = bubbles });
        game.Frames();
        foreach (var bubble in bubbles)
        {
            Assert.Same(bubble, bubbles.Single(node => node.Shown));
            instructions.PopUp();
        }
        // One call beyond the last bubble must not start the round again; after the wait the
        // canvas itself is hidden too.
        instructions.PopUp();
        game.Seconds(1.1f);
        Assert.DoesNotContain(bubbles.Append(Canvas), node => node.Shown);
    }

    [Fact]
    public void ThePromptOutlivesARestartAndStoresItsTick()
    {
        var prompt = Canvas.AddChild("Prompt").Hidden();
        var (box, tick) =
            (prompt.Pressable("Box", At.Centre(50, 50), new Button()), prompt.Pressable("Tick", At.Centre(50, 50), new Button()));
        // Box and tick lie on the same spot. With the tick hidden, the first click at the centre
        // reaches the box and stores 1; the second reaches the tick and stores 0.
        tick.Node.Hide();
        Canvas.Add(new CanvasRewarded { prompt = prompt, DontShowAgain = box, TickObject = tick });
        var restart = game.Scene.Canvas("Aids", CanvasOrder.Debug).PillButton("", At.TopLeft(0, 0, 100, 40), Theme.Cream);
        restart.Node.Add<Restart_GUI>();
        game.Frames();
        game.Click(restart.Frame.Centre);
        Assert.True(restart.IsDestroyed);

        CanvasRewarded.Instance!.Activate();
        foreach (var stored in new[] { 1, 0 })
        {
            game.Click(Game.ScreenSize / 2);
            // The fallback of -1 tells a preference that was never written from a stored 0.
            Assert.Equal(stored, Game.Prefs.GetInt("Don'tShowAgain", -1));
        }
        CanvasRewarded.Instance.DeActivate();
        Assert.False(prompt.Shown);
    }

    [Fact]
    public void KeysStepThroughAssetsAndTakeAPicture()
    {
        for (var i = 0; i < 3; i++) Canvas.AddChild($"{i}");
        Canvas.Add<Assestreview_Helper>().Node.Add<screenshot>();
        // Stepping back from the first asset wraps to the last, "2", and stepping on from there
        // wraps to "0". Space leaves the shown asset alone, and the four keys together ask for a
        // single picture.
        foreach (var (key, shown) in new[] { (Key.A, "2"), (Key.D, "0"), (Key.D, "1"), (Key.Space, "1") })
        {
            game.Press(key);
            Assert.Equal(shown, Canvas.Children.Single(child => child.Shown).Name);
        }
        Assert.Matches(@"shot_[\d.]+\.png$", Assert.Single(game.Platform.PicturesAskedFor));
    }

    [Fact]
    public void AStalledMainLoopIsLoggedEvenWithTheLogOff()
    {
        // The log is off before the watchdog exists, so the `TimeoutException` found at the end
        // got through in spite of that switch.
        Game.Engine.Journal.IsOn = false;
        var watchdog = game.Scene.Add("Watchdog").Add(new PreemptANRs { Patience = TimeSpan.FromMilliseconds(200) });
        game.Engine.Frame(0);
        watchdog.OnTestButtonClicked();
        watchdog.Destroy();
        game.Engine.Frame(0);
        Assert.Contains(game.TakeExceptions(), exception => exception is TimeoutException);
    }
}
