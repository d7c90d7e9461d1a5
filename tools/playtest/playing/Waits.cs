namespace Mavrelle.Playtest;

/// <summary>
/// Times what a player waits through: a dark screen, or a loading bar. A fade on the move, a bar that fills and the
/// game's own mark of a load each say that something is coming. With none of them for over a second, a player wonders
/// whether the game has stopped; for ten, they give up.
/// </summary>
sealed class Waits
{
    public const float Longest = 1, GivenUpAfter = 10;

    Dictionary<object, float> before = [], now = [];
    float waited;
    string? what;

    /// <param name="seconds">Since the last frame, by the game's real clock.</param>
    public void Look(float seconds, LevelRecord record)
    {
        (before, now) = (now, before);
        now.Clear();
        var waiting = IsDark ? "The screen stays dark" : ShownBars().Any() ? "A bar stands still" : null;
        var isComing = Game.All<LoadingMark>().ToList().Exists(mark => mark.IsShowing) | HasMoved();
        if (waiting is not null && !isComing)
        {
            // While the game is paused, the player has chosen to wait.
            (waited, what) = (waited + (Game.Clock.Delta > 0 ? seconds : 0), what ?? waiting);
            record.LongestWaitSeconds = Math.Max(record.LongestWaitSeconds, waited);
            if (waited > GivenUpAfter) throw new LostException($"{what} for {GivenUpAfter} s.");
            return;
        }
        if (waited > Longest)
            lock (record.Faults) record.Faults.Add($"{what} for {waited:0.0} s, with nothing to show that something is coming.");
        (waited, what) = (0, null);
    }

    // Outside a level, a screen with no camera is one of the menus, drawn by the interface alone. A panel over the whole
    // screen, such as the reward or the growth's loading, is what the player looks at, whatever darkens behind it.
    static bool IsDark => !Critic.IsUnderPanel
        && (Critic.IsCovered || Camera.Drawing is null && Live<ReferenceManager>.Instance is not null);

    /// <summary>Notes each cover's darkness and each bar's fill, and says whether any is not what it was.</summary>
    bool HasMoved()
    {
        if (FadeManager.Instance is { } manager) now[manager] = manager.fadeCanvasGroup.Alpha;
        foreach (var curtain in Game.All<ScreenFade>().ToList()) now[curtain] = curtain.Cover.Tint.A;
        foreach (var bar in ShownBars()) now[bar] = bar.Fill;
        return now.Any(value => before.TryGetValue(value.Key, out var was) && was != value.Value);
    }

    /// <summary>The bars that fill while the player waits: the menu's loading, the growth's, and a level's timer.</summary>
    static IEnumerable<Picture> ShownBars()
    {
        Picture?[] bars =
        [
            Live<UI_Handler_MainMenu>.Instance?.Loading_Bar, Live<Level_Manager>.Instance?.Loading_Bar,
            Live<ReferenceManager>.Instance?._GenericProgressBar.FillBar,
        ];
        return bars.OfType<Picture>().Where(bar => bar.Node.IsActive);
    }
}
