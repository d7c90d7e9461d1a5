namespace Mavrelle.Content;

/// <summary>The sound of a note, as its wave at a time since it began.</summary>
public delegate float Instrument(float hertz, float time);

/// <summary>A stretch of silence to record sounds on. What runs past the end of a loop comes round to its start.</summary>
public sealed class Tape(float seconds, bool loops = false)
{
    const int Rate = Mixer.SampleRate;
    const float EdgeSeconds = 0.004f, ReleaseSeconds = 0.08f;

    static readonly (float Delay, float Share)[] Reflections =
        [(0.071f, 0.2f), (0.137f, 0.15f), (0.223f, 0.11f), (0.367f, 0.08f), (0.541f, 0.05f)];

    readonly float[] samples = new float[(int)(seconds * Rate)];
    readonly Dice dice = new(7);

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public Tape Note(Instrument instrument, int note, float at, float length, float loudness = 1)
    {
        var hertz = Hertz(note);
        return Wave(at, length, time => loudness * instrument(hertz, time));
    }

    public Tape Notes(Instrument instrument, float apart, float length, params int[] notes)
    {
        foreach (var (i, note) in notes.Index()) Note(instrument, note, i * apart, length);
        return this;
    }

    /// <summary>A dying tone that slides from one pitch to another: a drop, a thud, a pop.</summary>
    public Tape Chirp(float at, float length, float fromHertz, float toHertz, float loudness = 1) => Wave(at, length, time =>
        loudness * MathF.Sin(MathF.Tau * time * float.Lerp(fromHertz, toHertz, time / length / 2))
            * MathF.Exp(-4 * time / length));

    /// <summary>Noise about a pitch. <paramref name="shape"/> gives its loudness at each share of its length.</summary>
    public Tape Hiss(float at, float length, float hertz, Func<float, float> shape)
    {
        var (low, band, tuning) = (0f, 0f, 2 * MathF.Sin(MathF.PI * hertz / Rate));

        // Softened once more well above its pitch, because bare noise hisses up to the top of hearing.
        var (soft, smoothing) = (0f, 1 - MathF.Exp(-MathF.Tau * 3 * hertz / Rate));
        return Wave(at, length, time =>
        {
            low += tuning * band;
            band += tuning * (dice.Between(-1, 1) - low - band);
            soft += smoothing * (band - soft);
            return soft * shape(time / length);
        });
    }

    /// <summary>Little drops at random moments, which is what makes noise sound like water.</summary>
    public Tape Bubbles(int count, float lowHertz, float highHertz, float loudness)
    {
        for (var i = 0; i < count; i++)
        {
            var hertz = dice.Between(lowHertz, highHertz);
            Chirp(dice.Between(0, seconds), 0.06f, hertz, hertz * 1.6f, loudness * dice.Between(0.3f, 1));
        }
        return this;
    }

    public Tape Wave(float at, float length, Func<float, float> wave)
    {
        var (first, release) = ((int)(at * Rate), MathF.Min(ReleaseSeconds, length / 4));
        for (var i = 0; i < length * Rate && (loops || first + i < samples.Length); i++)
        {
            var time = (float)i / Rate;
            samples[(first + i) % samples.Length] += wave(time) * Edge(time) * Maths.SmoothStep(0, release, length - time);
        }
        return this;
    }

    public Tape InARoom()
    {
        float[] dry = [.. samples];
        foreach (var (delay, share) in Reflections)
            for (int i = 0, lag = (int)(delay * Rate); i < (loops ? dry.Length : dry.Length - lag); i++)
                samples[(i + lag) % dry.Length] += dry[i] * share;
        return this;
    }

    // Rounded at both ends, because a corner in a wave is heard as a tick.
    static float Edge(float time) => Maths.SmoothStep(0, EdgeSeconds, time);

    /// <summary>The samples, scaled so that the loudest has this height.</summary>
    public float[] PeakingAt(float peak)
    {
        for (var i = 0; !loops && i < EdgeSeconds * Rate; i++) samples[^(i + 1)] *= Edge((float)i / Rate);
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
