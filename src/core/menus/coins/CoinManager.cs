namespace Mavrelle.Core;

/// <summary>
/// The one coin balance. It changes and is saved at once, and only its label takes time to count there, so no coin is
/// spent twice or lost by leaving during a count.
/// </summary>
public sealed class CoinManager : Component
{
    const float CountDelay = 1.9f, CountUpInterval = 0.05f, CountDownInterval = 0.01f;
    const int CountUpStep = 3, MostStored = 999_999_999;
    const string LevelCoinsKey = "SingleCoin";

    // What the label has yet to count: above 0 while it counts up, below while it counts down.
    int uncounted;

    public static CoinManager? Instance => Live<CoinManager>.Instance;

    public required Label CoinNumbers { get; init; }

    public required UiBurst Coins { get; init; }

    public int TotalCoinsNum { get; private set; }

    public int SingleCoinsNum { get; private set; }

    static UI_Handler Hud => Live<UI_Handler>.Required;

    public static bool Covers(int price) => Instance?.TotalCoinsNum >= price;

    public void AddCoin(int Numbers, Action? CallBack = null) =>
        Run(SingleCoinForUser(Numbers, CountUpStep, CallBack, CountDelay, CountUpInterval));

    public void SCoins(int coins) => AddCoin(coins);

    /// <summary>The caller checks the price. One above the balance costs only the balance.</summary>
    public void DedtuctCoin(int Coin) => Run(MinCoins(Coin));

    /// <summary>Pays a level's rewarded amount in one step, and goes on to the next level.</summary>
    public void CollectDoubleCoin(int CoinValue, Action? Callback)
    {
        var hud = Hud;
        if (!hud.TryClaimReward()) return;
        hud.CoinText?.Text = $"{CoinValue} Coins";
        Run(SingleCoinForUser(CoinValue, CoinValue, Paid, CountDelay, 0));

        void Paid()
        {
            GameEvents.Report("reward", "doublecoins");
            if (hud.IsDestroyed) return;
            Callback?.Invoke();
            hud.LoadScene();
        }
    }

    public void DCoin() => RewardedAdvert.Offer("doublecoins", DoubleCoinOnReward);

    public void DoubleCoin() => CollectDoubleCoin(2 * Hud.GenerteCoins(), null);

    public void OnTheCoins()
    {
        Coins.Node.Show();
        Coins.Play();
    }

    /// <summary>What the header's pause button does.</summary>
    public void Restart() => Live<UI_Handler>.Instance?.Pause_Gameplay();

    protected override void OnCreated()
    {
        if (!Live<CoinManager>.KeepFirst(this)) return;
        TotalCoinsNum = Math.Clamp(Game.Prefs.GetInt(DataStrings.Coin), 0, MostStored);
        Count(0);
    }

    protected override void OnStarted() => Game.Prefs.SetInt(LevelCoinsKey, SingleCoinsNum);

    void DoubleCoinOnReward(bool isEarned)
    {
        if (isEarned) DoubleCoin();
        else Hud.Lev_Comp_Menu_Next();
    }

    Routine SingleCoinForUser(int targetCoins, int incrementAmount, Action? CallBack, float initialDelay, float incrementDelay)
    {
        Book(Math.Max(targetCoins, 0));
        OnTheCoins();
        yield return Wait.Seconds(initialDelay);
        for (var remaining = targetCoins; remaining > 0; remaining -= incrementAmount)
        {
            Count(Math.Min(incrementAmount, remaining));
            if (remaining > incrementAmount) yield return Wait.Seconds(incrementDelay);
        }
        CallBack?.Invoke();
    }

    /// <summary>
    /// A coin an interval, however long the frames: a coin a frame would leave a slow machine's label showing coins that
    /// are already spent, long enough for a player to read them as a wrong price.
    /// </summary>
    Routine MinCoins(int price)
    {
        var cost = Math.Max(Math.Min(price, TotalCoinsNum), 0);
        Book(-cost);
        for (var due = 1f; cost > 0; due += Game.Clock.Delta / CountDownInterval)
        {
            var step = Math.Clamp((int)due, 1, cost);
            (due, cost) = (due - step, cost - step);
            Count(-step);
            yield return Wait.Frame;
        }
    }

    void Book(int change)
    {
        uncounted += change;
        Game.Prefs.SetInt(DataStrings.Coin, TotalCoinsNum += change);
    }

    void Count(int step)
    {
        uncounted -= step;
        CoinNumbers.Text = $"{Math.Max(TotalCoinsNum - uncounted, 0)}";
    }
}
