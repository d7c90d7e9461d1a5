/*
 * Brings up the HUD when the scene starts and switches between the body shop and the ability shop.
 * IsBabyCus and IsAbilPanel record which of the two is open; each opening method reads the other's
 * flag and closes that shop first. Closing either one also saves what was changed in it. The
 * remaining methods show or hide single entry buttons for other code.
 */
namespace Gravina;

/// <summary>Starts the growth mode's HUD, and keeps at most one of its two shops open.</summary>
public sealed class UI_Handler : Component
{
    public const string ShopIn = "Move Left", ShopOut = "Move Right";
    public const string AbilitiesIn = "Panel Slide Right", AbilitiesOut = "Panel Slide Left";

    const float ShopSlideSeconds = 0.5f;

    /// <summary>
    /// Set in OnCreated, so other components should read it from OnStarted onwards.
    /// </summary>
    public static UI_Handler Instance => Live<UI_Handler>.Required;

    public required UI_Gameplay uI_Gameplay { get; init; }
    public required UI_FadePanel uI_FadePanel { get; init; }
    public required Button OpenShop { get; init; }
    public required Animator ShopAnimator { get; init; }
    public required Animator AbilityShopAnimator { get; init; }
    public required MainBodyPartsBtn GenderBtn { get; init; }
    public required Node BabyBodybtn { get; init; }
    public required Node BabyShop { get; init; }
    public required Node UpgradeHours { get; init; }
    public required Node AbilityIcon { get; init; }

    /// <summary>Lies over the buttons behind the body shop.</summary>
    public required Node DisableBGBtns { get; init; }

    public bool IsAbilPanel { get; private set; }

    public bool IsBabyCus { get; private set; }

    /// <summary>
    /// Meant to run once, from OnStarted: some panels add their click handlers in Initialize, and a
    /// second call would make one press count twice.
    /// </summary>
    public void Initialize()
    {
        uI_Gameplay.Initialize();
        uI_FadePanel.Initialize();
    }

    public void ShowShopBtn() => BabyBodybtn.Show();

    public void HideShopBtn() => BabyBodybtn.Hide();

    /// <summary>Growth Speed.</summary>
    public void ShowUpgradeSystem() => UpgradeHours.Show();

    public void HideUpgradeSystem() => UpgradeHours.Hide();

    public void ShowAbilityIcon() => AbilityIcon.Show();

    public void HideAbilityIcon() => AbilityIcon.Hide();

    /// <summary>
    /// The shop's node is shown before the slide begins, since CloseShop_ leaves it hidden.
    /// </summary>
    public void OpenShop_()
    {
        if (IsAbilPanel) CloseAbilityPanel();
        BabyShop.Show();
        SlideShop(true);
        GenderBtn.CheckForMenu();
    }

    /// <summary>
    /// Saves at once but hides the node only after the half second of the slide, so that the shop
    /// is seen leaving. The delay runs in real time and so does not depend on the pace of the game
    /// clock.
    /// </summary>
    public void CloseShop_()
    {
        SlideShop(false);
        BabyCustomizationUpgradeInfo.Instance.Save();
        // It may have been opened again by then.
        After(ShopSlideSeconds, () => BabyShop.Shown = IsBabyCus, TimeKind.Real);
    }

    public void OpenAbilityPanel()
    {
        IsAbilPanel = true;
        if (IsBabyCus) CloseShop_();
        AbilityShopAnimator.Play(AbilitiesIn);
    }

    /// <summary>
    /// The flag is cleared here and the panel only slides away; unlike the body shop, its node is
    /// not hidden.
    /// </summary>
    public void CloseAbilityPanel()
    {
        IsAbilPanel = false;
        AbilityShopAnimator.Play(AbilitiesOut);
        SaveAbilities.Instance.Save();
    }

    protected override void OnCreated() => Live<UI_Handler>.Instance = this;

    protected override void OnStarted()
    {
        DisableBGBtns.Hide();
        Initialize();
    }

    /// <summary>
    /// Keeps the flag, the cover over the background buttons and the open button in step, so both
    /// ways of moving the shop must go through here.
    /// </summary>
    void SlideShop(bool open)
    {
        Log.Info("OpenShop");
        (IsBabyCus, DisableBGBtns.Shown, OpenShop.Node.Shown) = (open, open, !open);
        ShopAnimator.Play(open ? ShopIn : ShopOut);
    }
}
