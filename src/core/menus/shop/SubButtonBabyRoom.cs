namespace Mavrelle.Core;

/// <summary>An item of the baby-room shop.</summary>
public sealed class SubButtonBabyRoom : ShopItem
{
    const float RestoreDelay = 1.2f;

    public required BabySubRoomCatagory BabySubRoomCatagory { get; init; }

    public required BabySubRoomType BabySubRoomType { get; init; }

    public bool IsActive => Tick.Shown;

    protected override string Placement => $"{BabySubRoomType}";

    protected override string EventFamily => "babyroomdecor";

    static BabyRoomManager Room => BabyRoomManager.instance;

    protected override void OnStarted()
    {
        base.OnStarted();
        After(RestoreDelay, () =>
        {
            // The room itself is asked, not the file, because the player may have chosen again in the meantime.
            var current = Room.ChoiceIn(BabySubRoomCatagory);
            if (IsActive || (current != MyIndex && !(IsNull && current == RoomThingsCatagory.NoChoice))) return;
            Log.Info($"This Is Current Selected{BabySubRoomCatagory}and index is {MyIndex}");
            SaveCurrentBtn();
        });
    }

    protected override void Choose()
    {
        Room.UpdateRoom(BabySubRoomCatagory, BabySubRoomType, MyIndex);
        SaveCurrentBtn();
    }

    protected override void Bought() => Room.PlayConfetti();

    void SaveCurrentBtn()
    {
        // No current button is kept for the cradle's toys, so their ticks stay.
        if (BabySubRoomCatagory != BabySubRoomCatagory.BabyCradleToy)
        {
            Room.CurrentButtons.GetValueOrDefault(BabySubRoomCatagory)?.Tick.Hide();
            Room.CurrentButtons[BabySubRoomCatagory] = this;
        }
        (Tick.Shown, Tick.LocalScale) = (true, default);
        Tick.ScaleTo(1, TickSeconds);
    }
}
