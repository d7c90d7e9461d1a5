namespace Gravina;

/// <summary>An option of the body shop: bought once, with coins or for an advert, and free to choose from then on.</summary>
public sealed class SubBtns : Component
{
    const float RestoreDelay = 0.8f, TickSeconds = 0.3f;

    public required BodyPartCatagory_ BodyPartCatagory { get; init; }

    public required int MyIndex { get; init; }

    /// <summary>Its preference key.</summary>
    public required string ButtonName { get; init; }

    /// <summary>Its name in the analytics.</summary>
    public required string EventType { get; init; }

    public required int UnlockInCoin { get; init; }

    public required PriceBadge Badge { get; init; }

    public required Node Tick { get; init; }

    public bool IsUnlock => Game.Prefs.GetInt(ButtonName) == 1;

    public bool IsActive => Category.Ticked == this;

    BodyPartCatagory Category => BabyBodyManager.Instance[BodyPartCatagory]!;

    public void UnlockOnCoins()
    {
        Log.Info("ISUnlockOn__");
        Log.Info(IsUnlock ? "Unlocked" : "ISUnlockOn__A");
        if (IsUnlock) Choose();
        else if (CoinManager.Covers(UnlockInCoin))
        {
            Log.Info("ISUnlockOn__B");
            CoinManager.Instance?.DedtuctCoin(UnlockInCoin);
            Unlock("coins");
        }
        else RewardedAdvert.Offer($"{BodyPartCatagory}", OnAnswer);
    }

    protected override void OnStarted()
    {
        if (IsUnlock) Badge.Clear("Unlocked");
        Node.Require<Button>().Clicked.Add(UnlockOnCoins);
        Tick.Hidden().LocalScale = default;
        After(RestoreDelay, () =>
        {
            if (Category.CurentActiveIndex == MyIndex) SaveCurrentBtn();
        });
    }

    protected override void OnUpdate()
    {
        if (!IsUnlock) Badge.Refresh(UnlockInCoin);
    }

    void OnAnswer(bool isEarned)
    {
        if (!isEarned) return;
        Log.Info("Unlocked");
        Unlock("reward");
    }

    void Unlock(string paidWith)
    {
        Game.Prefs.SetInt(ButtonName, 1);
        Badge.Clear("Unlocked");
        Choose();
        GameEvents.Report("babycuts", $"{EventType}_{MyIndex}_{paidWith}");
    }

    void Choose()
    {
        BabyBodyManager.Instance.UpdateBabyBody(BodyPartCatagory, MyIndex);
        SaveCurrentBtn();
    }

    void SaveCurrentBtn()
    {
        Category.Ticked?.SetTick(false);
        (Category.Ticked = this).SetTick(true);
    }

    void SetTick(bool on)
    {
        Tick.StopTweens();
        Tick.Show();
        Tick.ScaleTo(on ? 1 : 0, TickSeconds).Then(() => Tick.Shown = on);
    }
}
