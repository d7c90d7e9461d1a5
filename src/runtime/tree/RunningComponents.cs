/*
 * Keeps one roster per requested type, fed by Note as components begin or cease to run. Note also
 * queues those not yet started, which Call skips until they are. Withdrawals leave gaps that
 * Compact closes.
 */
namespace Mavrelle.Runtime;

/// <summary>Keeps track of the components that run, starts them, and calls them each frame.</summary>
sealed class RunningComponents
{
    readonly Roster<Component> all = new();
    readonly Dictionary<Type, IRoster> rosters;
    readonly Queue<Component> unstarted = [];

    public RunningComponents() => rosters = new() { [typeof(Component)] = all };

    public Roster<T> Of<T>() where T : class
    {
        if (!rosters.TryGetValue(typeof(T), out var roster))
        {
            rosters[typeof(T)] = roster = new Roster<T>();
            // A type first asked for late catches up here, in the order of enabling.
            foreach (var component in all) roster.Offer(component);
        }
        return (Roster<T>)roster;
    }

    /// <summary>The component has just begun or ceased to run.</summary>
    public void Note(Component component)
    {
        foreach (var roster in rosters.Values)
            if (component.IsRunning) roster.Offer(component);
            else roster.Withdraw(component);
        if (component is { IsRunning: true, HasStarted: false }) unstarted.Enqueue(component);
    }

    /// <summary>
    /// Components that begin to run during a Start are started in this same call.
    /// </summary>
    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component)) component.Start();
    }

    public void Call(Action<Component> callback)
    {
        foreach (var component in all)
            if (component.HasStarted) Log.Guard(component, callback);
    }

    /// <summary>
    /// Not to be called during a walk, whose count is fixed while this shortens the list.
    /// </summary>
    public void Compact()
    {
        foreach (var roster in rosters.Values) roster.Compact();
    }
}
