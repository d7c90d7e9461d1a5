namespace Mavrelle.Core;

/// <summary>Keeps one free coin lying at one of its places in the world.</summary>
public sealed class FreeCoinsManager : Component
{
    const int BigGift = 1000;

    public static FreeCoinsManager Instance => Live<FreeCoinsManager>.Required;

    public required IReadOnlyList<Node> RandomPostion { get; init; }

    public required Template Coin { get; init; }

    public List<Node> CoinList { get; } = [];

    /// <summary>Takes away the coins that are out, and places a new one.</summary>
    public void DestoryPreviosCoin()
    {
        CoinList.ForEach(coin => coin.Destroy());
        CoinList.Clear();
        GeneratCoinOnRandowmPostions();
    }

    public void GeneratCoinOnRandowmPostions() => CoinList.Add(Coin.Spawn(Game.Dice.Pick(RandomPostion)));

    public void Morecoins() => CoinManager.Instance?.AddCoin(BigGift);

    protected override void OnCreated() => Live<FreeCoinsManager>.Instance = this;

    protected override void OnStarted() => DestoryPreviosCoin();
}
