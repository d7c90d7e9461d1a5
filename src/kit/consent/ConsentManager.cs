/*
 * Turns the consent service's answers into two stored flags. GatherConsent writes them, and the
 * properties read them back from PrefsManager on every call.
 */
namespace Mavrelle.Kit;

/// <summary>Whether the European data-protection rules apply to the player, and whether adverts may be personalised.</summary>
public static class ConsentManager
{
    const string PersonalizedKey = "Consent_isPersonalized", EurAreaKey = "Consent_isEurArea";

    /// <summary>Personalised adverts need every one of these.</summary>
    public static IReadOnlyList<int> Purposes { get; } = [1, 2, 3, 4, 7, 9, 10];

    public static bool isPersonalized
    {
        get => PrefsManager.IsSet(PersonalizedKey);
        set => PrefsManager.Set(PersonalizedKey, value);
    }

    public static bool isEurArea { get => PrefsManager.IsSet(EurAreaKey); set => PrefsManager.Set(EurAreaKey, value); }

    public static void GatherConsent()
    {
        isEurArea = OutsideServices.Current.Consent.IsInProtectedRegion;
        // The region has to be stored first, because it is read back here. Outside it the purposes
        // are not asked about and the result is true.
        isPersonalized = !isEurArea || AreAllPurposesGranted();
        DebugAds.Log(DebugTag.Consent, $"isPersonalized = {isPersonalized}, isEurArea = {isEurArea}");
    }

    static bool AreAllPurposesGranted()
    {
        // A purpose without an answer counts as refused. If 7 alone is missing, the text is
        // "1111011", and its single 0 makes the result false.
        var answers = string.Concat(Purposes.Select(purpose =>
            OutsideServices.Current.Consent.IsGranted(purpose) == true ? '1' : '0'));
        DebugAds.Log(DebugTag.Consent, $"AquiredPurpose : {answers}");
        return !answers.Contains('0');
    }
}
