/*
 * Switches the lamps of a room by rewriting the emission of their materials. LightControl_Board
 * finds the room's SingleLight and hands it the new state, which SingleLight stores before it
 * repaints its meshes. SwitchOn does this for many rooms at once, at the start or on request.
 */
namespace Mavrelle.Core;

public enum Room { ParentsBedRoom, ParentsWashroom, KidsBedRoom, KidsWashroom, CoriDoor, Kitchen, Hospital, BabyRoom }

/// <summary>The lamps of one room.</summary>
public sealed class SingleLight
{
    public string LightName { get; init; } = "";

    public required Room RoomName { get; init; }

    public required IReadOnlyList<MeshView> renderer { get; init; }

    public Colour Color_1 { get; init; }

    public float Brigtness_Color_01 { get; init; } = 0.1f;

    public Colour color_2 { get; init; }

    public float Brigtness_Color_02 { get; init; } = 0.1f;

    /// <summary>
    /// Starts true before anything is painted, so a ChangeLightState that comes first switches off.
    /// </summary>
    public bool LightState { get; private set; } = true;

    public void ChangeLightState() => ChangeLightState_State(!LightState);

    public void ChangeLightState_State(bool IsON)
    {
        LightState = IsON;
        OnColor_Change();
    }

    /// <summary>
    /// Off is painted as well, with color_2 times its own brightness, so the lamp is dark only if
    /// that product is black.
    /// </summary>
    public void OnColor_Change()
    {
        foreach (var view in renderer)
            view.Material.Emission = LightState ? Color_1 * Brigtness_Color_01 : color_2 * Brigtness_Color_02;
    }
}

public sealed class LightControl_Board : Component
{
    public List<SingleLight> All_Lights_Control { get; init; } = [];

    public bool IsLightAutoOn { get; init; }

    /// <summary>
    /// Find stops at the first entry for a room, so its lamps belong in one SingleLight. A room
    /// without an entry is logged and skipped, which lets SwitchOn name rooms that this board
    /// lacks.
    /// </summary>
    public void Set_RoomLight(Room ThisRoom, bool ON)
    {
        if (All_Lights_Control.Find(light => light.RoomName == ThisRoom) is { } lamps) lamps.ChangeLightState_State(ON);
        else Log.Info($"ChangeLightState_State not found={ThisRoom}");
    }

    /// <summary>All but the children's, who may be asleep.</summary>
    public void OnAllLights() => SwitchOn(Enum.GetValues<Room>().Except([Room.KidsBedRoom, Room.KidsWashroom]));

    protected override void OnStarted()
    {
        if (IsLightAutoOn) SwitchOn(Enum.GetValues<Room>());
    }

    void SwitchOn(IEnumerable<Room> rooms)
    {
        foreach (var room in rooms) Set_RoomLight(room, true);
    }
}

public sealed class LightSwitches_Refs : Component
{
    public required Node ParentRoom_Light { get; init; }

    public required Node ParentWashRoom_Light { get; init; }

    public required Node KidsRoom_Light { get; init; }
}
