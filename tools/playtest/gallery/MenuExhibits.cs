/*
 * Pictures the home menu at various stored levels, and the studio. Home builds the scene and its
 * Act step hands the button names to Press, which clicks them in turn on timers. Visited wraps a
 * Home exhibit to add the studio's saved state.
 */
namespace Mavrelle.Playtest;

sealed class MenuExhibits : IExhibits
{
    /// <summary>
    /// The gap between presses. "Play" then "Card 1" fire at 0.2 and 0.4 seconds, leaving the
    /// loading picture 1.3 of its 1.7 seconds.
    /// </summary>
    const float Settled = 0.2f;

    public IEnumerable<Exhibit> All =>
    [
        Home("title", 0, 2),
        Home("title-later", 38, 7),
        Home("weeks-first", 2, 1, "Play", "Card 3"),
        Home("weeks-middle", 27, 1, "Play"),
        Home("weeks-last", 38, 1, "Play"),
        Home("loading", 0, 1.7f, "Play", "Card 1"),
        Home("settings", 0, 2, "Settings"),
        ScreenExhibits.WithPrivacy(Home("settings-privacy", 0, 2, "Settings")),
        Home("admin", 0, 2, "Admin", "Log in"),
        Home("studio-locked", 0, 2, "Locked studio"),
        Visited(Home("studio-waiting", 9, 2.5f, "Locked studio"), secondsLeft: 125),
        Visited(Home("studio-ready", 9, 2, "Studio"), secondsLeft: -1),
        new("menu-studio", StudioScene.Build, 4),
        new("menu-studio-furnished", StudioScene.Build, 4) { Act = _ => ShopExhibits.Furnish(item: 1) },
    ];

    static Exhibit Home(string name, int slot, float seconds, params string[] buttons) => new($"menu-{name}", scene =>
    {
        StaticVariables.StoreLevel(slot);
        KitObjects.AddTo(scene);
        HomeScene.Build(scene);
    }, seconds)
    {
        Act = scene => Press(scene, buttons),
    };

    /// <summary>
    /// The added delegate runs after the exhibit's own build and before its Act step. A value of
    /// 125 leaves a countdown running, while -1 is one that has run out.
    /// </summary>
    static Exhibit Visited(Exhibit exhibit, int secondsLeft) => exhibit with
    {
        Build = exhibit.Build + (_ =>
        {
            Game.Prefs.SetInt(StudioButtonOn.StateKey, (int)StudioState.Visited);
            Game.Prefs.SetInt(StudioButtonOn.ShowsCountdownKey, 1);
            Game.Prefs.SetInt(Core.Timer.SecondsLeftKey, secondsLeft);
        }),
    };

    static void Press(Scene scene, string[] buttons)
    {
        // This query is lazy and walks the nodes again at each press, so it can find a button that
        // an earlier press brought in. Turning it into an array here would lose those.
        var all = scene.Roots.SelectMany(root => root.AllBelow<Button>());
        foreach (var (index, name) in buttons.Index())
            CoinManager.Instance!.After((index + 1) * Settled, () =>
                all.First(button => button.Node.Name == name).Clicked.Fire());
    }
}
