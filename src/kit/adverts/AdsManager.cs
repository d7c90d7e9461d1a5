/*
 * Holds what an advert request draws on: the two networks, their unit ids, the connection panel
 * and the test of whether adverts are off. Ids come from the current id holder, while the switches
 * are read through Kelb_ConfigManager at each use, so a record taken up after start-up counts from
 * the next read. The first live instance is the one kept, and OnCreated fills the two app-open ids
 * only for it.
 */
namespace Mavrelle.Kit;

/// <summary>
/// The game's one way to adverts, and the conductor of the services' start-up. The game never waits for it: a request that
/// cannot be served shows nothing.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string Version = "0.1.4", Release_Date = "July 12, 2025";

    public static AdsManager Instance => Live<AdsManager>.Required;
    public static AdsRemoteSettings RemoteSettings => Config.adsRemoteSettings;

    public required AdNetworkAdmob Admob { get; init; }
    public required AdNetworkAppLovin Applovin { get; init; }
    public required InternetPanelManager InternetPanel { get; init; }
    public required Ad_Ids_Holder ad_Ids_Holder_ANDROID { get; init; }
    public Ad_Ids_Holder? ad_Ids_Holder_IOS { get; init; }
    public Ad_Ids_Holder currAd_Ids_Holder => ad_Ids_Holder_ANDROID;
    public string PrivacyPolicy { get; init; } = "";

    /// <summary>The networks are asked for their test units.</summary>
    public bool TestAds { get; private set; }

    public string AppID => currAd_Ids_Holder.ad_Ids_Admob.AppID;
    public string BannerID => currAd_Ids_Holder.ad_Ids_Admob.BannerID;
    public string InterstitialID => currAd_Ids_Holder.ad_Ids_Admob.InterstitialID;
    public string RewardedID => currAd_Ids_Holder.ad_Ids_Admob.RewardedID;
    /// <summary>
    /// Stored, unlike the ids around it, which are read from the holder at each use. It is empty
    /// until OnCreated has run on the kept instance.
    /// </summary>
    public string AppOpenID { get; private set; } = "";
    public string MaxSDKKey => currAd_Ids_Holder.ad_Ids_Applovin.MaxSDKKey;
    public string MaxBanner => currAd_Ids_Holder.ad_Ids_Applovin.MaxBanner;
    public string MaxMrec => currAd_Ids_Holder.ad_Ids_Applovin.MaxMrec;
    public string MaxInterstitial => currAd_Ids_Holder.ad_Ids_Applovin.MaxInterstitial;
    public string MaxRewarded => currAd_Ids_Holder.ad_Ids_Applovin.MaxRewarded;
    public string MaxAppopen { get; private set; } = "";

    static Kelb_ConfigManager kelb_ConfigManager => Kelb_ConfigManager.Instance;
    static Kelb_ConfigData Config => kelb_ConfigManager.kelb_ConfigData;

    public static string? GetAdvertisingID() => OutsideServices.Current.Device.AdvertisingId;

    public void VisitPrivacyPolicy()
    {
        ExtendAppOpenTime();
        if (PrivacyPolicy == "") MobileToast.Show("PrivacyPolicy is missing!", false);
        else Web.OpenLink(PrivacyPolicy);
    }

    /// <summary>
    /// The flag is turned round because Hide takes the state of the connection: true here becomes
    /// Hide(false), which opens the panel if the configuration allows it, and false removes the
    /// panel.
    /// </summary>
    public void ShowInternetPanel(bool value) => InternetPanel.Hide(!value);

    protected override void OnCreated()
    {
        if (!Live<AdsManager>.KeepFirst(this)) return;
        (AppOpenID, MaxAppopen) = (currAd_Ids_Holder.ad_Ids_Admob.AppOpenID, currAd_Ids_Holder.ad_Ids_Applovin.MaxAppopen);
    }

    /// <summary>
    /// One reason is enough: the configuration's switch, the lists, or a privacy policy not agreed
    /// to. With disableAds false and the version unlisted, the answer is still true until IsAgreed
    /// is. The format serves only the log.
    /// </summary>
    static bool AreAdsOff(AdType format)
    {
        DebugAds.Log(format, $"disableAds_{Config.disableAds}");
        DebugAds.Log(format, $"appVersionAdsDisabled_{kelb_ConfigManager.appVersionAdsDisabled()}");
        DebugAds.Log(format, $"doesCountryAdsDisabled_{kelb_ConfigManager.doesCountryAdsDisabled()}");
        return Config.disableAds || kelb_ConfigManager.AreAdsOffByLists || !PrivacyPolicyController.IsAgreed;
    }
}
