/*
 * Pulls samples from the game's mixer by hand and checks their levels. Listen opens the ears of a
 * TestGame and returns a looping source, and the tests then play sounds and call Pull. Each Pull
 * moves the mix on by the samples it asks for, so the sizes and order of the calls decide which
 * part of a sound is checked.
 */
namespace Mavrelle.Tests.Runtime;

public class MixerTests
{
    const int Length = 2000;
    const float Level = 0.1f;

    static readonly Sound Steady = new(() => [.. Enumerable.Repeat(Level, Length)]);

    [Fact]
    public void OneShots_AddUpAndEnd_AndNeverClip()
    {
        using var game = new TestGame();
        var source = Listen(game);
        source.PlayOnce(Steady);
        source.PlayOnce(Steady, 3);
        // The two voices add up: 0.1 plus 3 × 0.1 gives 0.4 for all 2000 samples.
        Assert.All(Pull(Length), sample => Assert.Equal(4 * Level, sample, 0.0005f));
        Assert.All(Pull(100), sample => Assert.Equal(0, sample));

        // Twenty voices of 0.1 would sum to 2, so the mix has to hold the peak at 1 or less.
        for (var i = 0; i < 20; i++) source.PlayOnce(Steady);
        Assert.InRange(Pull(100).Max(), 0.9f, 1);
    }

    [Theory, InlineData("stop", false), InlineData("hide", false), InlineData("pause", true),
        InlineData("pause all", true), InlineData("mute", true)]
    public void Loop_FadesWithoutAClick_AndComesBackOnlyIfItWasHeld(string how, bool comesBack)
    {
        using var game = new TestGame();
        var source = Listen(game);
        source.Play();
        Assert.Equal(Level, Pull(3 * Length)[^1], 0.005f);

        if (how == "stop") source.Stop();
        if (how == "pause") source.Pause();
        (source.Node.Shown, Game.Audio.IsPaused, Game.Audio.Volume) = (how != "hide", how == "pause all", how == "mute" ? 0 : 1);
        var fade = Pull(Length);
        Assert.Equal(Level, fade[0], 0.005f);
        Assert.Equal(0, fade[^1]);

        // Resume is called in every case, yet a loop that was stopped or hidden must stay silent.
        source.Resume();
        (source.Node.Shown, Game.Audio.IsPaused, Game.Audio.Volume) = (true, false, 1);
        Assert.Equal(comesBack ? Level : 0, Pull(Length)[^1], 0.005f);
    }

    [Fact]
    public void Loop_CarriesOnWhereItWasStopped_WhenAnySourcePlaysItAgain()
    {
        using var game = new TestGame();
        Listen(game);
        var rising = new Sound(() => [.. Enumerable.Range(0, Length).Select(i => Level * i / Length)]);
        Assert.NotEmpty(rising.Data);
        var first = game.Scene.Add("First").Add(new SoundSource { Sound = rising, Loops = true });
        first.Play();
        Pull(Length / 2);
        first.Stop();
        // The loop's position moves on during the fade, so its audible samples are counted. With a
        // fade of 200, the next source's 500th sample is number 1000 + 200 + 500 - 1 = 1699 of the
        // ramp.
        var fade = Pull(Length).Count(sample => sample != 0);

        // As the next scene's music would.
        game.Scene.Add("Next").Add(new SoundSource { Sound = rising, Loops = true }).Play();
        Assert.Equal(rising.Data[(Length / 2 + fade + Length / 4 - 1) % Length], Pull(Length / 4)[^1], 0.001f);
    }

    /// <summary>Each voice is told of once, as it is first loud enough to hear: not while it is too faint, nor again.</summary>
    [Fact]
    public void EachSoundPlayed_IsToldOfOnce_WhenItGrowsLoudEnoughToHear()
    {
        using var game = new TestGame();
        var source = Listen(game);
        var heard = new List<Sound>();
        Game.Audio.Heard += heard.Add;
        var other = new Sound(() => [.. Enumerable.Repeat(Level, Length)]);
        Assert.NotEmpty(other.Data);
        source.PlayOnce(other, 0.01f);
        Pull(Length);
        Assert.Empty(heard);

        // The faint voice has ended by now, while the loop runs through both pulls, so a second
        // report of it would show.
        source.Play();
        source.PlayOnce(other);
        Pull(Length);
        Pull(Length);
        Assert.Equal([Steady, other], heard);
    }

    static SoundSource Listen(TestGame game)
    {
        Game.Audio.IsHeard = true;
        Assert.NotEmpty(Steady.Data);
        return game.Scene.Add("Speaker").Add(new SoundSource { Sound = Steady, Loops = true });
    }

    static float[] Pull(int count)
    {
        var samples = new float[count];
        Game.Audio.Mix(samples);
        return samples;
    }
}
