namespace Mavrelle.Core;

public enum PanelsType { BabyRoomWall, BabyRoomCradles, BabyRoomShelf, BabyRoomCarpet, BabyRoomCloset, BabyRoomChairs }

/// <summary>Marks the panel of items that belongs to a tab.</summary>
public sealed class SubPanelMenus : Component
{
    public required PanelsType SubPanelType { get; init; }
}

/// <summary>A tab of the baby-room shop.</summary>
public sealed class MainButton : ShopTab
{
    public required IReadOnlyList<SubPanelMenus> SubPanelMenus { get; init; }

    public required PanelsType MyTypePanel { get; init; }

    protected override void ShowPanels()
    {
        foreach (var panel in SubPanelMenus) panel.Node.Shown = panel.SubPanelType == MyTypePanel;
        CameraManager.Instance.CheckForCameraState(MyTypePanel);
        GameEvents.Report("babyroomdecor", "mainbtn", BtnName);
    }
}

/// <summary>Flies the shop's camera to the part of the room that a tab is about.</summary>
public sealed class CameraManager : Component
{
    public static CameraManager Instance => Live<CameraManager>.Required;

    public required Node BabyRoomCamera { get; init; }

    public required IReadOnlyDictionary<PanelsType, Pose> Viewpoints { get; init; }

    /// <summary>Both are durations, in seconds.</summary>
    public required float MoveSpeed { get; init; }

    public required float RotateSpeed { get; init; }

    public void CheckForCameraState(PanelsType p)
    {
        BabyRoomCamera.Show();
        ControlActiavtorManager.Instance.DisablePlayerForShop();
        BabyRoomCamera.StopTweens();
        BabyRoomCamera.TurnTo(Viewpoints[p].Rotation, RotateSpeed).Eased(Ease.InOutSine);
        BabyRoomCamera.MoveTo(Viewpoints[p].Position, MoveSpeed).Eased(Ease.InOutSine);
    }

    protected override void OnCreated() => Live<CameraManager>.Instance = this;
}
