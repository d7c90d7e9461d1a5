/*
 * Wires the console's buttons to two stored switches and two notifications. AdsManager subscribes
 * to EnableDebugger and onChangeBannerStatus and does the advert work, while this class stores the
 * choice and refreshes its labels. The switches live in the preferences, so the labels are redrawn
 * from there after a toggle.
 */
namespace Mavrelle.Kit;

/// <summary>
/// The testers' console. Its controls switch the advert mode and the banner, and open the second network's test screen.
/// </summary>
public sealed class LogConsole : Component
{
    public const string DisableBannerPref = "DisableBannerPref";

    /// <summary>
    /// Held per game and apart from the component, so AdsManager can reach the signal through the
    /// static property without a console instance.
    /// </summary>
    static readonly PerGame<Signal> bannerStatusChanged = new(() => new());

    public event Action? EnableDebugger;

    /// <summary>None until it has been unlocked.</summary>
    public static LogConsole? Instance => Live<LogConsole>.Instance;

    public static Signal onChangeBannerStatus => bannerStatusChanged.Value;

    public required Button MaxDebuugerBtn { get; init; }
    public required Button DisableBannerBtn { get; init; }
    public required Label DisableBannerTxt { get; init; }
    public required Button AdsChangeBtn { get; init; }
    public required Label AdsStatusTxt { get; init; }

    public static bool IsBannerDisabled() => PrefsManager.IsSet(DisableBannerPref);

    protected override void OnCreated()
    {
        Live<LogConsole>.Instance = this;
        AdsChangeBtn.Clicked.Add(() => Toggle(ConfigController.TestModeKey));
        // This handler is added before the one that fires the signal, because the listener in
        // AdsManager reads the stored switch to choose between hiding and showing.
        DisableBannerBtn.Clicked.Add(() => Toggle(DisableBannerPref));
        DisableBannerBtn.Clicked.Add(onChangeBannerStatus.Fire);
        MaxDebuugerBtn.Clicked.Add(OpenTestScreen);
    }

    protected override void OnStarted()
    {
        // Writes an explicit false the first time, so that the key exists from then on; a stored
        // choice is left as it is.
        if (!Game.Prefs.Has(ConfigController.TestModeKey)) PrefsManager.Set(ConfigController.TestModeKey, false);
        ShowSwitches();
    }

    void Toggle(string key)
    {
        PrefsManager.Set(key, !PrefsManager.IsSet(key));
        ShowSwitches();
    }

    void ShowSwitches()
    {
        AdsStatusTxt.Text = PrefsManager.IsSet(ConfigController.TestModeKey) ? "Test Ads" : "Live Ads";
        DisableBannerTxt.Text = IsBannerDisabled() ? "Banner Off" : "Banner On";
    }

    void OpenTestScreen()
    {
        // The event is null until AdsManager.InitAL_Debugger has subscribed, and a press before
        // that only writes this line.
        if (EnableDebugger is null) Log.Info("It seems that AppLovin Is Inactive In the Settings.");
        else EnableDebugger();
    }
}
