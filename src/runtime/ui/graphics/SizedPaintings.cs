using System.Collections.Concurrent;

namespace Mavrelle.Runtime;

/// <summary>
/// One thing painted at several sizes, by steps. A size that is asked for is painted on a worker; until it is ready the
/// nearest size that is stands in, so that showing something at a new size does not hold up the frame. Only the first
/// size of all is waited for.
/// </summary>
sealed class SizedPaintings<T>(Func<int, T> paint, Func<T, Texture> textureOf) where T : class
{
    readonly ConcurrentDictionary<int, T> painted = [];

    /// <summary>What is shown at a step once it is ready, without starting to paint it.</summary>
    public T For(int step) => painted.GetOrAdd(step, paint);

    public T At(int step)
    {
        var wanted = For(step);
        if (textureOf(wanted).IsReady) return wanted;
        textureOf(wanted).Prepare();
        var (standIn, nearest) = (wanted, int.MaxValue);
        foreach (var (other, painting) in painted)
            if (Math.Abs(other - step) < nearest && textureOf(painting).IsReady)
                (standIn, nearest) = (painting, Math.Abs(other - step));
        return standIn;
    }
}
