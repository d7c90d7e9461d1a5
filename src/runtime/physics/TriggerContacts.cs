/*
 * Compares the pairs that touch now with those already reported, and tells listeners only of the
 * differences. Step has Find refill found, then reports the pairs that have gone, then the new
 * ones. Between steps, touching holds what has been entered and not left. Forget may cut into it
 * from inside a listener's call, and the loops allow for that.
 */
namespace Mavrelle.Runtime;

/// <summary>Finds which moving colliders touch which triggers, and reports the changes to both sides.</summary>
sealed class TriggerContacts
{
    readonly List<(Collider Mover, Collider Other)> touching = [], found = [];
    readonly List<Collider> movers = [];

    /// <summary>A collider that is switched off or destroyed leaves silently, and enters anew when it is switched on.</summary>
    public void Forget(Collider collider)
    {
        for (var i = touching.Count - 1; i >= 0; i--)
            if (touching[i].Mover == collider || touching[i].Other == collider) touching.RemoveAt(i);
    }

    public void Step()
    {
        Find();

        // A listener may switch any collider off, which shortens the list.
        for (var i = touching.Count - 1; i >= 0; i = Math.Min(i, touching.Count) - 1)
        {
            var pair = touching[i];
            if (found.Contains(pair)) continue;
            // Taken out before the report, so the listener's own changes meet a list without this
            // pair. If 6 pairs shrink to 2 while i is 5, the loop goes on at 1.
            touching.RemoveAt(i);
            if (!pair.Mover.IsDestroyed && !pair.Other.IsDestroyed)
                Report(pair, static (listener, other) => listener.OnTriggerLeft(other));
        }

        foreach (var pair in found)
        {
            // The pairs were found before any listener ran, so a collider may have been switched
            // off since.
            if (touching.Contains(pair) || !pair.Mover.IsRunning || !pair.Other.IsRunning) continue;
            // Added before the report, so that a listener that switches either collider off
            // removes the pair again through Forget.
            touching.Add(pair);
            Report(pair, static (listener, other) => listener.OnTriggerEntered(other));
        }
    }

    static void Report((Collider A, Collider B) pair, Action<ITriggerListener, Collider> report)
    {
        Tell(pair.A.Node, pair.B);
        Tell(pair.B.Node, pair.A);

        void Tell(Node node, Collider other)
        {
            // Count is read anew each time, as a listener may change the components.
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is ITriggerListener listener)
                    Log.Guard((report, listener, other), static call => call.report(call.listener, call.other));
        }
    }

    void Find()
    {
        found.Clear();
        movers.Clear();
        foreach (var mover in Game.All<Collider>())
        {
            if (!mover.Moves) continue;
            var bounds = mover.Bounds;
            foreach (var other in Game.All<Collider>())
                if ((mover.IsTrigger || other.IsTrigger) && other.Node != mover.Node && bounds.Overlaps(other.Bounds)
                    && !movers.Contains(other) && mover.Solid.Overlaps(other.Solid))
                    found.Add((mover, other));
            // Added after its own pass: if A and B both move, A records the pair and B then skips
            // A.
            movers.Add(mover);
        }
    }
}
