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
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 3 * Loudness(steps));

        // The steps between samples grow with the pitch, which gives that of a sound as a whole.
        Assert.InRange(Loudness(steps) / Loudness(samples) * Mixer.SampleRate / MathF.Tau, 40, 5000);
    });

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
