namespace Mavrelle.Core;

/// <summary>
/// An item of a shop, on its button's object: bought once, with coins or for an advert, and free to choose from then on.
/// </summary>
public abstract class ShopItem : Component
{
    protected const float TickSeconds = 0.3f;

    /// <summary>Its place in its category.</summary>
    public required int MyIndex { get; init; }

    /// <summary>Its preference key.</summary>
    public required string ButtonName { get; init; }

    /// <summary>Its name in the analytics.</summary>
    public required string EventType { get; init; }

    public required int UnlockInCoin { get; init; }

    public required PriceBadge Badge { get; init; }

    public required Node Tick { get; init; }

    /// <summary>The empty choice, which costs nothing.</summary>
    public bool IsNull { get; init; }

    public bool IsUnlock => IsNull || Game.Prefs.GetInt(ButtonName) == 1;

    protected abstract string Placement { get; }

    protected abstract string EventFamily { get; }

    public void ClickToGet()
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
        else RewardedAdvert.Offer(Placement, OnAnswer);
    }

    protected abstract void Choose();

    protected virtual void Bought() { }

    protected override void OnStarted()
    {
        if (IsNull) Badge.Hide();
        else if (IsUnlock) Badge.Clear("Unlocked");
        Node.Require<Button>().Clicked.Add(ClickToGet);
        Tick.Hidden().LocalScale = default;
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
        Bought();
        GameEvents.Report(EventFamily, $"{EventType}_{MyIndex}_{paidWith}");
    }
}
