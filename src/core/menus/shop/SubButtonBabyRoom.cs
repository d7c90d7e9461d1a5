namespace Mavrelle.Core;

/// <summary>An item of the baby-room shop. Its tick shows whether it is what stands in the room.</summary>
public sealed class SubButtonBabyRoom : ShopItem
{
    public required BabySubRoomCatagory BabySubRoomCatagory { get; init; }

    public required BabySubRoomType BabySubRoomType { get; init; }

    public bool IsActive => Tick.Shown;

    protected override string Placement => $"{BabySubRoomType}";

    protected override string EventFamily => "babyroomdecor";

    static BabyRoomManager Room => BabyRoomManager.instance;

    // The room is asked, rather than told by each press, so that a tick is right from the first frame that its panel
    // is seen, after a load or a choice in the room, and only one item of a category is ever ticked.
    bool IsInRoom => Room.ChoiceIn(BabySubRoomCatagory) is var chosen
        && (chosen == MyIndex || (IsNull && chosen == RoomThingsCatagory.NoChoice));

    protected override void Choose() => Room.UpdateRoom(BabySubRoomCatagory, BabySubRoomType, MyIndex);

    protected override void Bought() => Room.PlayConfetti();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsInRoom == IsActive) return;
        if (IsActive)
        {
            Tick.Hide();
            return;
        }
        Log.Info($"This Is Current Selected{BabySubRoomCatagory}and index is {MyIndex}");
        (Tick.Shown, Tick.LocalScale) = (true, default);
        Tick.ScaleTo(1, TickSeconds);
    }
}
