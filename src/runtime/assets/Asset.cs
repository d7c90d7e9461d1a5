using System.Runtime.ExceptionServices;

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

public abstract class Asset<T> : Asset where T : class
{
    readonly Func<T> recipe;
    readonly Lock making = new();
    T? made;
    ExceptionDispatchInfo? failure;
    Task? preparing;
    bool isHandedOver;

    protected Asset(Func<T> recipe) => this.recipe = recipe;

    /// <summary>Makes it, or waits for the worker that is making it. Once handed over, it is made again.</summary>
    public T Data
    {
        get
        {
            lock (making)
            {
                failure?.Throw();
                try
                {
                    return made ??= Finish(recipe());
                }
                catch (Exception caught)
                {
                    failure = ExceptionDispatchInfo.Capture(caught);
                    throw;
                }
            }
        }
    }

    // A recipe that threw counts as ready, so that the load ends and the exception surfaces at the first use.
    public override bool IsReady => Volatile.Read(ref made) is not null || isHandedOver || preparing?.IsCompleted == true;

    public override void Prepare()
    {
        if (!isHandedOver) preparing ??= Task.Run(() => Data);
    }

    /// <summary>
    /// Gives the data to something that keeps a copy of its own for as long as this asset lives, such as a graphics card,
    /// and lets go of it here. It still counts as ready; whoever asks for the data after this has it made again.
    /// </summary>
    public T HandOver()
    {
        var data = Data;
        lock (making) (made, preparing, isHandedOver) = (null, null, true);
        return data;
    }

    /// <summary>What is done to the recipe's result before anyone sees it, on the same thread.</summary>
    protected virtual T Finish(T data) => data;
}

/// <summary>A component whose assets are made while its scene loads.</summary>
public interface IUsesAssets
{
    IEnumerable<Asset> Assets { get; }
}
