namespace Mavrelle.Tests;

public class AnimationTests
{
    sealed class Listener : Component, IAnimationListener
    {
        public int Heard { get; private set; }

        public void OnAnimationEvent() => Heard++;
    }

    static Clip At(string name, float height) => new(name, 1, (posture, _) => posture.Positions[0].Y = height);

    static Animator Playing(TestGame game, params Clip[] clips)
    {
        var node = game.Scene.Add("Actor");
        return node.Add(new Animator([node.AddChild("Bone")], clips));
    }

    [Fact]
    public void States_cross_fade_and_playing_the_current_one_does_not_restart_it()
    {
        using var game = new TestGame();
        var animator = Playing(game, At("Low", 0), At("High", 1) with { FadeSeconds = 0.5f });
        var bone = animator.Node.Children[0];
        game.Frames();

        animator.Play("High");
        game.Seconds(0.25f);
        Assert.Equal(0.5f, bone.LocalPosition.Y, 0.02f);

        animator.Play("High");
        game.Seconds(0.25f);
        Assert.Equal(1, bone.LocalPosition.Y, 0.001f);
        Assert.Equal(0.5f, animator.Time, 0.001f);
    }

    [Theory]
    [InlineData(0.016f)]
    [InlineData(0.3f)]
    public void Each_event_fires_once_and_again_after_a_rewind(float frameSeconds)
    {
        using var game = new TestGame();
        var animator = Playing(game, At("Once", 0) with { Events = [0.1f, 0.2f, 1] });
        var listener = animator.Node.Add<Listener>();
        game.Frames(200, frameSeconds);
        Assert.Equal(3, listener.Heard);

        animator.Enabled = false;
        animator.Enabled = true;
        game.Frames(200, frameSeconds);
        Assert.Equal(6, listener.Heard);
    }

    [Fact]
    public void A_looping_clip_raises_its_events_on_every_lap()
    {
        using var game = new TestGame();
        var animator = Playing(game, At("Round", 0) with { Loops = true, Events = [0.05f] });
        var listener = animator.Node.Add<Listener>();
        game.Frames(40, 0.09f);
        Assert.Equal(4, listener.Heard);
    }

    [Theory]
    [InlineData(true, true, 5)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 0)]
    public void Root_motion_carries_the_object_the_way_it_faces(bool isUsed, bool loops, float metres)
    {
        using var game = new TestGame();
        var animator = Playing(game, At("Go", 0) with { Loops = loops, RootMotion = time => Vector3.UnitZ * 2 * time });
        (animator.UsesRootMotion, animator.Node.Angles) = (isUsed, new(0, 90, 0));
        game.Seconds(2.5f);
        Assert.Equal(metres, animator.Node.Position.X, 0.01f);
    }
}
