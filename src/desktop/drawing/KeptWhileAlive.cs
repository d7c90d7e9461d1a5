using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Mavrelle.Desktop;

/// <summary>
/// What was uploaded for each thing, kept for as long as that thing lives. Once it is gone the upload is freed, at the
/// end of a frame, on the thread that draws.
/// </summary>
sealed class KeptWhileAlive<TKey, TValue>(Func<TKey, TValue> upload, Action<TValue> free) where TKey : class
{
    readonly ConditionalWeakTable<TKey, Kept> uploaded = [];
    readonly ConcurrentQueue<TValue> gone = new();

    public TValue this[TKey key]
    {
        get
        {
            if (uploaded.TryGetValue(key, out var kept)) return kept.Value;
            var value = upload(key);
            uploaded.Add(key, new(value, gone));
            return value;
        }
    }

    public void EndFrame()
    {
        while (gone.TryDequeue(out var value)) free(value);
    }

    // Its finaliser runs once its key is gone, on the collector's thread, so it only queues the upload.
    sealed class Kept(TValue value, ConcurrentQueue<TValue> gone)
    {
        public TValue Value => value;

        ~Kept() => gone.Enqueue(value);
    }
}
