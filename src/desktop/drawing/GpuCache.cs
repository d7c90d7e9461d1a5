namespace Mavrelle.Desktop;

/// <summary>
/// Uploads things when they are first drawn, and frees them once they have not been drawn for some seconds of the game,
/// however few of its frames were drawn.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, Action<TValue> free) where TKey : class
{
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<TKey, TValue> uploaded = [];
    readonly HashSet<TKey> used = [];
    Clock? sweptBy;
    long lastSweep;

    /// <summary>The next <see cref="EndFrame"/> frees what has not been used since the last.</summary>
    public bool IsSweepDue => Game.Clock != sweptBy || Game.Clock.Frame - lastSweep >= FramesBetweenSweeps;

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return uploaded.TryGetValue(key, out var value) ? value : uploaded[key] = upload(key);
        }
    }

    /// <returns>Whether anything was freed.</returns>
    public bool EndFrame()
    {
        // A new game sweeps at once, so that a tool that runs many short games does not keep what each of them drew.
        if (!IsSweepDue) return false;
        (sweptBy, lastSweep) = (Game.Clock, Game.Clock.Frame);
        var freed = false;
        foreach (var key in uploaded.Keys)
        {
            if (used.Contains(key) || !uploaded.Remove(key, out var value)) continue;
            free(value);
            freed = true;
        }

        used.Clear();
        return freed;
    }
}
