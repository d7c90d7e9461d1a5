/*
 * Counts down the studio's wait a second at a time and stores what is left, so the count survives
 * a change of scene. Once the state is Visited, OnStarted resumes from the stored seconds through
 * Being, and Tick ends by telling StudioButtonOn to unlock. StudioButtonOn must have linked itself
 * first.
 */
namespace Mavrelle.Core;

/// <summary>
/// The wait between two visits to the studio. It runs only in a scene that has it, and goes on where it stopped.
/// </summary>
public sealed class Timer : Component
{
    public const string SecondsLeftKey = "Duration";

    RunningRoutine? ticking;

    public required Picture uiFill { get; init; }

    public required Label uiText { get; init; }

    public required Node TimerObj { get; init; }

    /// <summary>In seconds.</summary>
    public required int Duration { get; init; }

    public int remainingDuration { get; private set; }

    public bool Pause { get; set; }

    internal StudioButtonOn StudioButtonOn
    {
        get => field ?? throw new InvalidOperationException("No studio button has this timer.");
        set;
    }

    public void Being(int seconds)
    {
        remainingDuration = seconds;
        // Two routines at once would both take seconds off the same count.
        ticking?.Stop();
        ticking = Run(Tick());
    }

    public void EnableButton() => StudioButtonOn.OnTimerComplete();

    /// <summary>Stops, so that no last tick overwrites the full wait that the next scene starts from.</summary>
    internal void Rewind()
    {
        ticking?.Stop();
        Game.Prefs.SetInt(SecondsLeftKey, Duration);
    }

    protected override void OnStarted()
    {
        Log.Error("Timer");
        remainingDuration = Game.Prefs.GetInt(SecondsLeftKey, Duration);
        if (StudioButtonOn.State != StudioState.Visited) return;
        TimerObj.Show();
        Being(remainingDuration);
    }

    Routine Tick()
    {
        // Zero is shown for a second too: from 2 it shows 2, 1, 0 and then stores -1. A scene that
        // starts with -1 skips the loop and unlocks at once.
        while (remainingDuration >= 0)
        {
            if (!Pause)
            {
                ShowSecondsLeft();
                remainingDuration--;
                yield return Wait.Seconds(1);
                // Stored after the second has passed, so leaving partway through repeats that
                // second. While paused, nothing is counted or stored.
                Game.Prefs.SetInt(SecondsLeftKey, remainingDuration);
            }
            StudioButtonOn.BabyButton_IconUnLocked_PanelParent.Hide();
            StaticVariables.Level_ID = Game.Prefs.GetInt(StaticVariables.LevelCounterKey, StaticVariables.Level_ID);
            yield return Wait.Frame;
        }
        EnableButton();
    }

    void ShowSecondsLeft()
    {
        // 75 seconds reads 01:15.
        uiText.Text = $"{remainingDuration / 60:00}:{remainingDuration % 60:00}";
        uiFill.Fill = Maths.Fraction(0, Duration, remainingDuration);
        if (Game.Prefs.GetInt(StudioButtonOn.ShowsCountdownKey) == 1)
            StudioButtonOn.PanalText_Lock.Text = $" Wait for the timer to Complete it {remainingDuration}s";
    }
}
