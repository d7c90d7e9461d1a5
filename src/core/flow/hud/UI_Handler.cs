/*
 * Holds the state and start-up that the HUD's other parts build on. UI_Update switches the named
 * panels, and the managers and the fade are reached through the ReferenceManager, which therefore
 * has to be registered before they are used.
 */
namespace Mavrelle.Core;

/// <summary>The gameplay scene's HUD: its panels, the fade and the shop button.</summary>
public sealed partial class UI_Handler : Component
{
    /// <summary>
    /// Whatever this holds when the HUD starts is the first panel shown; unset, it is FPS.
    /// </summary>
    public UI_Enum Set_UI { get; set; }

    public required IReadOnlyList<UI_Data_Class> UI_Panels { get; init; }

    public required Node JoyStick { get; init; }

    public required Node DragField { get; init; }

    public required Node Curser { get; init; }

    public required Node InstructionBar { get; init; }

    public required Node Indecator { get; init; }

    public required Button BabyRoomShopping { get; init; }

    public required MultiDialogs MultiDialogs { get; init; }

    public static Node FadeEffect => Registry.FadeEffect;

    static ReferenceManager Registry => ReferenceManager.instance;

    static GameManager _GameManager => Registry._GameManager;

    public void UI_Update(UI_Enum panel)
    {
        Log.Info($"UI_Update_{panel}");
        Set_UI = panel;
        // Panels sharing the name appear together, and a name without an entry hides them all. A
        // node listed under two names follows its last entry.
        foreach (var entry in UI_Panels) entry.Mian_UI_Panel.Shown = entry.name == panel;
    }

    public void Fadein() => FadeEffect.Require<ScreenFade>().FadeIn();

    public void FadeOut() => FadeEffect.Require<ScreenFade>().FadeOut();

    protected override void OnCreated() => Live<UI_Handler>.Instance = this;

    protected override void OnStarted()
    {
        // The shop's close button is bound only if Shop is already set by now.
        BindShop();
        NoThanksBtn.Node.Hide();
        Log.Info("WhichFadeWillOn__A");
        UI_Update(Set_UI);
    }

    static void ShowInterstitial(string placement) => Live<AdsManager>.Instance?.ShowInterstitial(placement, staticAd: false);
}
