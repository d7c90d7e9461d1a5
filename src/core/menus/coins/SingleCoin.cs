namespace Mavrelle.Core;

/// <summary>A coin to walk into. The first one ever is free, and each later one asks for an advert.</summary>
public sealed class SingleCoin : Component, ITriggerListener
{
    const int NeverTaken = 0, TakenOnce = 1;

    // A new coin may appear where the player stands. It must not ask again at once.
    const float ArmingSeconds = 0.5f;

    double placedAt;

    public required int Coins { get; init; }

    /// <summary>Says that the coin needs an advert.</summary>
    public required Node RewardImage { get; init; }

    static int Stage => Game.Prefs.GetInt(DataStrings.CoinBundle);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != "Player" || IsDestroyed || Game.Clock.Time < placedAt + ArmingSeconds) return;
        Log.Info("Collect Coin");
        switch (Stage)
        {
            case NeverTaken:
                Game.Prefs.SetInt(DataStrings.CoinBundle, TakenOnce);
                Collect(true);
                break;
            case TakenOnce:
                Log.Info("Collect Coin__A");
                RewardedAdvert.Offer("singlecoin", Collect);
                break;
        }
    }

    protected override void OnCreated() => placedAt = Game.Clock.Time;

    protected override void OnStarted() => RewardImage.Shown = Stage == TakenOnce;

    protected override void OnUpdate()
    {
        if (Live<ReferenceManager>.Instance?.Player is { IsActive: true } player)
            RewardImage.LookAt(player.Position with { Y = RewardImage.Position.Y });
    }

    void Collect(bool isEarned)
    {
        if (isEarned) CoinManager.Instance?.AddCoin(Coins);
        FreeCoinsManager.Instance.DestoryPreviosCoin();
    }
}
