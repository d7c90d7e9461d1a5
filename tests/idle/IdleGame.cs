/*
 * Launches the game, stores a level and opens its scenes, and gives the tests short ways to its
 * parts. The constructor and Restart share Enter, and differ in that Restart passes no
 * preferences, so what was stored before the quit is what the game finds. The parts are looked up
 * at each use, because a restart replaces them.
 */
using Gravina;
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;
using Hud = Gravina.UI_Handler;

namespace Mavrelle.Tests;

/// <summary>The whole game, taken to the point in a growth level at which the idle scene can be played.</summary>
sealed class IdleGame : IDisposable
{
    public const int EggSlot = 7, SecondMonth = 14, ThirdMonth = 23, SixthMonth = 31;

    public IdleGame(int slot, Action<Preferences>? saved = null, Action<KitGame>? prepare = null)
    {
        // Runs before the launch, so that the game starts with the changed configuration.
        prepare?.Invoke(Kit);
        Enter(prefs =>
        {
            prefs.SetInt("PolicyAgreed", 1);
            prefs.SetInt(DataStrings._DontShowAgain, 0);
            prefs.SetInt(NutritionFillManager.CurrFillRatePref, 50);
            StaticVariables.StoreLevel(slot);
            GrownSoFar.Store(prefs, slot);
            // Comes last, so a test can override or delete what was set above.
            saved?.Invoke(prefs);
        });
    }

    public KitGame Kit { get; } = new();
    public TestGame Run => Kit.Run;
    public ReferanceManager Registry => ReferanceManager.Instance;
    public BodyProgress_System Body => Registry.bodyProgress_System;
    public UI_Gameplay Gameplay => Hud.Instance.uI_Gameplay;
    public Baby Baby => Registry.Fetus.GetBelow<Baby>()!;
    public int Coins => CoinManager.Instance!.TotalCoinsNum;
    public bool IsComplete => ReferenceManager.instance._GameManager.IsLevelComplete;

    /// <summary>Quits, and comes back to the same level.</summary>
    public void Restart() => Enter(null);

    public void Grow(int presses = 1)
    {
        for (var i = 0; i < presses; i++) Kit.Click("Grow");
    }

    /// <summary>Clicks, and lets whatever slides come to rest.</summary>
    public void Open(string button)
    {
        Kit.Click(button);
        Run.Seconds(0.6f);
    }

    public void BuyForAdvert(string button)
    {
        // Returns once the advert has been watched and a fifth of a second has passed for the
        // reward to arrive.
        Kit.Click(button);
        Kit.Click("Watch");
        Kit.WatchAdvert();
        Run.Seconds(0.2f);
    }

    public void Dispose() => Kit.Dispose();

    void Enter(Action<Preferences>? saved)
    {
        Kit.Launch(saved);
        // The game must have left its first scene before the level is loaded directly, without
        // going through the menus.
        Run.Until(() => Game.Scenes.Active.Index > 0);
        Game.Scenes.Load(SceneNames.Gameplay);
        // A loaded scene is not enough: while the loading panel is shown it would lie over the
        // buttons.
        Run.Until(() => Game.Scenes.IsLoaded(SceneNames.Idle) && !ReferenceManager.instance.LoadingPanel.Shown);
    }
}
