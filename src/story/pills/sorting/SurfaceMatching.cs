namespace Mavrelle.Story;

/// <summary>A coloured surface, which counts the pills of its own colour that lie on it.</summary>
public sealed class SurfaceMatching : Component, ITriggerListener
{
    // A pill that is picked up leaves without a word, so each is looked at again whenever they are counted.
    readonly HashSet<PillState> visitors = [];

    public required PillsType SurfaceType { get; init; }

    public required Colour Color { get; init; }

    public required Node SurfaceIndicationColor { get; init; }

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

    protected override void OnStarted() => SurfaceIndicationColor.Require<MeshView>().Material.Colour = Color;
}
