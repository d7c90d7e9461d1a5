/*
 * Opens one panel at a time and presses Esc twice: the first press must close the panel and leave
 * the pause as it was, and the second must change the pause. At builds the level that has the
 * panel, Open shows it and returns a check that reads its state afresh, and Fixture gives both
 * kinds of level the same key press and wait. Two classes are called UI_Handler: Hud is the alias
 * of one, and play is an instance of the other.
 */
using Mavrelle.Core;
using Mavrelle.Offline;
using Mavrelle.Playtest;
using Hud = Gravina.UI_Handler;

namespace Mavrelle.Tests;

/// <summary>Esc closes the topmost panel, and pauses, or resumes, only once none is left open.</summary>
public sealed class EscapeTests
{
    const int Night = 38, Nursery = 4;

    public static TheoryData<string> Panels => ["looks", "abilities", "hints", "help", "tip", "settings", "shop"];

    [Theory]
    [MemberData(nameof(Panels))]
    public void EscClosesTheTopPanelBeforeItPauses(string panel)
    {
        using var level = At(panel is "looks" or "abilities" or "hints" ? Night : Nursery);
        var play = PlayedLevel.Registry._UI_Handler;
        var isOpen = Open(panel, play);
        level.Settle();
        // Settings are opened from the pause, so the game may be paused already. Comparing with
        // this value lets one test cover both pausing and resuming.
        var wasPaused = IsPaused(play);
        Assert.True(isOpen(), $"The {panel} never opens.");

        level.Esc();
        Assert.False(isOpen(), $"Esc leaves the {panel} open.");
        Assert.True(IsPaused(play) == wasPaused, $"Esc over the {panel} pauses or resumes as well.");
        level.Esc();
        Assert.True(IsPaused(play) != wasPaused, $"Esc after the {panel} neither pauses nor resumes.");
    }

    /// <summary>A night as a player reaches it, or a story level with the bot at the controls.</summary>
    static Fixture At(int slot)
    {
        if (slot == Night)
        {
            // A night needs only the short wait, with no advert to sit out.
            var night = new IdleGame(slot);
            return new(night, night.Run.Press, () => night.Run.Seconds(0.6f));
        }
        var level = new PlayedLevel(slot);
        level.Session.Wait(KitGame.WarmUpSeconds);
        return new(level, level.Bot.Hands.Press, () =>
        {
            // The shop and the pause ask for an advert, which would take the key first.
            level.Session.Wait(AdvertScreen.CloseSeconds + 3);
            // There may be no advert, and then no button is found and nothing is clicked. The last
            // wait lets the panel settle once the advert has gone.
            if (Bot.Button("Close advert") is { } close) level.Bot.Hands.Click(close);
            level.Session.Wait(0.6f);
        });
    }

    static Func<bool> Open(string panel, UI_Handler play)
    {
        switch (panel)
        {
            case "looks":
                Hud.Instance.OpenShop_();
                return () => Hud.Instance.IsBabyCus;
            case "abilities":
                Hud.Instance.OpenAbilityPanel();
                return () => Hud.Instance.IsAbilPanel;
            case "hints":
                var hints = Hud.Instance.uI_Gameplay.Instructions;
                hints.Show();
                return () => hints.Shown;
            case "help":
                play.Info_Gameplay();
                return () => play.Set_UI == UI_Enum.Level_Info;
            case "tip":
                var tip = PlayedLevel.Registry.TipSection.TipPanel;
                tip.Show();
                return () => tip.Shown;
            case "settings":
                play.Pause_Gameplay();
                play.OpenSetting();
                return () => play.SettingPanel.Shown;
            // Takes the shop, and also any name without a case of its own, so a new panel needs
            // its case here.
            default:
                play.OpenRoomSHopMenu();
                return () => play.Shop!.Ribbon.Shown;
        }
    }

    /// <summary>
    /// Set_UI holds one value at a time, so a game that shows the help does not count as paused.
    /// </summary>
    static bool IsPaused(UI_Handler play) => play.Set_UI == UI_Enum.Pause;

    /// <param name="Settle">Lets a panel come to rest, and sits out an advert over it.</param>
    sealed record Fixture(IDisposable Game, Action<Key> Press, Action Settle) : IDisposable
    {
        /// <summary>
        /// Settles after the key, so that the caller can check the result at once.
        /// </summary>
        public void Esc()
        {
            Press(Key.Escape);
            Settle();
        }

        public void Dispose() => Game.Dispose();
    }
}
