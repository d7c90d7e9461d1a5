/*
 * Drives three exercises on a bare set: a cycle turned by dragging round a hub, a dial that counts
 * turns, and a bar that must be tapped at the right time. The first two move the pointer along a
 * circle of radius 100, fill the shared progress bar and count how often they report completion.
 * The third reads only which animation state the tap leads to.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public sealed class ExerciseTests : IDisposable
{
    /// <summary>
    /// The cycle's follower is placed at this point and Stroke circles it, so the two must agree.
    /// </summary>
    static readonly Vector2 Hub = new(640, 360);

    readonly TestGame game = BareSet.Start();

    static ReferenceManager Registry => ReferenceManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCycleCountsOnlyTimeSpentTurnedForwardsAndFinishesOnce()
    {
        var (node, bar, finishes) = (game.Scene.Add("Cycle"), Registry._GenericProgressBar, 0);
        var cycle = node.Add(new CyclePaddleController
        {
            paddle = node.AddChild("Follower", new(new(Hub, 0), Rotations.FromAngles(60, 0, 0))),
            Actualpaddle = node.AddChild("Crank"),
            SpineBone = node.AddChild("Spine"),
            SpineBone_Ref = node.AddChild("Upright", new(default, 40)),
            Maxprogress = 2,
            CompleteAction = () => finishes++,
        });

        // Going from 60 down to 30 degrees is forwards. One second out of a Maxprogress of 2 fills
        // half the bar.
        Stroke(60, 30, seconds: 1);
        Assert.Equal(0.5f, bar.FillBar.Fill, 0.02f);
        Near.Equal(Rotations.FromAngles(0, 0, 30), cycle.Actualpaddle.LocalRotation, withinDegrees: 1);
        Near.Equal(Rotations.Yaw(40), cycle.SpineBone.Rotation);

        // Neither a second with the pointer released nor one turned backwards may add to the half.
        game.Seconds(1);
        Stroke(30, 60, seconds: 1);
        Assert.Equal(0.5f, bar.FillBar.Fill, 0.02f);

        // Two more seconds would make three of the two needed, so this also shows that the excess
        // does not finish the cycle again.
        Stroke(60, 30, seconds: 2);
        Assert.Equal((1, false, false), (finishes, bar.Node.Shown, node.Shown));
        // Showing the node again starts a new round from zero.
        node.Show();
        Assert.Equal((0, true), (cycle.CurrentProgress, bar.Node.Shown));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(-20)]
    public void TheDialCountsEveryTurnTheShortWayRoundPastTheTop(float degreesAFrame)
    {
        var (dial, bar, finishes) = (Registry._Rotate_via_Swipe, Registry._GenericProgressBar, 0);
        dial.CompleteAction = () => finishes++;
        dial.Node.Show();
        game.Frames();
        var (hub, frame) = (dial.Frame.Centre, 0);
        game.Do(new PointerButton(OnRim(0), true));

        // A steady 20 degrees a frame fills the bar in 1,000 frames, however often it passes the wrap point.
        TurnUntil(500);
        Assert.Equal((0.5f, 0.5f), (MathF.Round(dial.Progress, 2), MathF.Round(bar.FillBar.Fill, 2)));
        // The bar should be full at frame 1,000, that is after 20,000 degrees, so five frames are
        // left on either side for rounding.
        TurnUntil(995);
        Assert.Equal((0, true), (finishes, bar.Node.Shown));
        TurnUntil(1005);
        Assert.Equal((1, false), (finishes, bar.Node.Shown));

        void TurnUntil(int last)
        {
            while (frame < last) game.Do(new PointerMoved(OnRim(++frame)));
        }

        // At 20 degrees a step the angle passes a full turn every 18 steps. The negative case goes
        // the other way round and must count just the same.
        Vector2 OnRim(int at) =>
            hub + 100 * Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(float.DegreesToRadians(at * degreesAFrame)));
    }

    /// <summary>
    /// The results fit a handle that takes a second each way: at 1.45 seconds it is back at 0.55,
    /// and at 2.6 it is at 0.6 again. Being 0.05 from the target of 0.6 is a hit, and 0.15 is a
    /// miss.
    /// </summary>
    [Theory]
    [InlineData(0.55f, "Stretch")]
    [InlineData(0.45f, "Rest")]
    [InlineData(0.75f, "Rest")]
    [InlineData(1.45f, "Stretch")]
    [InlineData(2.6f, "Stretch")]
    public void ATapPlaysTheExerciseOnlyAsTheHandlePassesTheTarget(float tappedAt, string state)
    {
        var node = game.Scene.Canvas("Exercise", CanvasOrder.Hud);
        // Start is never an expected state, so a tap that left the animator there would fail.
        var animator = node.Add(new Animator([], [Still("Start"), Still("Rest"), Still("Stretch")]));
        Registry._ExerciseModule =
            node.Add(new ExerciseModule { m_anim = animator, Anim_name = "Stretch", Defualt_name = "Rest" });
        var bar = node.Add(new ExerciseInputController { slider = node.Add<Slider>(), TaptTarget = 0.6f });
        game.Seconds(tappedAt);
        bar.Tap();
        Assert.Equal(state, animator.State.Name);

        static Clip Still(string name) => new(name, 1, (_, _) => { });
    }

    /// <summary>Presses at one angle round the hub, moves to another, and stays there.</summary>
    void Stroke(float fromDegrees, float toDegrees, float seconds)
    {
        game.Do(new PointerButton(Rim(fromDegrees), true), new PointerMoved(Rim(toDegrees)));
        game.Seconds(seconds);
        // Releases where the stroke ended, so that the next one begins with a press of its own.
        game.Do(new PointerButton(Rim(toDegrees), false));

        static Vector2 Rim(float degrees) =>
            Hub + 100 * Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
    }
}
