namespace Gravina;

/// <summary>The boost: for an advert, the grow button cools down fast for a while.</summary>
public sealed class NutrationSpeedHandling : Component
{
    const float BoostedSpeed = 3, SecondsToNextOffer = 10;

    public static NutrationSpeedHandling instance => Live<NutrationSpeedHandling>.Required;

    public required Button RewardAdBtn { get; init; }

    public required Node RewardAdIcon { get; init; }

    public required Node RewardIcon { get; init; }

    public required Node BlackOutline { get; init; }

    public required Picture ClockFillAmount { get; init; }

    public required float TimeToComplete { get; init; }

    public void GetKeyFromServer()
    {
        RewardAdIcon.Hide();
        Log.Info("NoSetting");
    }

    protected override void OnCreated() => Live<NutrationSpeedHandling>.Instance = this;

    protected override void OnStarted() => RewardAdBtn.Clicked.Add(() => RewardedAdvert.Offer("nut_speed", OnAnswer));

    void OnAnswer(bool isEarned)
    {
        Log.Info("Reward_");
        Log.Info(isEarned ? "Reward_AA__" : "RewardNotAvaiable");
        if (!isEarned) return;
        // A second advert starts the time afresh, where the first boost's end would cut it short.
        ClockFillAmount.Node.StopTweens();
        SetBoosted(true);
        ClockFillAmount.FillTo(0, TimeToComplete).Eased(Ease.Linear).Then(() =>
        {
            SetBoosted(false);
            After(SecondsToNextOffer, () => RewardAdIcon.Shown = RewardIcon.Shown);
        });
    }

    void SetBoosted(bool on)
    {
        (RewardIcon.Shown, BlackOutline.Shown, RewardAdIcon.Shown) = (!on, !on, false);
        (ClockFillAmount.Node.Shown, ClockFillAmount.Fill) = (on, 1);
        // Back to the configured speed, which may be faster than the usual one.
        UI_Handler.Instance.uI_Gameplay.uI_GrowthButtonPanel.GreenFillSpeed =
            on ? BoostedSpeed : ReferanceManager.Instance.babyIdleData.GrowSpeed;
    }
}
