/*
 * Draws everything from one seeded sequence, so equal results need the same calls in the same
 * order.
 */
namespace Mavrelle.Runtime;

/// <summary>Random numbers that a seed repeats.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From <paramref name="least"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Whole(int least, int limit) => random.Next(least, limit);

    public float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>
    /// The draw is in 0..1 but never 1, so a probability of 0 never succeeds and 1 always does.
    /// </summary>
    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Vector3 Direction()
    {
        // Even heights spread the directions evenly over the sphere; at height 0.6 the ring's
        // radius is 0.8.
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var ring = MathF.Sqrt(1 - height * height);
        return new(ring * cos, height, ring * sin);
    }
}
