namespace Mavrelle.Core;

/// <summary>The parts of the baby-room shop that the HUD opens and closes.</summary>
public sealed record ShopMenu(Node BabyRoomShopMenu, Animator BabyShopMenuAnimator, Node Ribbon,
    Button CloseMenuButton, MainButton RoomWallButton)
{
    public const string Opening = "ShopMenuOpen", Closing = "ShopMenuClose";
}

public sealed partial class UI_Handler
{
    const float ShopClosingSeconds = 0.5f;

    DelayedCall? shopClosing;

    public ShopMenu? Shop { get; set; }

    public void ShowShoppingBtn() => BabyRoomShopping.Node.Show();

    /// <summary>The story goes on behind the shop. When it needs the screen, an open shop gives way.</summary>
    public void HideShoppingBtn()
    {
        if (Shop is { Ribbon.IsActive: true }) PutAway(Shop);
        BabyRoomShopping.Node.Hide();
    }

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
        PutAway(Shop);
        ControlActiavtorManager.Instance.ActivatePlayerForShop();
    }

    void PutAway(ShopMenu shop)
    {
        SetShopping(shop, false);
        CameraManager.Instance.BabyRoomCamera.Hide();
        ReferenceManager.instance.PlayerFPSCam.Enabled = true;
        shopClosing = After(ShopClosingSeconds, shop.BabyRoomShopMenu.Hide, TimeKind.Real);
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
        // A tab that was pressed as the tray slid away would bring back the shop's camera for good.
        shop.BabyRoomShopMenu.Require<UiGroup>().Interactable = open;
        shop.CloseMenuButton.Node.Shown = shop.Ribbon.Shown = open;
        BabyRoomShopping.Node.Shown = InstructionBar.Shown = Indecator.Shown = !open;
        shop.BabyShopMenuAnimator.Play(open ? ShopMenu.Opening : ShopMenu.Closing);
    }
}
