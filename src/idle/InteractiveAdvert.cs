namespace Gravina;

static class InteractiveAdvert
{
    /// <summary>Asks for an interstitial after a press, if the configuration wants those.</summary>
    public static void Request(string placement)
    {
        if (Kelb_ConfigManager.Instance.kelb_ConfigData.gameConfig.InEnbleIntractiveAd)
            Live<AdsManager>.Instance?.ShowInterstitial(placement, false);
    }
}
