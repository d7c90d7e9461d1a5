/*
 * Gives the configuration document its shape and its starting values, as plain nested records. The
 * controllers read and store it, Kelb_ConfigManager turns its flags into answers for each format,
 * and the adverts and analytics take their switches from there. In a new record both networks and
 * both analytics back-ends are off.
 */
namespace Mavrelle.Kit;

/// <summary>The network that is asked first for a format.</summary>
public enum AdPriority { Applovin, Admob }

/// <summary>The configuration document. The field names of these records are its keys, in this order.</summary>
public sealed class Kelb_ConfigData
{
    /// <summary>
    /// adPriority rules banners and app-open adverts, IntPriority interstitials and RwdPriority
    /// rewarded ones. Applovin has the value 0, so a new record puts it first in all three.
    /// </summary>
    public AdPriority adPriority, IntPriority, RwdPriority;
    public bool IsTestAds, disableAds, IsForFamily, disableBanner, refreshBannerByKelb;
    public int bannerRefreshTime = 20;
    public AdmobConfigs admobConfigs = new();
    public ApplovinConfigs applovinConfigs = new();
    public AnalyticsConfigs analyticsConfigs = new();
    public AdsRemoteSettings adsRemoteSettings = new();
    public Kelb_ConfigKeys kelb_ConfigKeys = new();
    public GameConfig gameConfig = new();
}

public sealed class AdmobConfigs
{
    /// <summary>
    /// AdsEnabled is the master switch: a format needs it as well as its own flag.
    /// </summary>
    public bool AdsEnabled, BannerEnabled, UseAdmobCollapsible, AppOpenEnabled, InterEnabled, RwdEnabled;
}

public sealed class ApplovinConfigs
{
    public bool AdsEnabled, BannerEnabled, AppOpenEnabled, InterEnabled, RwdEnabled;
}

public sealed class AnalyticsConfigs
{
    public bool AppMatricaAnalyticsEnabled, FirebaseAnalyticsEnabled;
}

/// <summary>The timings are seconds.</summary>
public sealed class AdsRemoteSettings
{
    public bool ShowInternetPopup = true;
    public int NextInterstitialDelay = 10, BannerRefreshRate = 10, MRecRefreshRate = 10;
}

public sealed class Kelb_ConfigKeys
{
    /// <summary>
    /// A version turns adverts off only if it equals an entry exactly: "1.0" does not match
    /// "1.0.0".
    /// </summary>
    public List<string> appVersions_disabelAds = [], configKeys = [];
    public List<CountryInfo> disableAds_countryInfos = [];
}

public sealed class CountryInfo
{
    public string country = "", countryCode = "";
}
