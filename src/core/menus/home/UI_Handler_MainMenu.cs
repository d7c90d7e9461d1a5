/*
 * Runs the main menu by showing one panel at a time and leads into the gameplay scene. OnCreated
 * registers the menu and repairs the saved level, and OnStarted then draws the progress and picks
 * the first panel. Button handlers move between panels through UI_Update, which also records the
 * current one in Set_UI. GotoGamePlay starts the Loading routine, which loads the scene in the
 * background and holds it until the bar is full and the screen is covered.
 */
using MenuMusic = MainMenuUI.BG_Music_Manager;
using Track = MainMenuUI.BG_All_Audio_Clips;

namespace Mavrelle.Core;

public enum UI_MainMenu_Enum { None, HomeScreen, SubLevelSelectionScreen, LoadingScreen, Case_SelectionScreen, PrivacyPolicy }

/// <summary>The main menu: its panels, and the loading screen that every way of playing ends in.</summary>
public sealed partial class UI_Handler_MainMenu : Component
{
    const float LeastLimit = 0.7f, MostLimit = 0.95f;

    public static UI_Handler_MainMenu Instance => Live<UI_Handler_MainMenu>.Required;

    /// <summary>
    /// Setting this alone moves no panel. A value set before OnStarted picks the first panel,
    /// unless a case has just been completed.
    /// </summary>
    public UI_MainMenu_Enum Set_UI { get; set; } = UI_MainMenu_Enum.HomeScreen;

    /// <summary>Those that the scene has.</summary>
    public required IReadOnlyDictionary<UI_MainMenu_Enum, Node> UI_Panels { get; init; }

    public required Picture Loading_Bar { get; init; }

    public required Label Loading_Progress_text { get; init; }

    public required BabyIdleData BabyIdleData { get; init; }

    /// <summary>Saved progress is brought back to this slot, so that there is always something to play.</summary>
    public required int LastSlot { get; init; }

    public ScrollSnap? scrollSnap { get; init; }

    public CanvasFadeEffect? CanvasFadeEffect { get; init; }

    public scroll_snap? SnappingView { get; init; }

    public void UI_Update(UI_MainMenu_Enum panel)
    {
        Set_UI = panel;
        // A name with no entry in UI_Panels hides every panel, since none matches it.
        foreach (var (name, node) in UI_Panels) node.Shown = name == panel;
    }

    public void HomePanel_TabToContinue() => ClickThroughTo(UI_MainMenu_Enum.Case_SelectionScreen);

    public void LevelSelection_Back() => ClickThroughTo(UI_MainMenu_Enum.HomeScreen);

    public void SublevelSelection_Back() => ClickThroughTo(UI_MainMenu_Enum.Case_SelectionScreen);

    public void AcceptPrivacyPolicy() => UI_Update(UI_MainMenu_Enum.HomeScreen);

    public void SetScrollRect(int value) => SnappingView?.TurnTo(value);

    public void setLevel(int value)
    {
        Game.Prefs.SetInt(StaticVariables.LevelCounterKey, StaticVariables.Level_ID = value);
        Log.Info($"Current Level {value}");
    }

    public void GotoGamePlay()
    {
        // Loading records its panel in Set_UI as its first step, so a later press while it runs
        // does not start a second load.
        if (Set_UI != UI_MainMenu_Enum.LoadingScreen) Run(Loading());
    }

    protected override void OnCreated()
    {
        Live<UI_Handler_MainMenu>.Instance = this;
        var saved = StaticVariables.StoredLevel;
        // Writes only when the value is out of range. With a LastSlot of 10, a saved 14 becomes 10
        // and a saved -1 becomes 0.
        if (saved < 0 || saved > LastSlot) StaticVariables.StoreLevel(Math.Clamp(saved, 0, LastSlot));
        StaticVariables.Player_Prefs_Ini();
    }

    protected override void OnEnabled() => BabyIdleData.GetServerData();

    protected override void OnStarted()
    {
        ShowProgress();
        // The flag is read here and cleared below, so a completed case leads to the case screen
        // once and the next visit opens on Set_UI again.
        UI_Update(StaticVariables.IsCaseCompleted ? UI_MainMenu_Enum.Case_SelectionScreen : Set_UI);
        MenuMusic.Instance.Update_Music(Track.MainMenu);
        StaticVariables.IsCaseCompleted = false;
        PresisitantCanvas.Instance?.TurnOfTheHeadre();
    }

    static void Play(All_UI_Sounds sound)
    {
        // A sound with no clip is passed over in silence.
        if (UI_Sound_Behaviour.OfPressedButton(sound) is { } clip) MenuMusic.Instance.Play_one_shot_by_Clip(clip);
    }

    void ClickThroughTo(UI_MainMenu_Enum panel)
    {
        Play(All_UI_Sounds.Tap_Audio);
        UI_Update(panel);
    }

    Routine Loading()
    {
        UI_Update(UI_MainMenu_Enum.LoadingScreen);
        MenuMusic.Instance.Update_Music(Track.Loading);
        var bar = new LoadingBar(Loading_Bar, Loading_Progress_text);
        yield return Wait.For(bar.FillTo(LoadingBar.HeadStart));

        var load = Game.Scenes.LoadInBackground(SceneNames.Gameplay);
        // Held straight after the load is requested, so that the scene cannot replace the menu
        // while the bar is still filling.
        load.IsHeld = true;
        // The bar follows a random stop between 70% and 95% and not the real load, then jumps to
        // full.
        yield return Wait.For(bar.FillTo(Game.Dice.Between(LeastLimit, MostLimit)));
        bar.Show(1);
        // The level comes in as soon as the screen is black. Any wait still left in its load shows the loading mark.
        if (FadeManager.Instance is { } cover)
        {
            cover.FadeIn();
            // The scene stays held until the alpha is exactly 1, so whatever drives the fade has
            // to end on that value. Without a FadeManager the scene is let in at once.
            yield return Wait.Until(() => cover.fadeCanvasGroup.Alpha == 1);
        }

        load.IsHeld = false;
        MenuMusic.Instance.Update_Music(Track.None);
    }
}
