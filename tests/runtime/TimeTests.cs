/*
 * Drives a bare game frame by frame and checks how clock scale, holds, hiding and destruction
 * affect routines, delayed calls, tweens and fixed steps, and how a signal fires. Each callback
 * writes a word into a shared list, so one comparison proves both what ran and in which order. The
 * test framework builds a new instance for every case, so that list starts empty.
 */
namespace Mavrelle.Tests.Runtime;

public class TimeTests
{
    readonly List<string> calls = [];

    [Fact]
    public void WhilePaused_OnlyRealTimeGoesOn()
    {
        using var game = new TestGame();
        var owner = game.Scene.Add("owner").Add<Plain>();
        owner.Run(Note("game", Wait.Seconds(1)));
        owner.Run(Note("real", Wait.RealSeconds(1)));
        owner.After(1, () => calls.Add("delayed"));
        owner.Node.MoveTo(Vector3.UnitX, 1);

        // Two real seconds outlast every one-second wait, so whatever is missing from the list was
        // stopped by the scale.
        Game.Clock.Scale = 0;
        game.Seconds(2);
        Assert.Equal(["real"], calls);
        Assert.Equal(Vector3.Zero, owner.Node.Position);

        Game.Clock.Scale = 1;
        game.Seconds(1.1f);
        // The delayed call comes before the routine that was started earlier, because within a
        // frame delayed calls run first.
        Assert.Equal(["real", "delayed", "game"], calls);
        Assert.Equal(Vector3.UnitX, owner.Node.Position);
    }

    [Fact]
    public void AHoldStopsGameTimeUntilItIsReleased_AndAReleaseTooManyDoesNotSpoilTheNextHold()
    {
        using var game = new TestGame();
        // Nothing is held yet. Were this release counted as minus one, the hold after it would
        // only reach zero and time would run on.
        Game.Clock.Release();
        Game.Clock.Hold();
        var heldAt = Game.Clock.Time;
        game.Seconds(1);
        Assert.Equal(heldAt, Game.Clock.Time);

        Game.Clock.Release();
        game.Seconds(1);
        Assert.Equal(heldAt + 1, Game.Clock.Time, 0.01);
    }

    [Theory]
    [InlineData(false, "delayed,tween")]
    [InlineData(true, "")]
    public void HidingEndsRoutinesOnly_DestructionEndsEverything(bool destroy, string expected)
    {
        using var game = new TestGame();
        var owner = game.Scene.Add("owner").Add<Plain>();
        owner.Run(Note("routine", Wait.Seconds(1)));
        owner.After(1, () => calls.Add("delayed"));
        owner.Node.ScaleTo(2, 1.5f).Then(() => calls.Add("tween"));

        owner.Node.Hide();
        // Shown again before any frame passes, the owner still does not get its routine back.
        owner.Node.Show();
        if (destroy) owner.Node.Destroy();
        game.Seconds(2);

        Assert.Equal(expected, string.Join(',', calls));
    }

    [Theory]
    [InlineData(144, 1 / 144f, 50)]
    [InlineData(1, 30f, 5)]
    public void FixedStepsComeFiftyASecond_AndAStallIsNotCaughtUp(int frames, float frameSeconds, int expected)
    {
        using var game = new TestGame();
        var owner = game.Scene.Add("owner").Add<Plain>();

        game.Frames(frames, frameSeconds);

        Assert.InRange(owner.Steps, expected - 1, expected + 1);
    }

    [Fact]
    public void ASignalFiresASnapshot_AndClearingSparesWhatTheSceneBound()
    {
        var signal = new Signal();
        signal.Add(() =>
        {
            // The first firing still reaches "added" after this, then "bound". The second finds
            // only "bound" and "late", as this handler has removed itself too.
            signal.Clear();
            signal.Add(() => calls.Add("late"));
        });
        signal.Add(() => calls.Add("added"));
        signal.Bind(() => calls.Add("bound"));

        signal.Fire();
        signal.Fire();

        Assert.Equal(["added", "bound", "bound", "late"], calls);
    }

    [Fact]
    public void AFrameGoesThroughItsPhasesInOrder_AndARoutineRunsAtOnceUpToItsFirstWait()
    {
        using var game = new TestGame();
        var node = game.Scene.Add("owner");
        node.Add(new Animator([node.AddChild("Bone")], [new("Still", 1, (_, _) => { }) { Events = [0.001f] }]));
        var owner = node.Add(new Phases(calls));
        owner.Run(Note("fixed-step routine", Wait.FixedStep, before: "at once"));
        Assert.Equal(["at once"], calls);

        owner.Run(Note("routine", Wait.Frame));
        owner.Run(Note("end-of-frame routine", Wait.EndOfFrame));
        owner.After(0, () => calls.Add("delayed call"));
        node.Tween(1, _ => calls.Add("tween"));
        // A frame exactly one fixed step long makes one step fall due, and passes the animation
        // event at 0.001.
        game.Frames(1, Clock.FixedStep);

        Assert.Equal(["at once", "started", "fixed step", "fixed-step routine", "update", "delayed call", "routine", "tween",
            "animation event", "late update", "end-of-frame routine"], calls);
    }

    /// <summary>
    /// The body runs only once the routine is started, so `before` is noted by Run itself and
    /// `text` after the wait ends.
    /// </summary>
    Routine Note(string text, Wait wait, string? before = null)
    {
        if (before is not null) calls.Add(before);
        yield return wait;
        calls.Add(text);
    }

    sealed class Phases(List<string> calls) : Component, IAnimationListener
    {
        public void OnAnimationEvent() => calls.Add("animation event");

        protected override void OnStarted() => calls.Add("started");

        protected override void OnFixedStep() => calls.Add("fixed step");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late update");
    }

    sealed class Plain : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }
}
