/*
 * Reports advert revenue to the second back-end in one shape, whichever network it came from, and
 * passes on the player's consent. The two Send methods pick out each network's fields, and
 * SendImpression records them. Everything goes through FirebaseInitializer.Receiver, so nothing is
 * sent before the back-end has started.
 */
using static Mavrelle.Kit.AnalyticsManager;

namespace Mavrelle.Kit;

/// <summary>Revenue and consent for the second analytics back-end. From any thread.</summary>
public static class FirebaseAnalyticsX
{
    public static void SendRevenueAdmob(AdValue? value, AdImpressionData data)
    {
        if (value is not null) SendImpression("Admob", DebugTag.Admob, FirstNetworkName, data, AmountOf(value), value.Currency);
    }

    public static void SendRevenueApplovin(AdInfo? info, AdFormat format)
    {
        if (info is null) return;
        SendImpression("AppLovin", DebugTag.Applovin, info.NetworkName, new(info.AdUnit, format), info.Revenue, Dollars);
    }

    /// <summary>
    /// Each consent kind gets the same answer. The values are taken at the call, so a later change
    /// of isPersonalized needs another call to reach the back-end.
    /// </summary>
    public static void UpdateConsentStatus() =>
        FirebaseInitializer.Receiver?.SetConsent(
            Enum.GetValues<ConsentKind>().ToDictionary(kind => kind, _ => ConsentManager.isPersonalized));

    static void SendImpression(
        string platform, DebugTag network, string source, AdImpressionData data, double amount, string currency)
    {
        // Without a started back-end the impression is dropped, not kept for later. A banner from
        // unit "u1" is recorded with the unit name "Banner_u1".
        if (FirebaseInitializer.Receiver is not { } receiver) return;
        receiver.Record(
            "ad_impression",
            ("ad_platform", platform),
            ("ad_source", source),
            ("ad_unit_name", $"{data.Format}_{data.AdUnit}"),
            ("ad_format", $"{network}_{data.Format}"),
            ("value", amount),
            ("currency", currency));
        DebugAds.Log(DebugTag.Firebase, $"SentRevenue{network}_{data.Format}");
    }
}
