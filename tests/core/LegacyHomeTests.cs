/*
 * Runs the old home screen on hand-built nodes beside an empty gameplay scene. Build makes five
 * level buttons, a loading panel and a film, and wires them to one Home_Screen_UI_Handler, which
 * the tests call directly or through clicks. They check which levels can be chosen, when the
 * gameplay scene comes in, which click sounds, and when the stored preferences are wiped.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using static Mavrelle.Core.Button_States;

namespace Mavrelle.Tests;

public sealed class LegacyHomeTests : IDisposable
{
    readonly TestGame game;
    /// <summary>
    /// Assigned by Build as the scene is made, so it is set only once the constructor has booted
    /// the game.
    /// </summary>
    Home_Screen_UI_Handler home = null!;

    public LegacyHomeTests() => game = new TestGame([new("Old home", Build), new("Gameplay", _ => { })]).Boot();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 3)]
    public void AnOpenLevelStartsOnceItsBarAndTheFilmAreOver(bool showsFilm, float seconds)
    {
        home.Show_Ini_Video = showsFilm;
        home.Select_Level(3);
        // Build sets Level_ID to 2, so levels 0 to 2 are open and 3 is locked: asking for 3 leaves
        // 2 selected.
        Assert.Equal([UnSelected, UnSelected, Selected, Locked, Locked],
            home._Home_Menu_UI.Select(button => button._Button_State));
        home.Select_Level(1);
        Assert.Equal([UnSelected, Selected, UnSelected, Locked, Locked],
            home._Home_Menu_UI.Select(button => button._Button_State));
        Assert.Equal([false, true, false, false, false], home._Animators.Select(animator => animator.Enabled));

        game.Seconds(5);
        Assert.True(home.Loading_Panel_Parent.Children[1].IsActive);
        // Five seconds are more than the film needs, as its two pictures at two a second last one.
        // Without a film the video must count as ready too.
        Assert.Equal((1, true), (home.Is_scene_ready, home.Is_Video_ready));
        // The bar is put near its end by hand, so only the last stretch is timed: about 0.1 s
        // without the film and 3 s with it.
        home.loading_slider[1].Fill = 0.9f;
        var filledAt = Game.Clock.Time;
        game.Until(() => game.Scene.Name == "Gameplay");
        Assert.Equal(seconds, Game.Clock.Time - filledAt, 0.1);
        // A film that has run leaves its last picture on the screen; one that never ran leaves
        // none.
        Assert.Equal(showsFilm ? Icons.Heart : null, home.VP.Screen.Sprite);
        Assert.Equal(BG_All_Audio_Clips.Horror, BG_Music_Manager.Instance.Current_Music_State);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void APressSoundsItsButtonsClickOrItsRefusalAndALockedOneChangesNothing(int level, bool isLocked)
    {
        Game.Audio.IsHeard = true;
        // Loudness can tell the clips apart only if both hold sound, so an empty one fails here
        // and not as a puzzling number below.
        Assert.All([MusicTests.First, MusicTests.Loud], sound => Assert.NotEmpty(sound.Data));
        // The state nodes are direct children of the pressable node, so the parent of the first of
        // them carries the button.
        var pressed = home._Home_Menu_UI[level].All_Button_States[0].Parent!.Require<Button>();
        game.Click(pressed.Frame.Centre);
        Assert.Equal(isLocked ? MusicTests.Louder : MusicTests.Level, MusicTests.Loudness(), 0.01f);

        game.Seconds(1);
        Button_States[] states =
            isLocked ? [UnSelected, UnSelected, Selected, Locked, Locked] : [UnSelected, Selected, UnSelected, Locked, Locked];
        Assert.Equal(states, home._Home_Menu_UI.Select(button => button._Button_State));
        Assert.Equal(!isLocked, home.Loading_Panel_Parent.Shown);
    }

    /// <summary>
    /// The presses add up: 6 and 7 make 13, while three fives go 5, 10, 15 and pass 13 without
    /// landing on it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 7 }, true)]
    [InlineData(new[] { 5, 5, 5 }, false)]
    public void OnlyASumOfThirteenResets(int[] presses, bool resets)
    {
        Game.Prefs.SetInt("Kept", 1);
        foreach (var press in presses) home.Reset_Prefs(press);
        Assert.Equal((!resets, resets), (Game.Prefs.Has("Kept"), home.Prefs_reset_text.Shown));
    }

    void Build(Scene scene)
    {
        // Has to come before the handler is added, which takes the open and selected levels from
        // it.
        StaticVariables.Level_ID = 2;
        var canvas = scene.Canvas("Home", CanvasOrder.Hud);
        var (menu, loading, film) =
            (canvas.AddChild("Menu"), canvas.AddChild("Loading").Hidden(), canvas.Picture(null, At.Fill()));
        // The lambda reads home when pressed, not now, so the buttons can be made before the
        // handler that needs them.
        Node[] buttons = [.. Enumerable.Range(0, 5).Select(index =>
            menu.Pressable($"Level {index}", At.Centre(index * 120 - 240, 0, 100, 60), new Button())
                .Does(() => home.Select_Level(index)).Node)];
        foreach (var button in buttons)
            button.Add(new UI_Sound_Behaviour
            {
                Clips = [new(All_UI_Sounds.Tap_Audio, MusicTests.First), new(All_UI_Sounds.TapFalse_Audio, MusicTests.Loud)],
            });
        // Each button gets one child for each Button_States name, in the order of the enum's
        // values.
        home = canvas.Add(new Home_Screen_UI_Handler
        {
            Main_Menu = menu,
            _Home_Menu_UI =
                [.. buttons.Select(node => new Home_Menu_UI(node.Name,
                    [.. Enum.GetNames<Button_States>().Select(node.AddChild)]))],
            _Animators = [.. buttons.Select(node => node.Add<Lively>())],
            video_Panel = film.Node.Hidden(),
            VP = film.Node.Add(new VideoPlayer { Screen = film, Frames = [Icons.Star, Icons.Heart], FramesASecond = 2 }),
            Loading_Panel_Parent = loading,
            loading_slider = [.. buttons.Select(_ => loading.AddChild("Picture").Hidden().Bar(At.Centre(400, 20), Theme.Teal))],
            Prefs_reset_text = canvas.AddChild("Reset").Hidden(),
        });
    }
}
