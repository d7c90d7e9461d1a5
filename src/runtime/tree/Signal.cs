namespace Mavrelle.Runtime;

/// <summary>An event that fires a snapshot of its listeners, in the order they were added.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced, never changed, so that firing needs no copy.
    private protected (TListener Call, bool IsBound)[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, (listener, false)];

    /// <summary>Adds a listener that belongs to the scene: <see cref="Clear"/> spares it.</summary>
    public void Bind(TListener listener) => Listeners = [.. Listeners, (listener, true)];

    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, entry => !entry.Call.Equals(listener));

    public void Clear() => Listeners = Array.FindAll(Listeners, entry => entry.IsBound);
}

public sealed class Signal : SignalBase<Action>
{
    public void Fire()
    {
        foreach (var (call, _) in Listeners) call();
    }

    /// <summary>Lets its listeners go, those that the scene bound excepted, then fires them. One may add the next.</summary>
    public void FireOnce()
    {
        var fired = Listeners;
        Clear();
        foreach (var (call, _) in fired) call();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Fire(T value)
    {
        foreach (var (call, _) in Listeners) call(value);
    }
}
