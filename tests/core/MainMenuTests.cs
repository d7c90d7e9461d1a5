/*
 * Takes the kit's game through the home menu by clicks, keys and typed text: from the first launch
 * into play and back, over the level cards, the music switch and the admin login. OpenHome stores
 * a progress slot during the launch, OpenCards shows the cards, and Play clicks one and returns
 * the number of the level that loads. LogIn sets the credentials before launching and then fills
 * in the form. What the tests read comes from the live instances, so they must launch first.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Kit;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public sealed class MainMenuTests : IDisposable
{
    readonly KitGame kit = new();

    static List<LevelMenu> Cards => Game.All<LevelMenu>().ToList();

    static bool IsAdmin => Kelb_PresistanceCanvas.Instance.AdminLogin;

    static string Prompt => UI_Handler_MainMenu.Instance.CanvasFadeEffect!.Msg.Text;

    public void Dispose() => kit.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewPlayerGetsFromTheGateIntoTheGameAndHomeAgain(bool byKeys)
    {
        kit.WithoutInterstitials().Launch();
        while (Game.Scenes.Active.Name != SceneNames.Gameplay)
        {
            // Ends the test when no press leads on; without it a stuck menu would loop for ever.
            Assert.True(Game.Clock.RealTime < 30);
            if (byKeys) kit.Run.Press(Key.Enter);
            else if (Game.Ui.ButtonFor(Shortcut.Main) is { } button) kit.Run.Click(button.Frame.Centre);
            kit.Run.Seconds(0.5f);
        }
        Assert.False(MainMenuUI.BG_Music_Manager.Instance.Music.IsPlaying);

        kit.Click("Pause");
        kit.Click("Home");
        kit.Run.Seconds(1);
        Assert.True(kit.Button("Play")!.IsInReach);
        Assert.Null(kit.Button("Pause"));
        Assert.True(MainMenuUI.BG_Music_Manager.Instance.Music.IsPlaying);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void WhereverProgressStandsOneCardIsPlayableAndInView(int width, int height)
    {
        OpenHome();
        Game.Engine.ScreenSize = new(width, height);
        // Runs from one before the first slot to one past the last. Progress outside the range is
        // clamped, so -1 must give the first slot's card and Count the last slot's.
        for (var slot = -1; slot <= StoryOrder.Slots.Count; slot++)
        {
            StaticVariables.StoreLevel(slot);
            Game.Scenes.Load(SceneNames.Home);
            kit.Run.Frames(2);
            OpenCards();

            // The playable card is the one whose isCurrentUnlock is false, whatever the name
            // suggests. EndLevel is exclusive, hence the 1 taken off below.
            var card = Assert.Single(Cards, card => !card.isCurrentUnlock);
            Assert.InRange(Math.Clamp(slot, 0, StoryOrder.Slots.Count - 1), card.levels.StartLevel, card.levels.EndLevel - 1);
            var shown = card.Btn.Frame.ScreenRect;
            // Cutting the card's rectangle to the screen must change nothing, which holds only if
            // all of it is in view.
            Assert.Equal(shown, shown.Within(new(default, Game.ScreenSize)));
        }
    }

    [Fact]
    public void TheMusicSwitchHoldsAfterARestart()
    {
        kit.LaunchToHome().Click("Settings");
        kit.Click("Music");
        Assert.False(SoundSwitches.Music);
        // A second launch has to read the switch back from what was stored; the mute mark must
        // follow it.
        kit.LaunchToHome();
        Assert.Equal((false, true), (SoundSwitches.Music, NewSoundManager.Instance!._MusicMuteObj!.Shown));
    }

    [Fact]
    public void CardsShowProgressAndOnlyTheCurrentOnePlays()
    {
        OpenHome(slot: 16);
        OpenCards();
        // Slot 16 belongs to the third card, so the two before it are full and the one after it is
        // empty.
        Assert.Equal([1, 1, 0.2f, 0], Cards.Take(4).Select(card => card.FillBar.Fill));
        Assert.Equal(("Completed", "Locked"), (Cards[1].LevelStatus.Text, Cards[3].LevelStatus.Text));
        Assert.Equal(("Level 3", "Unlock after level 3"), (Cards[2].LowBarText.Text, Cards[3].LowBarText.Text));

        kit.Run.Click(UiFrame.Of(Cards[1].Node).Centre);
        kit.Click("Card 4");
        Assert.Equal("Unlock after Level 3", Prompt);

        // Dragging the list by the playable card must not play it.
        var (from, by) = (Cards[2].Btn.Frame.Centre, new Vector2(-100, 0));
        // Pressed on the card, moved 100 to the left and let go there. The list must have
        // scrolled, and the card must still be there to play afterwards.
        kit.Run.Do(new PointerButton(from, true), new PointerMoved(from + by), new PointerButton(from + by, false));
        Assert.True(Cards[2].Btn.Frame.Centre.X < from.X);
        Assert.Equal(16, Play("Card 3"));
    }

    /// <summary>
    /// Spaces around what is typed are dropped, so a lone space counts as empty, but capitals
    /// matter. Credentials left empty in the settings never let anyone in, even when the typed ones
    /// are empty too.
    /// </summary>
    [Theory]
    [InlineData("team", "secret", " team ", "secret ", true, "")]
    [InlineData("team", "secret", "", "secret", false, "Please enter team username")]
    [InlineData("team", "secret", "Team", "secret", false, "Wrong team username")]
    [InlineData("team", "secret", "team", "", false, "Please enter team password")]
    [InlineData("team", "secret", "team", "secre", false, "Wrong Password")]
    [InlineData("team", "", "team", " ", false, "Please enter team password")]
    [InlineData("", "", " ", " ", false, "Please enter team username")]
    public void OnlyTheSetCredentialsLogIn(
        string user, string password, string typedUser, string typedPassword, bool admits, string prompt)
    {
        LogIn(user, password, typedUser, typedPassword);
        Assert.Equal((admits, prompt), (IsAdmin, Prompt));
        // "secre" begins both the right password and the nearly right one, so one search finds
        // either in the log.
        Assert.DoesNotContain(kit.Run.LogLines, line => line.Contains("secre"));
    }

    [Fact]
    public void AnAdminPlaysEvenACardThatWasShutAsCompleted()
    {
        // The cards are opened and left before the login, so the second one has already been shut
        // as completed when the access is granted.
        LogIn("team", "secret", "team", "secret", before: () =>
        {
            OpenCards();
            kit.Click("Back");
        });
        kit.Click("Admin");
        Assert.Equal(("Already access granted", false),
            (AdminManager.Instance.Prmpt.Text, AdminManager.Instance.Adminpanel.Shown));
        OpenCards();
        Assert.Equal(8, Play("Card 2"));
    }

    [Fact]
    public void ACardsLevelComesInAsSoonAsTheLoadingScreenIsBlack()
    {
        OpenHome(slot: 16);
        OpenCards();
        kit.Click("Card 3");
        // Waits for full black, then allows two frames: the level must not wait for anything more.
        kit.Run.Until(() => FadeManager.Instance?.fadeCanvasGroup.Alpha == 1);
        kit.Run.Frames(2);
        Assert.Equal(SceneNames.Gameplay, Game.Scenes.Active.Name);
    }

    void LogIn(string user, string password, string typedUser, string typedPassword, Action? before = null)
    {
        (kit.Settings.AdminUser, kit.Settings.AdminPassword) = (user, password);
        kit.Configure(config => config.gameConfig.AdminAllow = true);
        OpenHome(slot: 16);
        // Switched on before anything is typed, so a password that reached the log would be found
        // there.
        Game.Engine.Journal.IsOn = true;
        before?.Invoke();
        kit.Click("Admin");
        kit.Run.Do(new TextTyped(typedUser));
        kit.Run.Seconds(0.5f);
        kit.Run.Press(Key.Tab);
        kit.Run.Do(new TextTyped(typedPassword));
        // Checked while the password is in the field and before Enter sends it, so the display
        // must already hide it.
        Assert.DoesNotContain("secre", AdminManager.Instance.Password.Display.Text);
        kit.Run.Press(Key.Enter);
    }

    void OpenHome(int slot = 0) => kit.LaunchToHome(_ => StaticVariables.StoreLevel(slot));

    void OpenCards()
    {
        kit.Click("Play");
        kit.Run.Frames(2);
    }

    int Play(string card)
    {
        kit.Click(card);
        // Live gives null until the level has come in, so the wait can begin while the menu is
        // still up.
        kit.Run.Until(() => Live<Level_Manager>.Instance?.CurrentLevel is not null);
        return Level_Manager.Instance.Clevel;
    }
}
