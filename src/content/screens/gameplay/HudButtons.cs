namespace Mavrelle.Content;

/// <summary>The buttons at the top right, around the header's pause button.</summary>
static class HudButtons
{
    public static Button Help(Node play) =>
        play.RoundButton("Help", Icons.Info, At.TopRight(Theme.Margin + 72, Theme.Margin + 4, 50, 50), Theme.Paper)
            .Does(() => GameplayScreens.Handler.Info_Gameplay());

    /// <summary>Starts hidden.</summary>
    public static Button Shop(Node play)
    {
        var button = play.RoundButton("Shop", Icons.Shop, At.TopRight(Theme.Margin + 8, 124, 66, 66), Theme.Rose);
        button.Node.Hidden().Badge(ScreenWords.All.Hud.Shop, At.Bottom(0, -24, 100, 26), Theme.Paper);
        return button;
    }
}
