/*
 * Opens the consent form from a settings button that is visible when the stored region flag is
 * set. The form's answer returns through the dispatcher to OnFormDone, which stores the new flags
 * and then hands them to the services.
 */
namespace Mavrelle.Kit;

/// <summary>Lets a player in the data-protection region open the consent form again.</summary>
public sealed class ConsentSettings : Component
{
    bool isLoading;

    public required Node SettingsBtn { get; init; }

    public void OpenSettings()
    {
        if (isLoading) return;
        isLoading = true;
        MobileToast.Show("Loading Consent!", false);
        // Until this callback has run, isLoading turns further presses away.
        OutsideServices.Current.Consent.ShowForm(error => ThreadDispatcher.Enqueue(() => OnFormDone(error)));
    }

    protected override void OnCreated() => SettingsBtn.Shown = ConsentManager.isEurArea;

    void OnFormDone(ConsentError? error)
    {
        // Cleared before the error check, so that the player can try again after a failure.
        isLoading = false;
        if (error is not null)
        {
            DebugAds.LogError(
                DebugTag.Consent,
                $"Failed to show consent privacy settings with error.Message : {error.Message}"
                + $" and error.CmpMessage : {error.CmpMessage}");
            return;
        }
        ConsentManager.GatherConsent();
        // Must follow GatherConsent, since it reads the flags stored there.
        AdsManager.ApplyConsentSettings();
        DebugAds.Log(DebugTag.Consent, "Successfully updated for existing user!");
    }
}
