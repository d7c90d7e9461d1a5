/*
 * Drives the interface through a test game with posted pointer and key events, then checks which
 * buttons were pressed, where the off-screen arrow lies and what is drawn. Buttons made by
 * AddButton write their names to one shared list, so its contents and order tell which presses got
 * through. The arrow tests place a target and an indicator, run frames so that the arrow settles,
 * and then read its frame on the screen; several first find its resting place and put an obstacle
 * there. The drawing tests call the interface's draw directly and examine the vertices or textures
 * that come out.
 */
using Mavrelle.Content;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests.Runtime;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// The centre of the test game's window of 1280 by 720, where one canvas unit is one pixel.
    /// Screen points count from the bottom left, with Y upwards.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360);

    readonly TestGame game = new();
    /// <summary>
    /// Names of the buttons pressed, in order. A test gets a fresh list, as the class is built anew
    /// for it.
    /// </summary>
    readonly List<string> pressed = [];
    readonly Node canvas;

    public InterfaceTests() => canvas = game.Scene.Canvas("Canvas", CanvasOrder.Hud);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1230, 680)]
    [InlineData(2560, 1080, 2485, 1020)]
    [InlineData(640, 800, 615, 780)]
    public void AButtonKeepsToItsCornerInAnyWindow(int width, int height, int x, int y)
    {
        // The canvas scales by the smaller of width over 1280 and height over 720. At 2560 by 1080
        // that is 1.5, so the button's centre, 50 units from the right and 40 from the top, lands
        // at 2560 - 75 and 1080 - 60.
        game.Engine.ScreenSize = new(width, height);
        AddButton(canvas, "Corner", At.TopRight(30, 20, 40, 40));
        // Forty pixels to the left is outside the button at these scales, as its half width is at
        // most 30 pixels, so this click must add nothing.
        game.Click(new(x - 40, y));
        game.Click(new(x, y));
        Assert.Equal(["Corner"], pressed);
    }

    // Degrees that the camera looks down, where the target is from it, and which way the arrow should point.
    [Theory]
    [InlineData(0, 5, 0, 1, 0)]
    [InlineData(0, -2, 0, -3, 180)]
    [InlineData(-80, 0.3f, -1.5f, 2, 270)]
    [InlineData(80, -0.2f, 1, 2, 90)]
    public void TheArrowPointsTheWayToTurnToAnUnseenTarget(float lookingDown, float x, float y, float z, float degrees)
    {
        // A negative angle looks up. With -80 the target lies below the view, and the way to turn
        // is down.
        game.Scene.Add("Eye", new(default, Rotations.FromAngles(lookingDown, 0, 0))).Add<Camera>();
        game.Scene.Add("Target", new(x, y, z)).Add<IndicatorTarget>();
        var ring = canvas.Area("Ring", At.Centre(900, 400));
        var arrow = ring.Area("Arrow", At.Centre(64, 64));
        ring.Add(new OffScreenIndicator { Arrow = arrow });
        game.Frames();
        Assert.True(arrow.Shown);
        // Angles run anticlockwise from the right: 0 is right, 90 up, 180 left and 270 down.
        // AngleBetween lets the check work across the turn from 360 to 0, and 30 degrees of slack
        // allow for targets that are not straight along an axis.
        Assert.InRange(Maths.AngleBetween(degrees, arrow.LocalAngles.Z), -30, 30);
    }

    // A target in view but under a panel, even a dimmed one like the stick's pad, is as lost as one beyond the edge;
    // under the cross-hair, a mere veil or a fade over the whole screen, it is where it was.
    [Theory]
    [InlineData(600, 60, 1, true)]
    [InlineData(168, 168, 0.3f, true)]
    [InlineData(600, 60, 0.1f, false)]
    [InlineData(12, 12, 1, false)]
    [InlineData(1280, 720, 0.4f, false)]
    public void ATargetUnderAPanelGetsTheArrowTowardsIt(float width, float height, float opacity, bool isHidden)
    {
        var eye = game.Scene.Add("Eye").Add<Camera>();
        game.Scene.Add("Target", new(0, 1.5f, 5)).Add<IndicatorTarget>();
        // At.Centre counts in canvas units from the middle of the screen, so the target's pixel is
        // first measured from there and then divided by the scale.
        var spot = (eye.ToScreen(new(0, 1.5f, 5)).AsVector2() - game.Engine.ScreenSize / 2) / UiCanvas.Scale;
        // The panel is centred right on the target, so only its size and opacity decide whether
        // the target counts as hidden.
        canvas.Picture(null, At.Centre(spot.X, spot.Y, width, height), Theme.Paper.Faded(opacity));
        var ring = canvas.Area("Ring", At.Centre(900, 400));
        var arrow = ring.Area("Arrow", At.Centre(64, 64));
        ring.Add(new OffScreenIndicator { Arrow = arrow });
        game.Frames();
        Assert.Equal(isHidden, arrow.Shown);
        // The target is straight above the middle of the view, so the arrow must point up.
        if (isHidden) Assert.InRange(Maths.AngleBetween(90, arrow.LocalAngles.Z), -30, 30);
    }

    // A pin stands on its point: with its head under the objective card, it is hidden, though its point is not.
    [Fact]
    public void ATargetIsSeenAtTheMiddleOfWhatItDraws()
    {
        var eye = game.Scene.Add("Eye").Add<Camera>();
        var pin = game.Scene.Add("Pin", new(0, 1, 5));
        pin.Add<IndicatorTarget>();
        Vertex Up(float y) => new(new(0, y, 0), -Vector3.UnitZ, Colour.White);
        // The three points lie on one upright line from 0 to 2, so the mesh has height but no
        // area. Its middle is one above the pin's own position, at a world height of 2.
        pin.Add(new MeshView(new(() => new([Up(0), Up(1), Up(2)], [0, 1, 2]))));
        var head = (eye.ToScreen(new(0, 2, 5)).AsVector2() - game.Engine.ScreenSize / 2) / UiCanvas.Scale;
        // Only the middle of the mesh is covered. A check of the node's position, a metre lower,
        // would find the pin in view and show no arrow.
        canvas.Picture(null, At.Centre(head.X, head.Y, 600, 100), Theme.Paper);
        var ring = canvas.Area("Ring", At.Centre(900, 400));
        var arrow = ring.Area("Arrow", At.Centre(64, 64));
        ring.Add(new OffScreenIndicator { Arrow = arrow });
        game.Frames();
        Assert.True(arrow.Shown);
    }

    // A lesson's words lie where the arrow would come to rest on its way round, so it comes in towards the middle.
    [Fact]
    public void TheArrowKeepsClearOfAPanelOnItsWayRound()
    {
        game.Scene.Add("Eye").Add<Camera>();
        game.Scene.Add("Target", new(-3, -1, 2)).Add<IndicatorTarget>();
        var ring = canvas.Area("Ring", At.Centre(900, 400));
        var arrow = ring.Area("Arrow", At.Centre(64, 64));
        ring.Add(new OffScreenIndicator { Arrow = arrow });
        // The first frame, with nothing in the way, finds the spot where the arrow rests by
        // itself. The panel can only be placed after that.
        game.Frames();
        var edge = UiFrame.Of(arrow).ScreenRect.Centre;
        var panel = new Rect(edge - new Vector2(180, 24), edge + new Vector2(180, 24));
        // Screen pixels are passed as canvas units here, which holds only because the scale is one
        // in this window.
        canvas.Picture(null, At.Centre(edge.X - Middle.X, edge.Y - Middle.Y, panel.Size.X, panel.Size.Y), Theme.Paper);
        game.Frames(2);
        var clear = UiFrame.Of(arrow).ScreenRect;
        Assert.True(arrow.Shown);
        Assert.False(clear.Overlaps(panel), $"The arrow at {clear} lies over the panel at {panel}.");
        // Getting off the panel is not enough: the arrow must have moved inwards, not along the
        // edge or out of the view.
        Assert.True(Vector2.Distance(clear.Centre, Middle) < Vector2.Distance(edge, Middle));
    }

    // The pin over a thing on the counter is cut off at the top of the view, but the thing itself is in plain view.
    [Fact]
    public void NoArrowShowsWhileWhatThePinStandsOverIsInView()
    {
        game.Scene.Add("Eye").Add<Camera>();
        // The node is 4 up at a distance of 5, beyond the top of the view, while the box in Marks
        // lies straight ahead. The arrow stays away only if the indicator goes by the box.
        game.Scene.Add("Pin", new(0, 4, 5)).Add(new IndicatorTarget { Marks = Bounds.Around(new(0, 0, 5), new(0.3f)) });
        var arrow = canvas.Area("Ring", At.Centre(900, 400)).Area("Arrow", At.Centre(64, 64));
        arrow.Parent!.Add(new OffScreenIndicator { Arrow = arrow });
        game.Frames();
        Assert.False(arrow.Shown);
    }

    // Where the arrow would come to rest at the edge there is a face, someone's leg, or the player's own hand: it moves
    // off them.
    [Theory, InlineData("face"), InlineData("leg"), InlineData("hand")]
    public void TheArrowIsNeverDrawnOverSomeoneOrWhatThePlayerHolds(string kept)
    {
        const float Radius = 0.2f, Leg = 0.6f;
        // Layer 31 is the camera's overlay, by which a mesh counts as held in the hand. The "hand"
        // case puts its node on that layer.
        var eye = game.Scene.Add("Eye").Add(new Camera { Overlay = LayerMask.Of(31) });
        game.Scene.Add("Target", new(-3, -1, 2)).Add<IndicatorTarget>();
        var arrow = canvas.Area("Ring", At.Centre(900, 400)).Area("Arrow", At.Centre(64, 64));
        arrow.Parent!.Add(new OffScreenIndicator { Arrow = arrow });
        game.Frames();
        // The point 1.5 in front of the eye that is drawn exactly where the arrow rests, so that
        // the obstacle is sure to be in its way.
        var rest = eye.ToWorld(UiFrame.Of(arrow).ScreenRect.Centre, 1.5f);
        var there = game.Scene.Add(new Node("Kept") { LocalPosition = rest, Layer = kept == "hand" ? 31 : 0 });
        // Held, as it is drawn: its mesh made. A leg reaches from above the spot to below it.
        if (kept == "hand") _ = there.Add(new MeshView(new(() => new([.. Corners(-Radius, Radius)], [0, 1, 2, 0, 2, 3])))).Mesh.Data;
        else if (kept == "leg")
            game.Scene.Add("Hip", new Pose(rest + Vector3.UnitY * Leg))
                .Add(new KeptClearOfArrow { Radius = Radius, To = game.Scene.Add("Foot", new Pose(rest - Vector3.UnitY * Leg)) });
        else there.Add(new KeptClearOfArrow { Radius = Radius });
        game.Frames(2);

        var (clear, seen) = (UiFrame.Of(arrow).ScreenRect, eye.ToScreen(rest).AsVector2());
        // The radius as it looks on the screen: divided by the distance of 1.5 and by the half
        // height of the view at distance one, then multiplied by half the screen's height.
        var pixels = Radius / 1.5f / eye.HalfExtent.Y * game.Engine.ScreenSize.Y / 2;
        // A leg runs 0.6 above and below the spot, so its forbidden rectangle is taller by that
        // length in pixels, in both directions.
        var along = kept == "leg" ? new Vector2(0, Leg / 1.5f / eye.HalfExtent.Y * game.Engine.ScreenSize.Y / 2) : default;
        Assert.True(arrow.Shown);
        Assert.False(clear.Overlaps(new(seen - new Vector2(pixels) - along, seen + new Vector2(pixels) + along)),
            $"The arrow at {clear} lies over it.");

        static IEnumerable<Vertex> Corners(float from, float to) =>
            [new(new(from, from, 0), -Vector3.UnitZ, Colour.White), new(new(to, from, 0), -Vector3.UnitZ, Colour.White),
                new(new(to, to, 0), -Vector3.UnitZ, Colour.White), new(new(from, to, 0), -Vector3.UnitZ, Colour.White)];
    }

    // It finds its spot afresh in every frame that it shows, round a lesson's panel, a face and a held plate.
    [Fact]
    public void TheArrowMakesNoGarbageFrameAfterFrame()
    {
        var eye = game.Scene.Add("Eye").Add(new Camera { Overlay = LayerMask.Of(31) });
        game.Scene.Add("Target", new(-3, -1, 2)).Add<IndicatorTarget>();
        var arrow = canvas.Area("Ring", At.Centre(900, 400)).Area("Arrow", At.Centre(64, 64));
        arrow.Parent!.Add(new OffScreenIndicator { Arrow = arrow });
        game.Frames();
        var edge = UiFrame.Of(arrow).ScreenRect.Centre;
        // The panel covers the resting place, and the face and plate stand 80 pixels above and
        // below it, so the search has to deal with the three kinds of obstacle at once.
        canvas.Picture(null, At.Centre(edge.X - Middle.X, edge.Y - Middle.Y, 360, 48), Theme.Paper);
        game.Scene.Add(new Node("Face") { LocalPosition = eye.ToWorld(edge + new Vector2(0, 80), 1.5f) })
            .Add(new KeptClearOfArrow { Radius = 0.1f });
        var plate = game.Scene.Add(new Node("Plate") { LocalPosition = eye.ToWorld(edge - new Vector2(0, 80), 1.5f), Layer = 31 });
        // The plate's mesh is made here, before the measurement, as making it allocates.
        _ = plate.Add(new MeshView(new(() => new([.. Square(0.1f)], [0, 1, 2, 0, 2, 3])))).Mesh.Data;
        // Let first-time work such as caches and growing lists happen before the count is taken.
        game.Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(30);
        // A hidden arrow would skip the search, and the count below would then prove nothing.
        Assert.True(arrow.Shown);
        // The count covers this thread alone and must be exactly zero, so a single small object in
        // any of the 30 frames fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerable<Vertex> Square(float half) =>
            [new(new(-half, -half, 0), -Vector3.UnitZ, Colour.White), new(new(half, -half, 0), -Vector3.UnitZ, Colour.White),
                new(new(half, half, 0), -Vector3.UnitZ, Colour.White), new(new(-half, half, 0), -Vector3.UnitZ, Colour.White)];
    }

    [Fact]
    public void APressThatSlidesOffOrLosesItsButtonIsNoClick()
    {
        var button = AddButton(canvas, "Button", At.Centre(100, 50));
        // Pressed on the button and let go at the bottom left corner of the screen, away from it.
        game.Do(new PointerButton(Middle, true), new PointerButton(default, false));
        game.Do(new PointerButton(Middle, true));
        // The pointer does not move this time. The button vanishes between press and release, and
        // must neither fire nor stay held.
        button.Node.Hide();
        game.Do(new PointerButton(Middle, false));
        Assert.Empty(pressed);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void AModalTakesClicksAndKeysFromWhatItCoversAndKeepsThoseHeldForIt()
    {
        // The shortcut answers to both Enter and E, which are used below with the modal open and
        // closed.
        AddButton(canvas, "Under", At.Centre(100, 50)).On(Shortcut.Main);
        var stick = canvas.Area("Stick", At.BottomLeft(0, 0, 100, 100)).Add(new Joystick { Knob = new("Knob") });
        var modal = Modal.Build(game.Scene.Canvas("Menus", CanvasOrder.Menus), "Modal", 400, 300);
        modal.CloseButton().Does(modal.Root.Hide);
        modal.Root.Show();

        // The click lands on the modal, which lies over the button, and Enter is the covered
        // button's key. W is then left down on purpose.
        game.Click(Middle);
        game.Press(Key.Enter);
        game.Do(new KeyButton(Key.W, true));
        Assert.Empty(pressed);
        Assert.Equal(default, stick.Value);

        // Escape works the modal's close button, and once the modal is gone E reaches the button
        // again.
        game.Press(Key.Escape);
        game.Press(Key.E);
        Assert.Equal(["Under"], pressed);

        // W was pressed for the modal, so it moves nothing under it until it is pressed again.
        game.Frames(2);
        Assert.Equal(default, stick.Value);
        // A release and a new press give the key back to the stick, which then reads fully up.
        game.Do(new KeyButton(Key.W, false), new KeyButton(Key.W, true));
        Assert.Equal(Vector2.UnitY, stick.Value);
    }

    [Fact]
    public void TapsThatWaitedThroughAStallAreNotSpentOnTheScreenThatTheFirstOpened()
    {
        var modal = Modal.Build(game.Scene.Canvas("Menus", CanvasOrder.Menus), "Modal", 400, 300);
        AddButton(modal.Card, "Over", At.Centre(100, 50)).On(Shortcut.Main);
        // Does adds an action to the one from AddButton, so a press both records the name and
        // opens the modal.
        AddButton(canvas, "Under", At.Centre(100, 50)).On(Shortcut.Main).Does(modal.Root.Show);
        for (var tap = 0; tap < 3; tap++)
            foreach (var down in (bool[])[true, false]) game.Engine.Input.Post(new KeyButton(Key.Enter, down));
        // Six key events were posted before any frame ran, and eight frames leave time for them to
        // be taken. The second and third taps must press neither button.
        game.Frames(8);
        Assert.Equal(["Under"], pressed);

        // A tap made after the modal is open does count, and goes to the button on top.
        game.Press(Key.Enter);
        Assert.Equal(["Under", "Over"], pressed);
    }

    [Fact]
    public void DraggingAListScrollsItAndPressesNothing()
    {
        // A window 200 high onto content 600 long, so the offset runs from 0 to 400.
        var list = canvas.Scroller("List", At.Centre(200, 200), length: 600);
        AddButton(list.Content.Node, "First", At.Row(0, 200));
        AddButton(list.Content.Node, "Last", At.Row(400, 200));
        // This point is at a height of 10, below the list, which ends at 260. The row "Last" would
        // reach it if it were not cut off, so the click must miss.
        game.Click(Middle - new Vector2(0, 350));
        // Dragging up moves the content up with the pointer, by one unit for each pixel here.
        game.Do(new PointerButton(Middle, true), new PointerMoved(Middle + new Vector2(0, 90)));
        Assert.Equal(90, list.Offset);
        // The drag goes far past the end, and the offset stops at 600 - 200 = 400. The release
        // must not count as a click.
        game.Do(new PointerMoved(Middle + new Vector2(0, 900)), new PointerButton(Middle + new Vector2(0, 900), false));
        Assert.Equal(400, list.Offset);
        Assert.Empty(pressed);

        // After the scroll "Last" fills the window, so the same spot now presses it.
        game.Click(Middle);
        Assert.Equal(["Last"], pressed);
    }

    [Theory]
    [InlineData("Short", 1)]
    [InlineData("Some words that need two lines", 2)]
    [InlineData("One\nTwo", 2)]
    [InlineData("Far too many words for this box, so the letters shrink", 2)]
    public void TextWrapsAndShrinksToStayInItsBox(string text, int lines)
    {
        canvas.Text(text, At.Centre(220, 64));
        var drawing = new FlatDrawing();
        Game.Ui.Draw(drawing);
        // A letter is drawn as six vertices, two triangles. The first and third are opposite
        // corners, so their mean is the letter's centre.
        var letters = drawing.Vertices.Chunk(6).Select(quad => (quad[0].Position + quad[2].Position) / 2).ToArray();
        Assert.Equal(text.Count(letter => !char.IsWhiteSpace(letter)), letters.Length);
        // Letters on one line share the height of their centres, so the number of distinct rounded
        // heights is the number of lines.
        Assert.Equal(lines, letters.DistinctBy(centre => MathF.Round(centre.Y)).Count());
        // The box of 220 by 64 about the middle: 640 - 110 = 530 and 360 - 32 = 328.
        Assert.All(letters, centre => Assert.True(new Rect(530, 328, 220, 64).Contains(centre)));
    }

    [Fact]
    public void APictureAtANewSizeShowsTheNearestPaintedSizeUntilItsOwnIsReady()
    {
        // A gate that the painting waits at. It is open for the first size and closed for the
        // second, so the test decides when the new size gets done.
        using var painting = new ManualResetEventSlim(true);
        var picture = canvas.Picture(new Sprite(new(10, 10), _ => painting.Wait()), At.Centre(40, 40));
        var small = DrawnPicture();
        // Finish the small painting while the gate is open, or there would be nothing to show in
        // its place later.
        _ = small.Data;

        painting.Reset();
        picture.Node.Require<Panel>().Size = new(400, 400);

        // Not Assert.Same: to describe a texture, its failure would read the pixels, and so wait on the painting.
        Assert.True(DrawnPicture() == small, "The picture waited for its new size.");
        painting.Set();
        // Each try draws again, as it is in drawing that the finished size takes over.
        Assert.True(SpinWait.SpinUntil(() => DrawnPicture() != small, Workers.Patience));
        Assert.True(DrawnPicture().Data.Width >= 400);

        static Texture DrawnPicture()
        {
            var drawing = new FlatDrawing();
            Game.Ui.Draw(drawing);
            // Single also checks that the picture is drawn in one batch.
            return drawing.Batches.Single().Texture!;
        }
    }

    [Fact]
    public void AHiddenPanelNamesEveryPaintingThatItWillDraw_SoThatItsLoadCanMakeThem()
    {
        // Hidden before it gets its contents, so what it names has to be worked out without ever
        // having been drawn.
        var panel = canvas.Area("Panel", At.Fill()).Hidden();
        panel.Picture(new Sprite(new(10, 10), _ => { }), At.Centre(0, 200, 80, 30));
        panel.Picture(new Sprite(new(20, 20), _ => { }) { Border = 8 }, At.Centre(0, 100, 300, 80));
        // These words shrink to fit, so the letters named must be those of the final size. The
        // label below needs both plain and bold ones.
        panel.Text("Far too many words for this box, so the letters shrink", At.Centre(220, 64));
        panel.Area("Rich", At.Centre(0, -100, 400, 40)).Add(new Label { Text = "Plain and <b>bold</b>", IsRich = true });

        HashSet<Asset> named = [.. panel.AllBelow<IUsesAssets>().SelectMany(user => user.Assets)];
        foreach (var asset in named) asset.Prepare();
        Assert.True(SpinWait.SpinUntil(() => named.All(asset => asset.IsReady), Workers.Patience));

        // A painting that was not named is started by the first draw and stands in for nothing until it is ready, so
        // the drawing is watched for a while.
        panel.Show();
        // The wait is expected to run out: true would mean that a texture outside the named set
        // was drawn within the 300 milliseconds.
        Assert.False(SpinWait.SpinUntil(() => Drawn().Any(texture => !named.Contains(texture)), 300),
            "The panel drew a painting that it had not named.");

        static IEnumerable<Texture> Drawn()
        {
            var drawing = new FlatDrawing();
            Game.Ui.Draw(drawing);
            // Batches without a texture are passed over.
            return drawing.Batches.Select(batch => batch.Texture).OfType<Texture>();
        }
    }

    /// <summary>
    /// Further calls of Does on the result add to this recording and do not replace it.
    /// </summary>
    Button AddButton(Node parent, string name, At at) => parent.Pressable(name, at, new Button()).Does(() => pressed.Add(name));
}
