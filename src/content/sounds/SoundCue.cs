namespace Mavrelle.Content;

/// <summary>An effect that sounds when its object is shown. It is silent while effects are off or the game is paused.</summary>
public sealed class SoundCue(Sound sound, bool loops = false) : Component
{
    readonly SoundSource source = new() { Sound = sound, Loops = loops, Volume = 0 };
    bool isDue;

    public float Volume { get; set; } = 1;

    protected override void OnCreated() => Node.Add(source);

    protected override void OnLateUpdate()
    {
        source.Volume = SoundSwitches.Effects && Game.Clock.Delta > 0 ? Volume : 0;
        if (isDue) source.Play();
        isDue = false;
    }

    protected override void OnEnabled() => isDue = true;
}
