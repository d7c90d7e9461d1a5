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

        Game.Clock.Scale = 0;
        game.Seconds(2);
        Assert.Equal(["real"], calls);
        Assert.Equal(Vector3.Zero, owner.Node.Position);

        Game.Clock.Scale = 1;
        game.Seconds(1.1f);
        Assert.Equal(["real", "delayed", "game"], calls);
        Assert.Equal(Vector3.UnitX, owner.Node.Position);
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
            signal.Clear();
            signal.Add(() => calls.Add("late"));
        });
        signal.Add(() => calls.Add("added"));
        signal.Bind(() => calls.Add("bound"));

        signal.Fire();
        signal.Fire();

        Assert.Equal(["added", "bound", "bound", "late"], calls);
    }

    Routine Note(string text, Wait wait)
    {
        yield return wait;
        calls.Add(text);
    }

    sealed class Plain : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }
}
