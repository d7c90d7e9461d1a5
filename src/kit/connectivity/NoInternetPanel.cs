namespace Mavrelle.Kit;

/// <summary>Pauses the game, its sound and its banners for as long as it exists.</summary>
public sealed class NoInternetPanel : Component
{
    public bool PauseTimeScale { get; init; } = true;
    public bool MuteAudioListner { get; init; } = true;

    public void Panel_RetryBtn()
    {
        var device = OutsideServices.Current.Device;
        if (AdConstants.InternetAvailable) AdsManager.Instance.InternetPanel.Hide(true);
        else if (device.Language == "English" || !device.OpenWifiPicker()) MobileToast.Show("No Internet Connection!", false);
    }

    protected override void OnCreated()
    {
        PauseBackground(true);
        AdsManager.Instance.HideAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, ["InternetPopup", "Show"]);
    }

    protected override void OnDestroyed()
    {
        PauseBackground(false);
        // When the game quits, the rest of the kit may have gone first.
        if (Live<Kelb_ConfigManager>.Instance is not null) Live<AdsManager>.Instance?.ResumeAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, ["InternetPopup", "Hide"]);
    }

    void PauseBackground(bool isPaused)
    {
        if (PauseTimeScale) Game.Clock.Scale = isPaused ? 0 : 1;
        if (MuteAudioListner) Game.Audio.IsPaused = isPaused;
    }
}
