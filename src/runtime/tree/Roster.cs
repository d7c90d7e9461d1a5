namespace Mavrelle.Runtime;

interface IRoster
{
    void Offer(Component component);

    void Withdraw(Component component);

    void Compact();
}

/// <summary>
/// The running components of one kind, in the order they were enabled. It may change while it is walked: those that leave
/// or are destroyed are skipped, and those that join wait for the next walk.
/// </summary>
public sealed class Roster<T> : IRoster where T : class
{
    readonly List<T?> members = [];
    bool hasGaps;

    public Walk GetEnumerator() => new(members);

    public List<T> ToList()
    {
        List<T> list = [];
        foreach (var member in this) list.Add(member);
        return list;
    }

    void IRoster.Offer(Component component)
    {
        if (component is T member) members.Add(member);
    }

    void IRoster.Withdraw(Component component)
    {
        if (component is not T) return;
        for (var i = members.Count - 1; i >= 0; i--)
            if (ReferenceEquals(members[i], component))
            {
                (members[i], hasGaps) = (null, true);
                return;
            }
    }

    void IRoster.Compact()
    {
        if (hasGaps) members.RemoveAll(static member => member is null);
        hasGaps = false;
    }

    public struct Walk(List<T?> members)
    {
        readonly int count = members.Count;
        int index = -1;

        public readonly T Current => members[index]!;

        public bool MoveNext()
        {
            // A destroyed one still runs until the end of the frame, but it reads as absent at once.
            while (++index < count)
                if (members[index] is not (null or Component { IsDestroyed: true })) return true;
            return false;
        }
    }
}
