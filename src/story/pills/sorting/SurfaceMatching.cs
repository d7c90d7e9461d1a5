namespace Mavrelle.Story;

/// <summary>
/// A coloured surface, which counts the pills of its own colour that lie on it, and shows whether it holds them all.
/// </summary>
public sealed class SurfaceMatching : Component, ITriggerListener
{
    // A pill that is picked up leaves without a word, so each is looked at again whenever they are counted.
    readonly HashSet<PillState> visitors = [];

    bool looksDone;

    public required PillsType SurfaceType { get; init; }

    public required Colour Color { get; init; }

    public required Node SurfaceIndicationColor { get; init; }

    /// <summary>The colour that it takes while it holds all its pills.</summary>
    public required Colour DoneColor { get; init; }

    /// <summary>Shown while it holds all its pills, so that the one still short stands out.</summary>
    public required Node DoneMark { get; init; }

    public required int TotalPills { get; init; }

    public int PillCounter
    {
        get
        {
            var (area, count) = (Node.Require<Collider>().Solid, 0);
            foreach (var pill in visitors)
                if (pill.IsLoose && area.Overlaps(pill.Node.Require<Collider>().Solid)) count++;
            return count;
        }
    }

    public bool CheckedCompletionStatus()
    {
        if (PillCounter < TotalPills) return false;
        Log.Info("you Won");
        return true;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Get<PillState>() is not { } pill) return;
        if (pill.PillType_ == SurfaceType) visitors.Add(pill);
        else Log.Info("NotTheSameType");
    }

    protected override void OnStarted() => Paint(false);

    protected override void OnUpdate()
    {
        if (PillCounter >= TotalPills != looksDone) Paint(!looksDone);
    }

    void Paint(bool done)
    {
        looksDone = DoneMark.Shown = done;
        SurfaceIndicationColor.Require<MeshView>().Material.Colour = done ? DoneColor : Color;
    }
}
