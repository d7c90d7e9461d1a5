namespace Mavrelle.Runtime;

/// <summary>Shows a film's frames on a picture, with its sound, and stays on the last one.</summary>
public sealed class VideoPlayer : Component, IUsesAssets
{
    float? played;

    public required Picture Screen { get; init; }

    public required IReadOnlyList<Sprite> Frames { get; init; }

    public float FramesASecond { get; init; } = 24;

    public SoundSource? Soundtrack { get; init; }

    /// <summary>How many frames have been shown to their end.</summary>
    public int Frame => Math.Min((int)((played ?? 0) * FramesASecond), Frames.Count);

    public bool IsPrepared => !Game.Platform.Draws || Assets.All(asset => asset.IsReady);

    public IEnumerable<Asset> Assets => Frames.Select(frame => frame.Asset).OfType<Asset>();

    /// <summary>From the start.</summary>
    public void Play()
    {
        played = 0;
        Soundtrack?.Play();
    }

    protected internal override void OnUpdate()
    {
        if (played is null) return;
        Screen.Sprite = Frames[Math.Min(Frame, Frames.Count - 1)];

        // In real time, as its sound is.
        played += Game.Clock.RealDelta;
    }
}
