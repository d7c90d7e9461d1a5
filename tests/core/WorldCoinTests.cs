/*
 * Walks a player into the coins of a small house scene and follows the balance. `WalkInto`
 * collects the current coin and returns it, so that a test can check it is gone after `Coin` has
 * moved on to its successor.
 */
using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class WorldCoinTests : IDisposable
{
    readonly KitGame kit = new();
    /// <summary>
    /// Filled in by the scene recipe, so `WalkInto` needs `StartIn` to have run.
    /// </summary>
    Node player = null!;

    static int Balance => CoinManager.Instance!.TotalCoinsNum;

    static Node Coin => FreeCoinsManager.Instance.CoinList.Single();

    public void Dispose() => kit.Dispose();

    [Fact]
    public void TheFirstCoinIsFreeAndEveryLaterOneAsksForAnAdvert()
    {
        kit.StartIn(new("House", scene =>
        {
            LastingObjects.AddTo(scene);
            FreeCoin.AddTo(scene);
            // The box is 1 high and centred at -0.5, so its top is at Y = 0, where `WalkInto` sets
            // the player down.
            scene.Add("Floor", new(new Vector3(-4, -0.5f, 0))).Add(new BoxCollider { Size = new(20, 1, 20) });
            player = scene.Add(new Node("Player") { Tag = Tags.Player });
            player.Add(new CharacterBody { Radius = 0.25f, Height = 1.7f });
        }));
        Assert.False(Coin.Require<SingleCoin>().RewardImage.Shown);

        var first = WalkInto();
        kit.Run.Seconds(3);
        Assert.Equal((15, 1), (Balance, Game.Prefs.GetInt(DataStrings.CoinBundle)));
        Assert.True(first.IsDestroyed);

        // A declined advert pays nothing, and the coin moves all the same.
        var second = WalkInto();
        kit.Click("No thanks");
        Assert.True(second.IsDestroyed);
        WalkInto();
        kit.Click("Watch");
        kit.WatchAdvert();
        kit.Run.Seconds(3);
        // 15 from the free coin and 15 from the watched advert; the declined one added nothing.
        Assert.Equal(30, Balance);
        Assert.True(Coin.Require<SingleCoin>().RewardImage.Shown);

        FreeCoinsManager.Instance.Morecoins();
        CoinManager.Instance!.SCoins(5);
        kit.Run.Seconds(3);
        // The two calls together add 1005 to the 30.
        Assert.Equal(1035, Balance);
    }

    Node WalkInto()
    {
        kit.Run.Seconds(0.5f);
        var coin = Coin;
        player.Position = coin.Position with { Y = 0 };
        kit.Run.Seconds(0.2f);
        player.Position = default;
        kit.Run.Frames(2);
        return coin;
    }
}
