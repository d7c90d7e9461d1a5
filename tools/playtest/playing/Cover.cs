namespace Mavrelle.Playtest;

/// <summary>Whether the player is waiting for the game rather than playing it.</summary>
public static class Cover
{
    const float Full = 0.99f;

    /// <summary>A scene is changing, or a loading screen or a full fade hides the game.</summary>
    public static bool IsOver => Game.Scenes.IsChanging
        || Live<ReferenceManager>.Instance?.LoadingPanel.IsActive == true
        || Live<UI_Handler_MainMenu>.Instance?.Set_UI == UI_MainMenu_Enum.LoadingScreen
        || FadeManager.Instance?.fadeCanvasGroup.Alpha >= Full
        || Game.All<ScreenFade>().ToList().Exists(fade => fade.Cover.Tint.A >= Full);
}
