/*
 * Checks that the coin balance changes at once while its label counts towards it over time. Each
 * test boots a game whose one scene holds the lasting objects, then acts through
 * `CoinManager.Instance`. Balance, label and stored preference are compared at chosen moments.
 */
using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class WalletTests
{
    static readonly SceneRecipe[] Scenes = [new("Wallet", LastingObjects.AddTo)];

    static CoinManager Wallet => CoinManager.Instance!;

    [Fact]
    public void TheLabelCountsARewardUpInThreesAfterAWait()
    {
        using var game = new TestGame(Scenes).Boot();
        var (isCounted, shown) = (false, new List<string>());
        Wallet.AddCoin(7, () => isCounted = true);
        game.Seconds(1.85f);
        // The text is recorded before the callback's flag is returned, so the final value is in
        // the list. From 6 the last step is cut short to 7 and does not overshoot to 9.
        game.Until(() =>
        {
            shown.Add(Wallet.CoinNumbers.Text);
            return isCounted;
        }, withinSeconds: 0.3f);
        Assert.Equal(["0", "3", "6", "7"], shown.Distinct());
    }

    [Theory]
    [InlineData(30, 20)]
    [InlineData(80, 0)]
    public void APriceIsGoneAtOnceWhileTheLabelCountsDown(int price, int left)
    {
        using var game = new TestGame(Scenes).Boot();
        Wallet.AddCoin(50);
        game.Seconds(4);
        Wallet.DedtuctCoin(price);
        // A price of 80 against 50 coins leaves 0, not -30. The label has already taken its first
        // step down, from 50 to 49.
        Assert.Equal((left, "49"), (Wallet.TotalCoinsNum, Wallet.CoinNumbers.Text));
        game.Seconds(2);
        Assert.Equal($"{left}", Wallet.CoinNumbers.Text);
    }

    // Two purchases close together on a machine that draws 15 frames a second.
    [Fact]
    public void TheLabelComesToTheStoredBalanceInTheCountsOwnTimeOnSlowFrames()
    {
        using var game = new TestGame(Scenes).Boot();
        Wallet.AddCoin(100);
        game.Seconds(4);
        Wallet.DedtuctCoin(20);
        game.Frames(2, 1 / 15f);
        Wallet.DedtuctCoin(20);
        game.Frames(4, 1 / 15f);
        // Just six frames pass after the first purchase, so a label that dropped one coin a frame
        // would still be above 90.
        Assert.Equal((60, "60"), (Wallet.TotalCoinsNum, Wallet.CoinNumbers.Text));
        Assert.Equal(60, Game.Prefs.GetInt(DataStrings.Coin));
    }

    [Fact]
    public void LeavingOrQuittingDuringACountNeitherLosesNorRefunds()
    {
        using var folder = new TempFolder();
        using (var game = new TestGame(Scenes, folder.Path).Boot())
        {
            var first = Wallet;
            Wallet.AddCoin(100);
            game.Boot();
            Assert.Same(first, Wallet);
            Wallet.DedtuctCoin(40);
        }
        using var next = new TestGame(Scenes, folder.Path).Boot();
        // 100 - 40 = 60: a lost reward would leave 0, and a refunded price 100.
        Assert.Equal((60, "60"), (Wallet.TotalCoinsNum, Wallet.CoinNumbers.Text));
    }
}
