namespace Mavrelle.Core;

/// <summary>The interstitial that may follow a press in play, when the configuration wants those.</summary>
public static class InteractiveAdvert
{
    public static void Request(string placement)
    {
        if (Live<Kelb_ConfigManager>.Instance?.kelb_ConfigData.gameConfig is { InEnbleIntractiveAd: true })
            Live<AdsManager>.Instance?.ShowInterstitial(placement, staticAd: false);
    }
}
