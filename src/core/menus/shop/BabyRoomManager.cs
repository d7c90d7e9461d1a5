/*
 * Keeps track of which item is chosen in each category of the baby room, and saves and restores
 * those choices. On start the room loads its file through UpgradeData, which sends each saved
 * entry to UpdateRoom, the method that hands an index to the matching category. Save goes the
 * other way and writes one entry for each category from its current index. Nothing in UpdateRoom
 * saves, so whoever changes the room has to call Save as well.
 */
namespace Mavrelle.Core;

public enum BabySubRoomCatagory { BabyRoomWalls, Babycradle, BabyCradleToy, Carpet, Closets, Chairs, Shelfs }

public enum BabySubRoomType { Prop, Texture }

/// <summary>What stands in the baby room. It starts as it was last saved.</summary>
public sealed class BabyRoomManager : Component
{
    const float ConfettiDelay = 0.4f;

    public static BabyRoomManager instance => Live<BabyRoomManager>.Required;

    public required IReadOnlyList<RoomThingsCatagory> roomThingsCatagories { get; init; }

    /// <summary>A burst that plays when it is shown. A room without its shop has none.</summary>
    public Node? Confetti { get; set; }

    /// <summary>
    /// Takes the first entry of the category, whatever its type, and gives NoChoice when the room
    /// has none.
    /// </summary>
    public int ChoiceIn(BabySubRoomCatagory category) =>
        roomThingsCatagories.FirstOrDefault(things => things.BabySubRoomCatagory == category)?.CurentActiveIndex
            ?? RoomThingsCatagory.NoChoice;

    public void UpdateRoom(BabySubRoomCatagory c, BabySubRoomType t, int BtnIndex)
    {
        foreach (var things in roomThingsCatagories)
        {
            Log.Info(things.BabySubRoomCatagory == c ? $"BabySubRoom__{c}" : $"Not Found {c} and {BtnIndex} Index");
            // Both category and type must match, while the log line above goes by category alone.
            // A category whose type differs is thus logged as found but left unchanged.
            if (things.BabySubRoomCatagory == c && things.babySubRoomType == t) things.CheckForType(BtnIndex);
        }
    }

    public void PlayConfetti()
    {
        // Hiding first lets a burst that is already up play again when it is shown. Confetti is
        // read anew after the delay, so one removed in the meantime is skipped.
        Confetti?.Hide();
        After(ConfettiDelay, () => Confetti?.Show());
    }

    protected override void OnCreated() => Live<BabyRoomManager>.Instance = this;

    protected override void OnStarted()
    {
        UpgradeData.Rehearse();
        UpgradeData.Load(this);
    }
}

/// <summary>The room's file. What is valid in it is applied, and the rest is skipped.</summary>
public static class UpgradeData
{
    public const string FileName = "BabyRoomData";

    /// <summary>
    /// Reads the live room through instance, so it can be called only after a BabyRoomManager has
    /// been created.
    /// </summary>
    public static void Save()
    {
        var entries = BabyRoomManager.instance.roomThingsCatagories
            .Select(things => new RoomUpgradeInfo(things.BabySubRoomCatagory, things.babySubRoomType, things.CurentActiveIndex));
        FileHandler.SaveToJSON(new RoomUpgradeInfoData { roomUpgradeInfos = [.. entries] }, FileName);
    }

    internal static void Rehearse() => Records.Rehearse(new RoomUpgradeInfoData { roomUpgradeInfos = [new(default, default, 0)] });

    internal static void Load(BabyRoomManager room)
    {
        var saved = FileHandler.ReadFromJSON<RoomUpgradeInfoData>(FileName);
        if (saved is null) Log.Info("Data Not Found");
        // With no file, or a file without a list, the loop has nothing to do and the room stays as
        // the scene set it up. An entry for a category or type that the room lacks matches nothing
        // in UpdateRoom and has no effect.
        foreach (var entry in saved?.roomUpgradeInfos ?? [])
            room.UpdateRoom(entry.babySubRoomCatagory, entry.BabySubRoomType, entry.ActiveIndex);
    }

    sealed class RoomUpgradeInfoData
    {
        public List<RoomUpgradeInfo> roomUpgradeInfos = [];
    }

    sealed record RoomUpgradeInfo(BabySubRoomCatagory babySubRoomCatagory, BabySubRoomType BabySubRoomType,
        int ActiveIndex = RoomThingsCatagory.NoChoice);
}
