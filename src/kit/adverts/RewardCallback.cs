namespace Mavrelle.Kit;

/// <summary>
/// A callback that waits for a rewarded advert, and is dropped if its owner is gone by then. The owner is the component whose
/// method it is; for any other delegate it is the scene in which the advert was asked for.
/// </summary>
public sealed class RewardCallback
{
    readonly Scene scene = Game.Scenes.Active;

    RewardCallback(Action<bool> call) => Call = call;

    internal Action<bool> Call { get; }

    internal static RewardCallback? For(Action<bool>? call) => call is null ? null : new(call);

    internal void Invoke(bool isEarned)
    {
        if (Call.Target is Component owner ? !owner.IsDestroyed : scene.IsLoaded) Call(isEarned);
    }
}
