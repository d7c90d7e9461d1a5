/*
 * Decides whether the player may enter the studio and carries the player there. The stored State
 * moves from Locked to Unvisited when level 3 is completed, and to Visited on entry. In Unvisited
 * the button opens the studio at once; in Visited it stays locked until Timer counts down and
 * calls OnTimerComplete, or until an advert is earned. WatchBaby is the one way in for both the
 * button and the advert, and it restarts the wait.
 */
namespace Mavrelle.Core;

/// <summary>
/// Stored by number, so reordering the members would change what an existing save means.
/// </summary>
public enum StudioState { Locked, Unvisited, Visited }

/// <summary>
/// The way into the studio. It opens after the third level, and after each visit waits for its <see cref="Timer"/>.
/// </summary>
public sealed class StudioButtonOn : Component
{
    public const string StateKey = "Unlockedft", ShowsCountdownKey = "ButtontextOff";

    const string IntroOverKey = "offintro";
    const int UnlockLevel = 3, StudioScene = 2;

    public static StudioState State
    {
        get => (StudioState)Game.Prefs.GetInt(StateKey);
        private set => Game.Prefs.SetInt(StateKey, (int)value);
    }

    public required Label PanalText_UnLock { get; init; }

    public required Label PanalText_Lock { get; init; }

    public required Node BabyButton_IconLocked { get; init; }

    public required Node BabyIconButtonUnLocked { get; init; }

    /// <summary>Announces the unlock.</summary>
    public required Node BabyButton_IconUnLocked_PanelParent { get; init; }

    public required Node BabyNotePanelUnlocked { get; init; }

    public required Node NotePanel_BabyIconButton_Locked { get; init; }

    public required Node HandTutoril { get; init; }

    public required Node CrossButton { get; init; }

    public required Node WatchAdButton { get; init; }

    public required Timer timer { get; init; }

    public bool AfterTimerComEvent { get; private set; }

    /// <summary>Fires as the studio is opened, while this scene can still settle its affairs.</summary>
    public Signal Leaving { get; } = new();

    /// <summary>
    /// Level 3 announces the unlock once, because the state is then no longer Locked. Any later
    /// level only clears the announcement away and brings back the cross.
    /// </summary>
    public void SetbuttonOnLevelComplete(float delay)
    {
        Log.Info($"Levelid_section{StaticVariables.Level_ID}");
        if (StaticVariables.Level_ID > UnlockLevel)
        {
            Log.Info("Levelid_section_A");
            EndAnnouncement();
            CrossButton.Show();
            Game.Prefs.SetInt(IntroOverKey, 1);
        }
        else if (StaticVariables.Level_ID == UnlockLevel && State == StudioState.Locked) Run(Unlock(delay));
    }

    public void activate()
    {
        Log.Info($"{(int)State}");
        if (State == StudioState.Unvisited)
        {
            Log.Info("Activate_A");
            WatchBaby();
        }
        else if (State == StudioState.Visited)
        {
            Log.Info("Activate_");
            BabyNotePanelUnlocked.Show();
        }
        // A first press has already become Visited inside WatchBaby, so this clears the
        // announcement after either branch and does nothing while Locked.
        CheckState();
    }

    /// <summary>
    /// The wait is rewound and the state stored before the scene changes, so the next scene with a
    /// timer starts from the full duration. Leaving fires before the load so that its listeners run
    /// first.
    /// </summary>
    public void WatchBaby()
    {
        timer.Rewind();
        Game.Prefs.SetInt(ShowsCountdownKey, 1);
        State = StudioState.Visited;
        Leaving.Fire();
        Game.Scenes.Load(StudioScene);
    }

    public void Deactivate() => BabyNotePanelUnlocked.Hide();

    public void NotePanel_StudioButtonOff_Activate()
    {
        NotePanel_BabyIconButton_Locked.Show();
        // The advert can cut short a countdown but cannot replace reaching level 3, so it is
        // offered in Visited alone.
        if (State == StudioState.Visited) WatchAdButton.Show();
    }

    public void NotePanel_StudioButtonOff_deactivate() => NotePanel_BabyIconButton_Locked.Hide();

    public void WatchAd()
    {
        Log.Info("WatchAd");
        RewardedAdvert.Offer("studio", RewardResponseReciever);
    }

    public void RewardResponseReciever(bool isEarned)
    {
        if (!isEarned) return;
        Log.Info("WatchAd_A");
        WatchBaby();
    }

    public void OnTimerComplete()
    {
        Log.Info("Levelid_section_D");
        ShowUnlocked();
        CrossButton.Show();
        PanalText_UnLock.Text = "Click to Go to the Studio";
        AfterTimerComEvent = true;
        CheckState();
    }

    /// <summary>
    /// The timer's countdown reaches the button through this link, and reading it before it is set
    /// throws.
    /// </summary>
    protected override void OnCreated() => timer.StudioButtonOn = this;

    protected override void OnStarted()
    {
        // Whoever passed over the announcement has no countdown to open the button for them.
        if (State == StudioState.Unvisited) ShowUnlocked();
    }

    Routine Unlock(float delay)
    {
        Log.Info("Levelid_section_B");
        Game.Prefs.SetInt(IntroOverKey, 0);
        // Stored before the delay, so if the scene is left during the wait, OnStarted still shows
        // the button unlocked next time.
        State = StudioState.Unvisited;
        HandTutoril.Show();
        CrossButton.Hide();
        Log.Info("Levelid_section_C");
        yield return Wait.Seconds(delay);
        ShowUnlocked();
        BabyButton_IconUnLocked_PanelParent.Show();
    }

    void ShowUnlocked()
    {
        BabyIconButtonUnLocked.Show();
        BabyButton_IconLocked.Hide();
        NotePanel_BabyIconButton_Locked.Hide();
    }

    void CheckState()
    {
        if (State == StudioState.Locked) return;
        Log.Info(State == StudioState.Unvisited ? "JumpToNextScene__A" : "Fethure__2");
        EndAnnouncement();
    }

    void EndAnnouncement() => HandTutoril.Shown = BabyButton_IconUnLocked_PanelParent.Shown = false;
}
