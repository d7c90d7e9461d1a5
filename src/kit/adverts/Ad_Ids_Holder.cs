namespace Mavrelle.Kit;

/// <summary>The keys and unit ids under which the game is known to the services. An empty id leaves its format out.</summary>
public sealed record Ad_Ids_Holder(string appMetricaKey, Ad_Ids_Admob ad_Ids_Admob, Ad_Ids_Applovin ad_Ids_Applovin);

public sealed record Ad_Ids_Admob(string AppID, string BannerID, string InterstitialID, string RewardedID, string AppOpenID);

public sealed record Ad_Ids_Applovin(
    string MaxSDKKey, string MaxBanner, string MaxMrec, string MaxInterstitial, string MaxRewarded, string MaxAppopen);
