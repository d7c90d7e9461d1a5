/*
 * Holds the configuration record that the adverts and analytics read, and combines its flags into
 * one answer for each network and format. Kelb_JSON_Controller calls Initialize once it has a
 * fetched or a stored record; that takes the record over, lets AdsManager start and rebuilds the
 * key lookup. The answers are worked out from the current record at each call, so they change as
 * soon as it is replaced.
 */
namespace Mavrelle.Kit;

/// <summary>Keeps the configuration for the rest of the run, and answers which network may serve which format.</summary>
public sealed class Kelb_ConfigManager : Component
{
    readonly Dictionary<string, string> dic_adOccur = [];

    public static Kelb_ConfigManager Instance => Live<Kelb_ConfigManager>.Required;

    public string currAppVersion { get; init; } = AppInfo.Version;
    public CountryInfo curr_CountryInfo { get; set; } = new();

    /// <summary>The authored record, until <see cref="Initialize"/> takes the controller's.</summary>
    public required Kelb_ConfigData kelb_ConfigData { get; set; }

    public IPBasedCountryInfo? iPBasedCountryInfo { get; private set; }

    /// <summary>
    /// With no country ever excluded, the list of versions alone decides this.
    /// </summary>
    internal bool AreAdsOffByLists => appVersionAdsDisabled() || doesCountryAdsDisabled();

    AdmobConfigs Admob => kelb_ConfigData.admobConfigs;
    ApplovinConfigs Max => kelb_ConfigData.applovinConfigs;

    /// <summary>
    /// May run twice: if taking up a fetched record throws, the controller calls it again with its
    /// fallback record.
    /// </summary>
    public void Initialize()
    {
        Log.Info($"Initializing Kelb-Config-Manager AppVersion_{currAppVersion}");
        // Must come before Init_Start, because AdsManager reads its settings through this
        // property. Both objects then share one record, so a change made through either shows in
        // the other.
        kelb_ConfigData = Kelb_JSON_Controller.Instance.kelb_ConfigData;
        Live<AdsManager>.Instance?.Init_Start();
        // Drops the keys of an earlier record, which would otherwise still count as available.
        dic_adOccur.Clear();
        // Assigning by index lets a key appear twice in the list, where Add would throw.
        foreach (var key in kelb_ConfigData.kelb_ConfigKeys.configKeys) dic_adOccur[key] = key;
    }

    /// <summary>
    /// With true, asks whether this network is the first choice for the format; with false, only
    /// whether it may serve it at all. If both networks are on and adPriority is Admob, true gives
    /// false here and false gives true. The methods below follow the same rule with their own flag
    /// and priority.
    /// </summary>
    public bool IsMaxBannerEnabled(bool checkWithPriority) =>
        Max.BannerEnabled && MaxMay(kelb_ConfigData.adPriority, checkWithPriority);

    public bool IsMaxAppOpenEnabled(bool checkWithPriority) =>
        Max.AppOpenEnabled && MaxMay(kelb_ConfigData.adPriority, checkWithPriority);

    public bool IsMaxInterstitialEnabled(bool checkWithPriority) =>
        Max.InterEnabled && MaxMay(kelb_ConfigData.IntPriority, checkWithPriority);

    public bool IsMaxRwdEnabled(bool checkWithPriority) =>
        Max.RwdEnabled && MaxMay(kelb_ConfigData.RwdPriority, checkWithPriority);

    public bool IsAdmobBannerEnabled(bool checkWithPriority) =>
        Admob.BannerEnabled && AdmobMay(kelb_ConfigData.adPriority, checkWithPriority);

    public bool IsAdmobAppOpenEnabled(bool checkWithPriority) =>
        Admob.AppOpenEnabled && AdmobMay(kelb_ConfigData.adPriority, checkWithPriority);

    public bool IsAdmobInterstitialEnabled(bool checkWithPriority) =>
        Admob.InterEnabled && AdmobMay(kelb_ConfigData.IntPriority, checkWithPriority);

    public bool IsAdmobRwdEnabled(bool checkWithPriority) =>
        Admob.RwdEnabled && AdmobMay(kelb_ConfigData.RwdPriority, checkWithPriority);

    public bool appVersionAdsDisabled() => kelb_ConfigData.kelb_ConfigKeys.appVersions_disabelAds.Contains(currAppVersion);

    /// <summary>The document carries a list of countries, but no country is ever left without adverts.</summary>
    public bool doesCountryAdsDisabled() => false;

    /// <summary>
    /// Looks in the list taken at the last Initialize, and is false for any key before that.
    /// </summary>
    public bool IsConfigAvailable(string key) => dic_adOccur.ContainsKey(key);

    protected override void OnCreated()
    {
        Live<Kelb_ConfigManager>.KeepNewest(this);
        iPBasedCountryInfo = Node.Get<IPBasedCountryInfo>();
    }

    /// <summary>
    /// The master switch holds even when the priority is not checked, so a network that is off
    /// cannot serve as second choice either.
    /// </summary>
    bool MaxMay(AdPriority priority, bool check) => Max.AdsEnabled && (!check || priority == AdPriority.Applovin);

    bool AdmobMay(AdPriority priority, bool check) => Admob.AdsEnabled && (!check || priority == AdPriority.Admob);
}
