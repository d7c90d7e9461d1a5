namespace Mavrelle.Runtime;

/// <summary>
/// Something costly that code makes: a mesh, a picture, a sound. Holding one costs nothing; it is made once, when a window
/// needs it, and may be shared by every game in the process. Its recipe runs on any thread, so it must not touch a game.
/// </summary>
public abstract class Asset
{
    // Each one made, to tell what they hold: those no longer used drop out as they go.
    static readonly List<WeakReference<Asset>> Made = [];

    public abstract bool IsReady { get; }

    /// <summary>Starts making it on a worker thread.</summary>
    public abstract void Prepare();

    /// <summary>
    /// What the assets made so far, and still in use, hold in bytes. What a place draws is made on its first visit and
    /// kept from then on, so this grows with each place seen, and no further.
    /// </summary>
    public static long HeldBytes()
    {
        lock (Made)
        {
            ForgetGone();
            return Made.Sum(static made => made.TryGetTarget(out var asset) ? asset.Bytes : 0);
        }
    }

    /// <summary>Of what it has made, if anything.</summary>
    private protected abstract long Bytes { get; }

    private protected void NoteMade()
    {
        lock (Made)
        {
            // Now and then, so that a game that makes assets and lets them go does not keep a list of them.
            if (Made.Count == Made.Capacity) ForgetGone();
            Made.Add(new(this));
        }
    }

    static void ForgetGone() => Made.RemoveAll(static made => !made.TryGetTarget(out _));
}

public abstract class Asset<T> : Asset
{
    readonly Lazy<T> data;
    Task? preparing;

    protected Asset(Func<T> recipe) => data = new(() =>
    {
        var made = Finish(recipe());
        NoteMade();
        return made;
    });

    /// <summary>Makes it, or waits for the worker that is making it.</summary>
    public T Data => data.Value;

    // A recipe that threw counts as ready, so that the load ends and the exception surfaces at the first use.
    public override bool IsReady => data.IsValueCreated || preparing?.IsCompleted == true;

    public override void Prepare() => preparing ??= Task.Run(() => data.Value);

    /// <summary>What is done to the recipe's result before anyone sees it, on the same thread.</summary>
    protected virtual T Finish(T made) => made;

    private protected sealed override long Bytes => data.IsValueCreated ? BytesOf(data.Value) : 0;

    /// <summary>About what the made thing holds, its arrays and pictures.</summary>
    protected abstract long BytesOf(T made);
}

/// <summary>A component whose assets are made while its scene loads.</summary>
public interface IUsesAssets
{
    IEnumerable<Asset> Assets { get; }
}
