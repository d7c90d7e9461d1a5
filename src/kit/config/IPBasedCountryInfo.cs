/*
 * Looks the country up in a routine, keeps it here and in Kelb_ConfigManager, and then calls
 * AdsManager.Init_Start whether or not the lookup worked.
 */
namespace Mavrelle.Kit;

/// <summary>Asks a geolocation service for the player's country, then starts the adverts.</summary>
public sealed class IPBasedCountryInfo : Component
{
    public string Host { get; init; } = "";
    public CountryInfo countryInfo { get; private set; } = new();

    public void Initialize() => Run(LookUp());

    Routine LookUp()
    {
        Log.Info("Before Getting CountryInfo");
        // Trimming lets the host be given with or without a closing slash.
        var request = Game.Web.Get($"{Host.TrimEnd('/')}/json/");
        Log.Info(" Getting CountryInfo");
        while (!request.IsCompleted) yield return Wait.Frame;
        if (Records.Read<CountryInfo>(request.Result.Text) is { } found)
        {
            Log.Info($"GamePlayed_CountryCode_{found.countryCode}");
            Log.Info($"GamePlayed_CountryName_{found.country}");
            // One object held in both places, set before Init_Start so that the country is known
            // by then.
            Kelb_ConfigManager.Instance.curr_CountryInfo = countryInfo = found;
        }
        else Log.Error($"Failed to fetch IP geolocation: {request.Result.Error}");
        // Stands outside both branches: a failed lookup leaves the country as it was and must not
        // keep the adverts from starting.
        AdsManager.Instance.Init_Start();
    }
}
