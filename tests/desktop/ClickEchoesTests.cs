using Mavrelle.Desktop;
using SDL;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public class ClickEchoesTests
{
    static readonly WindowScale Scale = new(1, 720);

    /// <summary>
    /// Presses and releases as the window hands them over, at milliseconds from the first: how many of each reach the
    /// game. A click told twice within a millisecond is one click; a hand's double click, or a hold, is what it was.
    /// </summary>
    [Theory]
    [InlineData("echoed quick click", new[] { 0.0, 0.03, 0.2, 0.22 }, 2)]
    [InlineData("echoed slow press", new[] { 0.0, 100, 100.2, 100.25 }, 2)]
    [InlineData("double click by hand", new[] { 0.0, 60, 140, 200 }, 4)]
    [InlineData("click, then an echoed click", new[] { 0.0, 60, 300, 300.1, 300.3, 300.4 }, 4)]
    public void AClickToldTwiceReachesTheGameOnce(string what, double[] milliseconds, int reaching)
    {
        var echoes = new ClickEchoes();
        var kept = milliseconds.Select((ms, i) => Button(i % 2 == 0, ms)).Where(e => !echoes.Drops(e))
            .Select(e => (PointerButton)WindowEvents.Translate(e, Scale)!).ToArray();

        Assert.True(kept.Length == reaching, what);
        Assert.Equal(Enumerable.Range(0, reaching).Select(i => i % 2 == 0), kept.Select(button => button.Down));
    }

    /// <summary>
    /// The window's echo of one click, posted as it came, with the game's frames between: the pointer goes up once,
    /// whether the click fits in one frame or a slow frame of 80 ms comes between its press and its release.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(80)]
    public void AnEchoedClickIsOneReleaseToTheGame(int slowFrameMs)
    {
        using var game = new TestGame();
        var (echoes, releases) = (new ClickEchoes(), 0);
        foreach (var (down, ms) in new[] { (true, 0.0), (false, 0.03), (true, 0.2), (false, 0.22) })
        {
            var e = Button(down, ms == 0 ? 0 : ms + slowFrameMs);
            if (!echoes.Drops(e)) game.Engine.Input.Post(WindowEvents.Translate(e, Scale)!);
            if (slowFrameMs > 0) releases += Frame(game, slowFrameMs / 1000f);
        }
        for (var frame = 0; frame < 4; frame++) releases += Frame(game, TestGame.FrameSeconds);
        Assert.Equal(1, releases);
    }

    static int Frame(TestGame game, float seconds)
    {
        game.Frames(1, seconds);
        return game.Engine.Input.Pointer.WentUp ? 1 : 0;
    }

    static SDL_Event Button(bool down, double ms)
    {
        var e = WindowEvents.Make(new PointerButton(new(100, 620), down), Scale, default);
        e.button.timestamp = (ulong)(ms * 1_000_000);
        return e;
    }
}
