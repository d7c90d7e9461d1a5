/*
 * Checks how an animator blends clips, raises events and moves its object, by running a test game
 * for known times. Clips are one second long and hold a bone at a fixed height, so the expected
 * values follow from the clock.
 */
namespace Mavrelle.Tests.Runtime;

public class AnimationTests
{
    /// <summary>
    /// Counts the events that reach the animator's own node.
    /// </summary>
    sealed class Listener : Component, IAnimationListener
    {
        public int Heard { get; private set; }

        public void OnAnimationEvent() => Heard++;
    }

    /// <summary>
    /// The height ignores the clip's time, so a bone between two heights can only come from a
    /// blend.
    /// </summary>
    static Clip At(string name, float height) => new(name, 1, (posture, _) => posture.Positions[0].Y = height);

    /// <summary>
    /// The first clip plays without being asked for, which the tests that never call Play rely on.
    /// </summary>
    static Animator Playing(TestGame game, params Clip[] clips)
    {
        var node = game.Scene.Add("Actor");
        return node.Add(new Animator([node.AddChild("Bone")], clips));
    }

    [Fact]
    public void StatesCrossFade_AndPlayingTheCurrentOneDoesNotRestartIt()
    {
        using var game = new TestGame();
        var animator = Playing(game, At("Low", 0), At("High", 1) with { FadeSeconds = 0.5f });
        var bone = animator.Node.Children[0];
        game.Frames();

        animator.Play("High");
        game.Seconds(0.25f);
        // Halfway through the half-second fade, the bone is halfway from 0 to 1.
        Assert.Equal(0.5f, bone.LocalPosition.Y, 0.02f);

        animator.Play("High");
        game.Seconds(0.25f);
        Assert.Equal(1, bone.LocalPosition.Y, 0.001f);
        // A restart by the second Play would have left the time at 0.25.
        Assert.Equal(0.5f, animator.Time, 0.001f);
    }

    [Theory]
    [InlineData(0.016f)]
    [InlineData(0.1f)]
    public void EachEventFiresOnce_AndAgainAfterARewind(float frameSeconds)
    {
        using var game = new TestGame();
        // At 0.1 seconds a frame the first two events fall in one frame, and the last lies on the
        // clip's very end.
        var animator = Playing(game, At("Once", 0) with { Events = [0.05f, 0.08f, 1] });
        var listener = animator.Node.Add<Listener>();
        game.Frames(200, frameSeconds);
        Assert.Equal(3, listener.Heard);

        // Switching the animator off and on rewinds it, so the three events are heard again.
        animator.Enabled = false;
        animator.Enabled = true;
        game.Frames(200, frameSeconds);
        Assert.Equal(6, listener.Heard);
    }

    [Fact]
    public void ALoopingClipRaisesItsEventsOnEveryLap()
    {
        using var game = new TestGame();
        var animator = Playing(game, At("Round", 0) with { Loops = true, Events = [0.05f] });
        var listener = animator.Node.Add<Listener>();
        game.Frames(40, 0.09f);
        // 3.6 seconds pass 0.05, 1.05, 2.05 and 3.05.
        Assert.Equal(4, listener.Heard);
    }

    [Theory]
    [InlineData(true, true, 5)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 0)]
    public void RootMotionCarriesTheObjectTheWayItFaces(bool isUsed, bool loops, float metres)
    {
        using var game = new TestGame();
        var animator = Playing(game, At("Go", 0) with { Loops = loops, RootMotion = time => Vector3.UnitZ * 2 * time });
        (animator.UsesRootMotion, animator.Node.Angles) = (isUsed, new(0, 90, 0));
        // The quarter turn makes the clip's +Z the world's +X. At two metres a second, 2.5 laps
        // give 5, while a clip that stops after one second gives 2.
        game.Seconds(2.5f);
        Assert.Equal(metres, animator.Node.Position.X, 0.01f);
    }
}
