namespace Mavrelle.Runtime;

/// <summary>A change spread over time. It outlasts the hiding of its object, but not its destruction.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Easing easing = Ease.OutQuad;
    TimeKind time;
    float elapsed;
    int passes = 1;
    bool stopped;

    /// <param name="begin">
    /// Called when the delay is over, so that it sees the value to start from. Returns what applies the progress.
    /// </param>
    internal Tween(Node target, float seconds, Func<Action<float>> begin) =>
        (Target, this.seconds, this.begin) = (target, seconds, begin);

    public bool IsDone => stopped || Target.IsDestroyed;

    internal Node Target { get; }

    public Tween Eased(Easing ease) => Set(ref easing, ease);

    public Tween InRealTime() => Set(ref time, TimeKind.Real);

    public Tween Delayed(float delay) => Set(ref elapsed, -delay);

    public Tween Then(Action action) => Set(ref completed, completed + action);

    /// <summary>Plays this many times, or for ever.</summary>
    public Tween Repeated(int times = int.MaxValue) => Set(ref passes, times);

    /// <summary>Stops where it is, without completing.</summary>
    public void Stop() => stopped = true;

    internal void Advance()
    {
        var delta = Game.Clock.DeltaOf(time);
        if (IsDone || delta == 0 || (elapsed += delta) < 0) return;

        var played = seconds > 0 ? elapsed / seconds : passes;
        stopped = played >= passes;
        (apply ??= begin())(easing(stopped ? 1 : played % 1));
        if (stopped) completed?.Invoke();
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
