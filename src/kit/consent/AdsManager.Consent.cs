/*
 * Passes the two stored consent flags to attribution, analytics and the second advert network. It
 * asks the player nothing, so ConsentManager.GatherConsent must have stored a new answer before
 * this runs.
 */
namespace Mavrelle.Kit;

public sealed partial class AdsManager
{
    /// <summary>Hands the stored consent answers to the three services that act on them.</summary>
    public static void ApplyConsentSettings()
    {
        // One answer fills both advert entries below: a refusal sends "0" for each.
        var personalised = ConsentManager.isPersonalized ? "1" : "0";
        OutsideServices.Current.Attribution.TrackSharing("google_dma", new Dictionary<string, string>
        {
            ["eea"] = ConsentManager.isEurArea ? "1" : "0",
            ["ad_personalization"] = personalised,
            ["ad_user_data"] = personalised,
        });
        FirebaseAnalyticsX.UpdateConsentStatus();
        OutsideServices.Current.SecondNetwork.HasUserConsent = ConsentManager.isPersonalized;
        DebugAds.Log(DebugTag.Consent, "Applying consent settings...");
    }
}
