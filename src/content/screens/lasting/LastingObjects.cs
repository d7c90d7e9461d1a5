/*
 * Adds the scene loader, then the wallet and the header on two canvases of the same order. The
 * wallet keeps to the top left and the pause button to the top right, so they do not meet.
 */
namespace Mavrelle.Content;

/// <summary>
/// The wallet, the header and the loader of places. The first scene to bring them keeps them for the whole run.
/// </summary>
public static class LastingObjects
{
    public static void AddTo(Scene scene)
    {
        scene.Add("Scene loader").Add<SceneLoaderManager>();
        AddWallet(scene.Canvas("Wallet", CanvasOrder.Header));
        AddHeader(scene.Canvas("Header", CanvasOrder.Header));
    }

    static void AddWallet(Node canvas)
    {
        var pill = canvas.Card("Balance", At.TopLeft(Theme.Margin, Theme.Margin + 2, 164, 54), radius: 27);
        var coin = pill.Picture(Icons.Coin, At.Left(6, 0, 44, 44));
        // The burst hangs from the coin's picture, so the coins start there. Its chime sits on the
        // same node.
        var burst = coin.Node.AddChild("Burst");
        burst.Add(new BurstChime(Sounds.Coin));
        canvas.Add(new CoinManager
        {
            CoinNumbers = pill.Heading("", At.Fill(52, 0, 16, 0), 26),
            Coins = burst.Add(new UiBurst { Sprite = Icons.Coin }),
        });
    }

    static void AddHeader(Node canvas)
    {
        var bar = canvas.AddChild("Bar");
        var pause = bar.RoundButton("Pause", Icons.Pause, At.TopRight(Theme.Margin, Theme.Margin, 58, 58), Theme.Paper)
            .Does(() => CoinManager.Instance?.Restart(), Shortcut.Pause).WithKey("Esc");
        // The pause button starts hidden, and PresisitantCanvas receives its node and the bar.
        canvas.Add(new PresisitantCanvas { HeaderBar = bar, PauseBtn = pause.Node.Hidden() });
    }
}
