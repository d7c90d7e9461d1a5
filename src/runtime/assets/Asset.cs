namespace Mavrelle.Runtime;

/// <summary>
/// Something costly that code makes: a mesh, a picture, a sound. Holding one costs nothing; it is made once, when a window
/// needs it, and may be shared by every game in the process. Its recipe runs on any thread, so it must not touch a game.
/// </summary>
public abstract class Asset
{
    public abstract bool IsReady { get; }

    /// <summary>Starts making it on a worker thread.</summary>
    public abstract void Prepare();
}

public abstract class Asset<T> : Asset
{
    readonly Lazy<T> data;
    Task? preparing;

    protected Asset(Func<T> recipe) => data = new(() => Finish(recipe()));

    /// <summary>Makes it, or waits for the worker that is making it.</summary>
    public T Data => data.Value;

    // A recipe that threw counts as ready, so that the load ends and the exception surfaces at the first use.
    public override bool IsReady => data.IsValueCreated || preparing?.IsCompleted == true;

    public override void Prepare() => preparing ??= Task.Run(() => data.Value);

    /// <summary>What is done to the recipe's result before anyone sees it, on the same thread.</summary>
    protected virtual T Finish(T made) => made;
}

/// <summary>A component whose assets are made while its scene loads.</summary>
public interface IUsesAssets
{
    IEnumerable<Asset> Assets { get; }
}
