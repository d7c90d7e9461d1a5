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
    long lastSweep;

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return uploaded.TryGetValue(key, out var value) ? value : uploaded[key] = upload(key);
        }
    }

    public void EndFrame()
    {
        // A new game's clock starts again from nought.
        var frame = Game.Clock.Frame;
        if (frame < lastSweep) lastSweep = frame;
        if (frame - lastSweep < FramesBetweenSweeps) return;
        lastSweep = frame;
        foreach (var key in uploaded.Keys)
            if (!used.Contains(key) && uploaded.Remove(key, out var value)) free(value);
        used.Clear();
    }
}
