namespace Mavrelle.Kit;

/// <summary>Lets a scene bind a button to a rewarded advert.</summary>
public sealed class RewardedAdAdapter : Component
{
    public required string PlacementName { get; init; }
    public Signal OnRewardComplete { get; } = new();

    public void CallRewardedAd() => AdsManager.Instance.ShowRewarded(OnAnswer, PlacementName);

    void OnAnswer(bool isEarned)
    {
        if (isEarned) OnRewardComplete.Fire();
    }
}
