/*
 * A press is cast into the scene from CurrentCam, and a pill that it hits is queued and asks
 * TakeSlotFor for its place in the glass. PillCounter is both the number of filled slots and the
 * index of the next one. Filling the last slot brings up the buttons of PillControllerFromCanvas,
 * whose clear button calls EmptyGlass to start over.
 */
namespace Mavrelle.Story;

/// <summary>Puts each pill that is tapped into the next slot of the glass.</summary>
public sealed class ObjectClickHandler : Component
{
    readonly List<PillType> PillInBasket = [], tapped = [];

    public static ObjectClickHandler instance => Live<ObjectClickHandler>.Required;

    public Camera? CurrentCam { get; init; }

    public LayerMask Tappable { get; init; } = LayerMask.All;

    /// <summary>In the order in which they are filled.</summary>
    public required IReadOnlyList<Node> ObjInGlass { get; init; }

    public required int TotalPillsCounter { get; init; }

    public int PillCounter { get; private set; }

    /// <summary>A pill that took a slot.</summary>
    public Signal Placed { get; } = new();

    public void MovePillIntoGlass()
    {
        // Indexed, because TakeSlotFor removes from this list during the loop, and a foreach would
        // throw.
        for (var i = 0; i < PillInBasket.Count; i++) PillInBasket[i].MoveObjInParaBola();
    }

    /// <summary>Starts the glass afresh, and hands over the pills that were tapped, by colour.</summary>
    public ILookup<PillNames, PillType> EmptyGlass()
    {
        // ToLookup copies at once, so the groups survive the Clear below.
        var byColour = tapped.ToLookup(pill => pill.PillState);
        tapped.Clear();
        PillCounter = 0;
        return byColour;
    }

    internal Node? TakeSlotFor(PillType pill)
    {
        PillInBasket.Remove(pill);
        if (PillCounter >= TotalPillsCounter)
        {
            PillInBasket.Clear();
            return null;
        }

        // With a total of 3, the third pill raises the count from 2 to 3, shows the buttons and
        // gets slot 2; a fourth gets null. ObjInGlass therefore needs at least TotalPillsCounter
        // entries.
        if (++PillCounter == TotalPillsCounter) PillControllerFromCanvas.instance.SelectTheOption();
        Placed.Fire();
        return ObjInGlass[PillCounter - 1];
    }

    protected override void OnCreated() => Live<ObjectClickHandler>.Instance = this;

    protected override void OnUpdate()
    {
        var pointer = Game.Input.Pointer;
        if (!pointer.WentDown || CurrentCam is not { IsRunning: true } || Game.Ui.ControlAt(pointer.Position) is not null) return;
        if (!Game.Physics.Cast(CurrentCam.RayThrough(pointer.Position), float.PositiveInfinity, Tappable, out var hit)) return;
        if (hit.Node.Get<PillType>() is not { } pill) Log.Info("ScriptNotFound");
        else if (!pill.IsInGlass) Tap(pill);
    }

    void Tap(PillType pill)
    {
        PillInBasket.Add(pill);
        if (pill.PillState == PillNames.Default) return;
        if (!tapped.Contains(pill)) tapped.Add(pill);
        MovePillIntoGlass();
    }
}
