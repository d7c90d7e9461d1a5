/*
 * Sends the game's events and advert revenue to the analytics back-ends that are ready at that
 * moment; nothing is queued for one that is not. ReportCustomEvent shapes the same words twice, as
 * nested JSON for the first back-end and as a flat name for the second. The ReportRevenue methods
 * bring both networks' figures to one call on the first back-end, while FirebaseAnalyticsX serves
 * the second. The placement is shared state, read only when the revenue is reported.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mavrelle.Kit;

/// <summary>
/// The member's name goes into each event, so renaming a member changes what is reported: SDK is
/// sent as "SDK", not as 6.
/// </summary>
public enum AnalyticsType { Extras, GameData, GameDataV2, GameDataV3, Monetization, SDK = 6 }

public readonly record struct AdImpressionData(string AdUnit, AnalyticsManager.AdFormat Format);

/// <summary>
/// The one way in for the game's events. Each back-end gets them in its own form, once it is enabled and started.
/// </summary>
public static class AnalyticsManager
{
    internal const string FirstNetworkName = "Admob_Native", Dollars = "USD";
    const int LongestName = 40, CutName = 39;

    static readonly PerGame<string> placementName = new(() => "none");

    public enum AdFormat { Banner, MRec, Interstitial, Rewarded, AppOpen, NativeAd, CollapsibleBanner }

    /// <summary>The placement of the last interstitial or rewarded request.</summary>
    public static string PlacementName { get => placementName.Value; set => placementName.Value = value; }

    /// <summary>
    /// Null while no configuration manager is live. Callers compare the switch with true, so null
    /// counts as off.
    /// </summary>
    internal static AnalyticsConfigs? Switches => Live<Kelb_ConfigManager>.Instance?.kelb_ConfigData.analyticsConfigs;

    /// <summary>From any thread, at any time.</summary>
    public static void ReportCustomEvent(AnalyticsType type, string[]? data)
    {
        if (data is null or []) return;
        var nested = Nest(data);
        AppMetricaManager.Receiver?.ReportEvent($"{type}", nested);
        // The switch is tested here because this Receiver tells only whether the back-end has
        // started.
        if (Switches?.FirebaseAnalyticsEnabled == true)
        {
            var name = $"{type}_{string.Join('_', data)}";
            // A name of 40 characters passes whole; one of 41 is cut to 39.
            FirebaseInitializer.Receiver?.Record(name.Length > LongestName ? name[..CutName] : name);
        }
        Log.Info($"[Kelb] {nested}");
    }

    public static void ReportRevenue_Admob(AdValue? value, AdImpressionData data)
    {
        if (value is not null) ReportRevenue(AmountOf(value), data.Format, data.AdUnit, FirstNetworkName);
    }

    public static void ReportRevenue_Applovin(AdInfo? info, AdFormat format)
    {
        if (info is not null) ReportRevenue(info.Revenue, format, info.AdUnit, info.NetworkName);
    }

    /// <summary>
    /// Micros are millionths: 2,500,000 gives 2.5. FirebaseAnalyticsX uses this too, so both
    /// back-ends are sent the same amount.
    /// </summary>
    internal static double AmountOf(AdValue value) => value.Micros / 1_000_000f;

    /// <summary>a, b, c becomes {"a":{"b":"c"}}.</summary>
    static string Nest(ReadOnlySpan<string> data)
    {
        // Needs at least one item, which ReportCustomEvent makes sure of. The relaxed encoder
        // leaves letters of other scripts readable but still escapes quotes and backslashes, so a
        // word cannot break the JSON.
        var first = $"\"{JsonEncodedText.Encode(data[0], JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
        // A single word stays a bare JSON string. For "level", "3" the inner call returns "3" in
        // quotes, and this one wraps it as {"level":"3"}.
        return data.Length == 1 ? first : $"{{{first}:{Nest(data[1..])}}}";
    }

    static void ReportRevenue(double amount, AdFormat format, string unit, string network) =>
        AppMetricaManager.Receiver?.ReportRevenue(
            new(amount, Dollars, KindOf(format), unit, network, GetPlacementForMetrica(format)?.ToLowerInvariant()));

    static RevenueKind KindOf(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.CollapsibleBanner => RevenueKind.Banner,
        AdFormat.MRec => RevenueKind.Mrec,
        AdFormat.Interstitial => RevenueKind.Interstitial,
        AdFormat.Rewarded => RevenueKind.Rewarded,
        AdFormat.NativeAd => RevenueKind.Native,
        _ => RevenueKind.Other,
    };

    /// <summary>
    /// Null means the format is reported without a placement. Interstitials and rewarded adverts
    /// take the last requested one, which the caller turns to lower case: "Shop" is sent as "shop".
    /// </summary>
    static string? GetPlacementForMetrica(AdFormat format) => format switch
    {
        AdFormat.Banner => "adaptive",
        AdFormat.Interstitial or AdFormat.Rewarded => PlacementName,
        AdFormat.CollapsibleBanner => "collapsible",
        _ => null,
    };
}
