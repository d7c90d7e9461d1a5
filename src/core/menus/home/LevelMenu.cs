/*
 * Draws one card of the level list and starts the game from it. Enabling the card raises a flag,
 * and the next update spends it on a single Refresh, which compares the stored level with the
 * card's range and sets the looks, the lock and the signal. PlayGame later relies on the lock that
 * this refresh left behind. An admin login opens the locked and completed cards too.
 */
namespace Mavrelle.Core;

/// <summary>A card's slots. It counts as completed at its end level, which is where the next card starts.</summary>
public sealed record Levels(int StartLevel, int EndLevel);

/// <summary>One week card: locked, the one to play, or completed.</summary>
public sealed class LevelMenu : Component
{
    bool oneTime;

    public required Button Btn { get; init; }

    public required Node Glow { get; init; }

    public required Node StatusBar { get; init; }

    public required Node LowBar { get; init; }

    public required Picture FillBar { get; init; }

    public required Label StartWeeks { get; init; }

    public required Label EndWeeks { get; init; }

    public required Label LevelStatus { get; init; }

    public required Label LowBarText { get; init; }

    public required Levels levels { get; init; }

    public required int Index { get; init; }

    public required float ScrollViewPos { get; init; }

    /// <summary>True while the card can not be played.</summary>
    public bool isCurrentUnlock { get; private set; } = true;

    /// <summary>Tells the card's looks where it stands, after each refresh. Selected is where the story has got to.</summary>
    public Signal<Button_States> Refreshed { get; } = new();

    static UI_Handler_MainMenu Menu => UI_Handler_MainMenu.Instance;

    static bool IsAdmin => Kelb_PresistanceCanvas.Instance.AdminLogin;

    public void PlayGame()
    {
        // Also true of a completed card, not just of one still ahead, unless an admin is logged
        // in.
        if (isCurrentUnlock)
        {
            Menu.CanvasFadeEffect?.ShowPrompt(Index);
            return;
        }
        // An admin resumes a card that is partly played, and otherwise starts it from its first
        // level. With slots 3 to 6, a stored 4 or 5 is kept, while 1 or 8 is replaced by 3.
        // Without an admin the stored level already lies within the card, so nothing is written.
        var isUnderWay = levels.StartLevel < StaticVariables.StoredLevel && StaticVariables.StoredLevel < levels.EndLevel;
        if (IsAdmin && !isUnderWay) StaticVariables.StoreLevel(levels.StartLevel);
        Menu.GotoGamePlay();
    }

    /// <summary>
    /// This is the one place that asks for a refresh, so an admin login made while the card is up
    /// changes its looks only once it is enabled again.
    /// </summary>
    protected override void OnEnabled() => oneTime = true;

    protected override void OnStarted()
    {
        Btn.Clicked.Add(PlayGame);
        (StartWeeks.Text, EndWeeks.Text) = Menu.BabyIdleData.GetWeek(Index);
    }

    protected override void OnUpdate()
    {
        if (!oneTime) return;
        oneTime = false;
        Refresh(StaticVariables.Level_ID = StaticVariables.StoredLevel);
    }

    void Refresh(int level)
    {
        var (start, end) = levels;
        var (isLocked, isCompleted, isAdmin) = (level < start, level >= end, IsAdmin);
        var isCurrent = !isLocked && !isCompleted;

        isCurrentUnlock = StatusBar.Shown = !isCurrent && !isAdmin;
        // Counts the level being played as done. With slots 3 to 6, level 3 fills 1/4, level 5
        // fills 3/4 and level 6, which completes the card, fills it. Level 2 gives 0, and lower
        // ones go below 0.
        FillBar.Fill = isAdmin ? 1 : (level - start + 1f) / (end - start + 1);
        Glow.Shown = isCompleted || isAdmin;
        LowBar.Shown = !isAdmin;
        Btn.Enabled = !isCompleted || isAdmin;
        LevelStatus.Text = isLocked ? "Locked" : "Completed";
        // Index counts from 0, so as it stands it is the previous card's number counted from 1:
        // the card with Index 2 reads "Unlock after level 2", and "Level 3" once reached.
        LowBarText.Text = isLocked ? $"Unlock after level {Index}" : $"Level {Index + 1}";

        if (isCurrent) Menu.scrollSnap?.MoveToIndexPos(ScrollViewPos);
        // An admin's cards that are not current are sent as UnSelected, even those that the stored
        // level has not reached.
        Refreshed.Fire(isCurrent ? Button_States.Selected
            : isLocked && !isAdmin ? Button_States.Locked : Button_States.UnSelected);
    }
}
