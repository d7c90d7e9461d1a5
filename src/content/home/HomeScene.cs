using MenuMusic = MainMenuUI.BG_Music_Manager;

namespace Mavrelle.Content;

/// <summary>The main menu: the title over the family's living room, then the week cards, then the loading screen.</summary>
public static class HomeScene
{
    /// <summary>For the buttons, which are built before the menu that they call.</summary>
    internal static UI_Handler_MainMenu Menu => UI_Handler_MainMenu.Instance;

    public static void Build(Scene scene)
    {
        LastingObjects.AddTo(scene);
        scene.Add("Menu music").Add(new MenuMusic { Bg_clips = [null, Music.Menu, Music.Womb] });
        var camera = FamilyAtHome.AddTo(scene);

        var (canvas, menus) = (scene.Canvas("Menu", CanvasOrder.Hud), scene.Canvas("Pop-ups", CanvasOrder.Menus));
        var settings = SettingsPanel.Build(menus);
        settings.Join(SceneSound.AddTo(scene));
        var title = TitleScreen.Build(canvas, settings.Root.Show);
        AdminPanel.Build(title, menus);
        StudioButton.AddTo(title, menus).Leaving.Bind(() => MenuMusic.Instance.Update_Music(MainMenuUI.BG_All_Audio_Clips.None));
        var weeks = WeeksScreen.Build(canvas);
        var loading = LoadingScreen.Build(canvas);
        Fades.AddManager(scene, CanvasOrder.Loading, startsDark: false);

        // The other panels fill the window, so the room is not drawn behind them.
        canvas.Add(new EachFrame(() => camera.Enabled = title.Shown));
        scene.Add("Main menu").Add(new UI_Handler_MainMenu
        {
            UI_Panels = new Dictionary<UI_MainMenu_Enum, Node>
            {
                [UI_MainMenu_Enum.HomeScreen] = title,
                [UI_MainMenu_Enum.Case_SelectionScreen] = weeks.Root,
                [UI_MainMenu_Enum.LoadingScreen] = loading.Root,
            },
            Loading_Bar = loading.Bar,
            Loading_Progress_text = loading.Progress,
            BabyIdleData = SharedIdleData.Current,
            LastSlot = StoryOrder.Slots.Count - 1,
            scrollSnap = weeks.List,
            CanvasFadeEffect = AddPrompt(menus),
        });
    }

    static CanvasFadeEffect AddPrompt(Node canvas)
    {
        var pill = canvas.Card("Prompt", At.Top(0, Theme.Margin, 520, 66), Theme.Ink, 33).Hidden();
        return pill.Add(new CanvasFadeEffect
        {
            canvasGroup = pill.Add<UiGroup>(),
            Msg = pill.Heading("", At.Fill(24, 0, 24, 0), 25, Theme.Paper),
        });
    }
}
