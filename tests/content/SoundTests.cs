using System.Reflection;
using Mavrelle.Content;

namespace Mavrelle.Tests.Content;

public class SoundTests
{
    static readonly Dictionary<string, Sound> All = new[] { typeof(Sounds), typeof(Music) }
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .ToDictionary(field => $"{field.DeclaringType!.Name}.{field.Name}", field => (Sound)field.GetValue(null)!);

    [Fact]
    public void EverySound_IsAudibleAndGentle_WithNoClickAtItsEnds() => Assert.All(All.Keys, name =>
    {
        var samples = All[name].Data;
        var steps = samples.Zip(samples.Skip(1), (a, b) => b - a).ToArray();

        // Half of full scale leaves room for music under a sound.
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.5f);
        Assert.InRange(Loudness(samples), 0.01f, 0.16f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        // Played round, a sound turns from its end to its start as smoothly as it moves elsewhere, and has no sharp
        // corner anywhere: a corner is heard as a tick.
        float[] ring = [.. samples, .. samples[..2]];
        var bends = ring.Zip(ring.Skip(1), ring.Skip(2)).Select(three => three.First - 2 * three.Second + three.Third).ToArray();
        Assert.InRange(bends[^2..].Max(MathF.Abs), 0, 4 * Loudness(bends));
        Assert.InRange(bends.Max(MathF.Abs), 0, 30 * Loudness(bends));

        // The steps between samples grow with the pitch, which gives that of a sound as a whole.
        Assert.InRange(Loudness(steps) / Loudness(samples) * Mixer.SampleRate / MathF.Tau, 40, 5000);
    });

    [Fact]
    public void NoEffect_StandsOutAboveTheMusic_AndPressesSitBelowIt()
    {
        var tunes = All.Where(sound => sound.Key.StartsWith("Music.")).Select(sound => Heard(sound.Value)).ToArray();
        string[] presses = ["Sounds.Click", "Sounds.Pop", "Sounds.Pick", "Sounds.Speech", "Sounds.Step"];
        Assert.All(All.Keys.Where(name => name.StartsWith("Sounds.")), name =>
        {
            // The completion may rise a little above the music, as a reward does.
            var most = presses.Contains(name) ? tunes.Min() : name == "Sounds.Completion" ? 1.4f * tunes.Max() : tunes.Max();
            Assert.InRange(Heard(All[name]), 0, most);
        });
    }

    /// <summary>
    /// The loudest tenth of a second, counting what lies below the middle of the voice's range for less, as an ear does.
    /// </summary>
    static float Heard(Sound sound)
    {
        var (samples, window, keep) = (sound.Data, (int)(0.1f * Mixer.SampleRate), MathF.Exp(-MathF.Tau * 700 / Mixer.SampleRate));
        var (high, last, squares) = (0f, 0f, new double[samples.Length + 1]);
        foreach (var (i, sample) in samples.Index())
        {
            (high, last) = (keep * (high + sample - last), sample);
            squares[i + 1] = squares[i] + high * high;
        }
        window = Math.Min(window, samples.Length);
        return (float)Math.Sqrt(Enumerable.Range(0, samples.Length - window + 1).Max(i => squares[i + window] - squares[i]) / window);
    }

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
