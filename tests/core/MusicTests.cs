/*
 * Checks the menu's music manager, the scene's own one and the sound manager of a level, in small
 * games built for the purpose. Where loudness matters, StartWithSound sets up the scene and
 * Loudness reads what the mixer puts out; elsewhere the tests ask whether a source is playing.
 * Steady makes sounds of constant samples, so a reading is simply the sound's level times its
 * volume. The managers are reached through static Instance properties, so a test needs its game
 * running before it touches them.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using MenuMusic = MainMenuUI.BG_Music_Manager;
using MenuTrack = MainMenuUI.BG_All_Audio_Clips;

namespace Mavrelle.Tests;

public class MusicTests
{
    internal const float Level = 0.1f, Louder = 0.2f;

    /// <summary>
    /// First and Second are equally loud, so a mixer reading cannot tell them apart; the menu test
    /// compares the Sound objects instead.
    /// </summary>
    internal static readonly Sound First = Steady(Level), Second = Steady(Level), Loud = Steady(Louder);

    static NewSoundManager Manager => NewSoundManager.Instance!;

    [Fact]
    public void TheMenusMusicPlaysOnThroughScenesAndOnlyAKnownTrackChangesIt()
    {
        using var game = new TestGame(scene =>
            scene.Add("Music").Add(new MenuMusic { Bg_clips = [null, First, Second], Current_Music_State = MenuTrack.MainMenu }));
        var manager = MenuMusic.Instance;
        Assert.Equal((First, true), Playing());

        manager.Update_Music(MenuTrack.Loading);
        game.Boot();
        Assert.Equal([manager], Game.All<MenuMusic>().ToList());
        manager.Update_Music(MenuTrack.OT_BG);
        Assert.Equal((Second, true), Playing());
        Assert.Equal(MenuTrack.OT_BG, manager.Current_Music_State);

        manager.Update_Music(MenuTrack.None);
        Assert.False(manager.Music.IsPlaying);

        (Sound?, bool) Playing() => (manager.Music.Sound, manager.Music.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstCallerGetsTheScenesManagerEvenBeforeItsTurnOrElseASilentOne(bool sceneHasOne)
    {
        using var game = new TestGame(scene =>
        {
            // The caller goes in first, so its OnCreated asks for Instance before the manager
            // added below has had its turn.
            scene.Add("Caller").Add<EarlyCaller>();
            if (sceneHasOne) scene.Add("Music").Add(new BG_Music_Manager { Bg_clips = [null, First] });
        });
        Assert.Equal(sceneHasOne, Assert.Single(Game.All<BG_Music_Manager>().ToList()).Music.IsPlaying);
    }

    [Fact]
    public void TheSwitchesSilenceTheirOwnSoundsAndHoldInTheNextScene()
    {
        using var game = StartWithSound();
        Assert.Equal(Level, Loudness(), 0.01f);
        Manager.SwitchMusicVolume();
        Manager.PlayMainMusic();
        Assert.Equal(0, Loudness());
        Manager.PlayEffect(Second);
        // A reading of 0.1 is the effect alone; music still sounding beside it would bring the sum
        // to 0.2.
        Assert.Equal(Level, Loudness(), 0.01f);

        Manager.SwitchSFXVolume();
        game.Boot();
        Manager.PlayEffect(Second);
        Assert.Equal(0, Loudness());
        Node?[] marks = [Manager._MusicMuteObj, Manager._SFXMuteObj, Manager._VibratibeMuteObj];
        Assert.Equal([true, true, false], marks.Select(mark => mark!.Shown));
    }

    [Fact]
    public void AFadeCountsDownFromFullVolumeAndEndsTheMusicUnlessItIsReset()
    {
        using var game = StartWithSound();
        Manager.MainSound.Volume = 0.2f;
        Manager.FadeOutMainMusic(2);
        game.Seconds(1);
        // Halfway through two seconds the volume is 0.5, which gives 0.05. A fade that set out
        // from the 0.2 stored above would give 0.01.
        Assert.Equal(Level / 2, Loudness(), 0.01f);
        Manager.ResetMusicVolume();
        // These two seconds run past the planned end of the fade, so a reset that left it running
        // would end in silence.
        game.Seconds(2);
        Assert.Equal(Level, Loudness(), 0.01f);

        Manager.FadeOutMainMusic(2);
        game.Seconds(2.1f);
        // The fade has run out and stopped the music, so restoring the volume is not enough to
        // hear it: it has to be played again.
        Manager.ResetMusicVolume();
        Assert.Equal(0, Loudness());
        Manager.PlayMainMusic();
        Assert.Equal(Level, Loudness(), 0.01f);
    }

    [Fact]
    public void PausedMusicComesBackOnlyWhileItsSwitchIsOn()
    {
        using var game = StartWithSound();
        Manager.PauseMainMusic();
        Assert.Equal(0, Loudness());
        Manager.ResumeMainMusic();
        Assert.Equal(Level, Loudness(), 0.01f);
        Manager.SwitchMusicVolume();
        Manager.ResumeMainMusic();
        Assert.Equal(0, Loudness());
    }

    [Fact]
    public void AClipTableKeepsItsSourceFromPlayingWhenItIsShownAgain()
    {
        using var game = new TestGame();
        var source = game.Scene.Add("Item").Add(new SoundSource { Sound = First, PlaysWhenEnabled = true });
        source.Node.Add<MainMenuUI.Item_Sound_Behaviour>();
        game.Frames();
        source.Node.Hidden().Show();
        Assert.False(source.IsPlaying);
    }

    static Sound Steady(float level) => new(() => [.. Enumerable.Repeat(level, Mixer.SampleRate)]);

    static TestGame StartWithSound() => new(scene =>
    {
        Game.Audio.IsHeard = true;
        // Without samples, the silences expected by the tests would prove nothing.
        Assert.All([First, Second], sound => Assert.NotEmpty(sound.Data));
        var manager = SceneSound.AddTo(scene, First);
        (manager._MusicMuteObj, manager._SFXMuteObj, manager._VibratibeMuteObj) =
            (scene.Add("Off"), scene.Add("Off"), scene.Add("Off"));
    });

    /// <summary>What comes out of the mixer, once a change of volume has had time to glide.</summary>
    internal static float Loudness()
    {
        var samples = new float[Mixer.SampleRate / 10];
        Game.Audio.Mix(samples);
        return samples[^1];
    }

    sealed class EarlyCaller : Component
    {
        protected override void OnCreated() => BG_Music_Manager.Instance.Update_Music(BG_All_Audio_Clips.Horror);
    }
}
