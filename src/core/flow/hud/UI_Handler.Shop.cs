namespace Mavrelle.Core;

/// <summary>The parts of the baby-room shop that the HUD opens and closes.</summary>
public sealed record ShopMenu(Node BabyRoomShopMenu, Animator BabyShopMenuAnimator, Node Ribbon, Button CloseMenuButton, MainButton RoomWallButton)
{
    public const string Opening = "ShopMenuOpen", Closing = "ShopMenuClose";
}

public sealed partial class UI_Handler
{
    const float ShopClosingSeconds = 0.5f;

    DelayedCall? shopClosing;

    public ShopMenu? Shop { get; set; }

    public void OpenRoomSHopMenu()
    {
        if (Shop is null) return;
        ShowInterstitial("pick_btn");
        GameEvents.Report("babyroomdecor", "open");
        Log.Info("Open Shopping room");
        shopClosing?.Cancel();
        Shop.BabyRoomShopMenu.Show();
        SetShopping(Shop, true);
        Shop.RoomWallButton.CheckForMenu();
    }

    public void CloseRoomShopMenu()
    {
        if (Shop is null) return;
        ShowInterstitial("pick_btn");
        GameEvents.Report("babyroomdecor", "close");
        SetShopping(Shop, false);
        CameraManager.Instance.BabyRoomCamera.Hide();
        ControlActiavtorManager.Instance.ActivatePlayerForShop();
        shopClosing = After(ShopClosingSeconds, Shop.BabyRoomShopMenu.Hide, TimeKind.Real);
        UpgradeData.Save();
    }

    // Once, and not at each enabling, or one press would open the shop several times.
    void BindShop()
    {
        BabyRoomShopping.Clicked.Add(OpenRoomSHopMenu);
        Shop?.CloseMenuButton.Clicked.Add(CloseRoomShopMenu);
    }

    void SetShopping(ShopMenu shop, bool open)
    {
        shop.CloseMenuButton.Node.Shown = shop.Ribbon.Shown = open;
        BabyRoomShopping.Node.Shown = InstructionBar.Shown = Indecator.Shown = !open;
        shop.BabyShopMenuAnimator.Play(open ? ShopMenu.Opening : ShopMenu.Closing);
    }
}
