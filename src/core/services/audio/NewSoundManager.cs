/*
 * Plays a scene's music through one source and its short sounds through another, both ruled by the
 * stored SoundSwitches. Each switch method flips the stored value first, then sets the off marks
 * from it. Callers elsewhere use Instance, which may be null.
 */
namespace Mavrelle.Core;

/// <summary>A scene's music, its click and completion sounds, and the three switch buttons.</summary>
public sealed class NewSoundManager : Component
{
    RunningRoutine? fadeOut;
    bool isFirstRun = true;

    public static NewSoundManager? Instance => Live<NewSoundManager>.Instance;

    /// <summary>The "off" marks of the switch buttons, where the scene has them.</summary>
    public Node? _MusicMuteObj { get; set; }

    public Node? _SFXMuteObj { get; set; }

    public Node? _VibratibeMuteObj { get; set; }

    public required SoundSource _AudioSource { get; init; }

    public required SoundSource _AudioEffectsSource { get; init; }

    public required Sound _UIClick { get; init; }

    public required Sound _LevelCompletion { get; init; }

    public SoundSource MainSound => _AudioSource;

    public static void MethodForcallingSound() => Instance?.PlayEffect(Instance._LevelCompletion);

    public void SwitchMusicVolume()
    {
        SoundSwitches.Music ^= true;
        SetVolumeLevels();
    }

    public void SwitchSFXVolume()
    {
        SoundSwitches.Effects ^= true;
        _SFXMuteObj?.Shown = !SoundSwitches.Effects;
    }

    public void SwitchVibration()
    {
        SoundSwitches.Vibration ^= true;
        SetVibration();
    }

    public void PlayMainMusic()
    {
        // A finished fade leaves the source disabled, so it is enabled before playing. The volume
        // is still 0 then, until ResetMusicVolume is called.
        _AudioSource.Enabled = true;
        if (SoundSwitches.Music) _AudioSource.Play();
    }

    public void PauseMainMusic()
    {
        if (SoundSwitches.Music) _AudioSource.Pause();
    }

    public void ResumeMainMusic()
    {
        if (!SoundSwitches.Music) return;
        Log.Info("RemuseMusic");
        _AudioSource.Resume();
    }

    public void FadeOutMainMusic(float time)
    {
        fadeOut?.Stop();
        fadeOut = Run(Fade(time));
    }

    public void ResetMusicVolume()
    {
        // A fade still running would overwrite the volume on its next frame.
        fadeOut?.Stop();
        _AudioSource.Volume = 1;
    }

    public void SoundOnUIClick() => PlayEffect(_UIClick);

    public void VibrateOnUIClick()
    {
        // The first call only clears the flag and never vibrates.
        if (!isFirstRun && SoundSwitches.Vibration) Util.Vibrate(HapticTypes.Selection);
        isFirstRun = false;
    }

    public void PlayEffect(Sound sound) => _AudioEffectsSource.PlayOnce(sound, SoundSwitches.Effects ? 1 : 0);

    /// <summary>
    /// The first manager keeps the place while it is held; a later one does not replace it.
    /// </summary>
    protected override void OnCreated() => Live<NewSoundManager>.Instance ??= this;

    protected override void OnStarted()
    {
        SetVolumeLevels();
        SetVibration();
    }

    void SetVolumeLevels()
    {
        _MusicMuteObj?.Shown = !SoundSwitches.Music;
        _SFXMuteObj?.Shown = !SoundSwitches.Effects;
        if (!SoundSwitches.Music) _AudioSource.Stop();
        else if (!_AudioSource.IsPlaying) _AudioSource.Play();
    }

    void SetVibration() => _VibratibeMuteObj?.Shown = !SoundSwitches.Vibration;

    Routine Fade(float seconds)
    {
        // The volume follows elapsed time, not frames: with 2 seconds, it is 0.75 after half a
        // second. It counts down from 1 whatever the volume was, but if that is already 0 the loop
        // is skipped and the source is disabled at once.
        for (var start = Game.Clock.Time; _AudioSource.Volume > 0;)
        {
            _AudioSource.Volume = Maths.Clamp01(1 - (float)(Game.Clock.Time - start) / seconds);
            yield return Wait.Frame;
        }
        _AudioSource.Enabled = false;
    }
}

public enum HapticTypes { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }
