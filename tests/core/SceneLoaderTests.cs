/*
 * Tests how a level's places are loaded beside it and how the cover darkens the screen meanwhile.
 * The game has a gameplay scene with the lasting objects and the fades, and empty scenes that
 * stand for the places. xUnit builds the class anew for each test, so each one gets its own game
 * and Dispose ends it.
 */
using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    readonly TestGame game = new TestGame(
    [
        new(SceneNames.Gameplay, scene =>
        {
            LastingObjects.AddTo(scene);
            Fades.Build(scene);
        }),
        .. new[] { SceneNames.Home, SceneNames.House, SceneNames.City, SceneNames.Hospital }
            .Select(name => new SceneRecipe(name, _ => { })),
    ]).Boot();

    /// <summary>
    /// The gameplay scene is loaded first; skipping it leaves the places.
    /// </summary>
    static string[] Places => [.. Game.Scenes.Loaded.Skip(1).Select(scene => scene.Name)];

    static float Darkness => FadeManager.Instance!.fadeCanvasGroup.Alpha;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelIsCalledBackInTheDarkWithExactlyItsPlaces()
    {
        SceneLoaderManager.Instance.LoadAdditiveScenes(new() { City = true, Hospital = true }, fadeOff: true, null);
        game.Seconds(2);

        (string[] Places, float Darkness)? seen = null;
        // With the clock stopped, the loading and its fade still have to finish.
        Game.Clock.Scale = 0;
        // Notes the state at the moment of the call: only House is left of the places, and the
        // screen is fully dark. It is clear again by the time of the check.
        SceneLoaderManager.Instance.LoadAdditiveScenes(new() { House = true }, () => seen = (Places, Darkness));
        game.Seconds(1.2f);
        Assert.Equal([SceneNames.House], seen!.Value.Places);
        Assert.Equal((1, 0), (seen.Value.Darkness, Darkness));

        SceneLoaderManager.Instance.UnloadAdditiveScenes(new(), null);
        game.Frames();
        Assert.Empty(Places);
    }

    [Fact]
    public void TheCoverFadesThroughAPauseAndCallsBackOnceAtTheEnd()
    {
        var (fades, calls) = (FadeManager.Instance!, 0);
        fades.FadeOut();
        game.Seconds(1.1f);
        fades.QuickFade();
        Assert.Equal(1, Darkness);

        Game.Clock.Scale = 0;
        fades.FadeOut(() => calls++);
        game.Seconds(0.5f);
        // The fade takes a second, so half of it leaves 0.5 and no call yet.
        Assert.Equal((0.5f, 0), (MathF.Round(Darkness, 1), calls));
        game.Seconds(1);
        Assert.Equal((0, 1), (Darkness, calls));
    }

    [Fact]
    public void ALevelCalledBackWithItsPlacesMayAskForOthersUnseen()
    {
        SceneLoaderManager.Instance.LoadAdditiveScenes(new() { House = true }, () =>
            SceneLoaderManager.Instance.LoadAdditiveScenes(new() { City = true }, fadeOff: true, null));
        game.Seconds(1.5f);
        Assert.Equal([SceneNames.City], Places);
        Assert.Equal(0, Darkness);
    }

    [Fact]
    public void ALevelThatIsLeftWhileItsPlacesLoadIsNotCalledBack()
    {
        var isCalled = false;
        // The level is already being left when it asks for its places, so its callback must stay
        // silent.
        Game.Scenes.Load(SceneNames.Gameplay);
        SceneLoaderManager.Instance.LoadAdditiveScenes(new() { House = true }, () => isCalled = true);
        game.Seconds(1);
        Assert.False(isCalled);
    }

    [Fact]
    public void ThePauseButtonNeverShowsOverTheMenu()
    {
        var header = PresisitantCanvas.Instance!;
        game.Seconds(0.6f);
        Assert.True(header.PauseBtn.Shown);

        Game.Scenes.Load(SceneNames.Home);
        header.TurnOfTheHeadre();
        // Looks at every frame, because a button that showed only briefly would slip past a single
        // check at the end.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            Assert.False(header.PauseBtn.Shown);
        }
    }
}
