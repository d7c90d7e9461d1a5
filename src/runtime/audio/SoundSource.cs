namespace Mavrelle.Runtime;

/// <summary>Plays a sound of its own, and any number of one-shots beside it. Switching it off silences them all.</summary>
public sealed class SoundSource : Component, IUsesAssets
{
    Voice? voice;

    public Sound? Sound { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    public IEnumerable<Asset> Assets => Sound is null ? [] : [Sound];

    /// <summary>From the start, but a loop carries on from where it was last stopped.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null) voice = Game.Audio.Start(new(this, Sound, 1, Loops));
    }

    public void PlayOnce(Sound sound, float volume = 1) => Game.Audio.Start(new(this, sound, volume, loops: false));

    public void Stop() => voice?.IsOver = true;

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();
}
