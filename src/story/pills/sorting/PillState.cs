namespace Mavrelle.Story;

/// <summary>A pill of the sorting game: loose, flying into the bottle, or in it.</summary>
public sealed class PillState : Component, ITriggerListener
{
    public const float LooseScale = 0.25f;

    Node? slot;

    public required PillsType PillType_ { get; init; }

    /// <summary>The seconds of its flight.</summary>
    public required float movementSpeed { get; init; }

    public bool IsLoose => slot is null;

    public Signal Taken { get; } = new();

    public void OnTriggerEntered(Collider other)
    {
        if (!IsLoose || other.Node.Tag != Tags.Player || other.Node.Get<Player>() is not { IsfingureOnScreen: true } bottle)
            return;
        if (bottle.MainState != PillType_ || (slot = bottle.ReserveSlot()) is null) return;

        // It flies in the slot's own space, so that it keeps up with a bottle that moves on.
        SetLoose(false);
        Node.SetParent(slot);
        Node.MoveLocallyTo(default, movementSpeed).Then(() => Node.PutIn(slot));
        bottle.OnDrop.Add(Drop);
        Taken.Fire();
    }

    public void Drop()
    {
        if (slot is null) return;
        var bottle = Player.instance;
        bottle.OnDrop.Remove(Drop);
        bottle.UnoccupiedPillsObj.Add(slot);
        slot = null;
        Node.StopTweens();
        Node.SetParent(bottle.AllPills);
        Node.LocalScale = new(LooseScale);
        SetLoose(true);
    }

    void SetLoose(bool loose)
    {
        var body = Node.Require<Body>();
        (body.IsKinematic, body.HasGravity, body.Velocity) = (!loose, loose, default);
        foreach (var collider in Node.AllBelow<Collider>()) collider.Enabled = loose;
    }
}
