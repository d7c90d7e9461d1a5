namespace Mavrelle.Runtime;

/// <summary>Mono samples, -1..1, at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class Sound(Func<float[]> recipe) : Asset<float[]>(recipe)
{
    protected override long BytesOf(float[] made) => made.Length * (long)sizeof(float);
}

/// <summary>
/// Adds up whatever is playing. The game starts voices on its thread and the audio device pulls samples on another.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;

    // Every change of loudness glides over a few milliseconds, because a step would click.
    const float GlidePerSample = 1f / (0.012f * SampleRate);

    // A sound that is stopped, as a scene's music is when the scene closes, dies away rather than breaking off.
    const float StopGlidePerSample = 1f / (0.06f * SampleRate);

    // Under this gain a sound is too faint to count as heard.
    const float Whisper = 0.05f;

    // The mix stays exact up to this height, and only what rises above it is bent softly under full scale.
    const float Knee = 0.5f;

    readonly List<Voice> voices = [];

    // Where each loop was when it was last stopped, so that a tune carries on from scene to scene.
    readonly Dictionary<Sound, int> loopsLeftAt = [];

    /// <summary>Scales everything.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Set by whoever pulls the samples. Without a listener, no sound is made or kept.</summary>
    public bool IsHeard { get; set; }

    /// <summary>
    /// Told of each sound that is played as it first grows loud enough to hear, on the thread that pulls the samples.
    /// </summary>
    public event Action<Sound>? Heard;

    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (voices)
        {
            foreach (var voice in voices) Add(voice, samples);
            foreach (var voice in voices)
                if (voice is { IsOver: true, Gain: 0, Loops: true }) loopsLeftAt[voice.Sound] = voice.Position;
            voices.RemoveAll(static voice => voice.IsOver && voice.Gain == 0);
        }
        foreach (ref var sample in samples) sample = Limit(sample);
    }

    static float Limit(float sample) => MathF.Abs(sample) <= Knee ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    internal Voice Start(Voice voice)
    {
        if (!IsHeard) return voice;
        voice.Sound.Prepare();
        lock (voices)
        {
            if (voice.Loops) voice.Position = loopsLeftAt.GetValueOrDefault(voice.Sound);
            voices.Add(voice);
        }
        return voice;
    }

    void Hear(Voice voice)
    {
        voice.WasHeard = true;
        Heard?.Invoke(voice.Sound);
    }

    void Add(Voice voice, Span<float> samples)
    {
        if (!voice.Sound.IsReady) return;
        var data = voice.Sound.Data;
        var silenced = voice.IsOver || voice.IsPaused || IsPaused;
        var wanted = silenced ? 0 : voice.Scale * voice.Source.Volume * Volume;
        if (voice.Position == 0 && !voice.Loops) voice.Gain = wanted;
        for (var i = 0; i < samples.Length && !(silenced && voice.Gain == 0); i++)
        {
            voice.Gain = Maths.MoveTowards(voice.Gain, wanted, voice.IsOver ? StopGlidePerSample : GlidePerSample);
            samples[i] += data[voice.Position] * voice.Gain;
            if (!voice.WasHeard && voice.Gain > Whisper) Hear(voice);
            voice.Position = (voice.Position + 1) % data.Length;
            if (voice.Position != 0 || voice.Loops) continue;
            (voice.IsOver, voice.Gain) = (true, 0);
            return;
        }
    }
}

sealed class Voice(SoundSource source, Sound sound, float scale, bool loops)
{
    public SoundSource Source => source;

    public Sound Sound => sound;

    public float Scale => scale;

    public bool Loops => loops;

    public bool IsPaused { get; set; }

    public bool WasHeard { get; set; }

    public bool IsOver { get => field || !source.IsRunning; set; }

    public int Position { get; set; }

    public float Gain { get; set; }
}
