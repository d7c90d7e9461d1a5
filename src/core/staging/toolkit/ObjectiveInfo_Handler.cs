namespace Mavrelle.Core;

/// <summary>Shows a level's objectives, one after another.</summary>
public sealed class ObjectiveInfo_Handler : Component
{
    public const string NoneLeft = "No More Objetive to show";

    /// <summary>
    /// How long a line stays before the next takes its place, so that a step that gives two lines at once shows both.
    /// </summary>
    public const float ReadingSeconds = 1.5f;

    // Lines asked for in one frame are all shown, in turn. Those that a later frame has overtaken are not: the player
    // has already done what they said.
    int asked, newestAsked;
    long newestAskedIn = -1;
    double shownAt = double.NegativeInfinity;

    public static ObjectiveInfo_Handler instance => Live<ObjectiveInfo_Handler>.Required;

    public required Node SubPanel { get; init; }

    public required Label Infotext { get; init; }

    public LevelObjective CurrentObjective { get; private set; } = new();

    public IReadOnlyList<LevelObjective> CurrentLevelObjectives { get; private set; } = [];

    /// <summary>How far the display has gone through the list; lines asked for since wait their turn.</summary>
    public int StatusCounter { get; private set; }

    /// <summary>A line in view has been up for less than its reading time, or one waits for its turn.</summary>
    public bool IsBeingRead =>
        Node.IsActive && (StatusCounter < asked || Game.Clock.Time < shownAt + ReadingSeconds);

    public void SetCurentLevelObj_Data(IReadOnlyList<LevelObjective> list) => CurrentLevelObjectives = list;

    public void UpdateNextObjectiveStatus()
    {
        if (asked >= CurrentLevelObjectives.Count)
        {
            Log.Error(NoneLeft);
            return;
        }

        if (Game.Clock.Frame != newestAskedIn) (newestAsked, newestAskedIn) = (asked, Game.Clock.Frame);
        asked++;
        Node.Show();
        ShowWaitingLine();
    }

    public void UpdateStatus()
    {
        Log.Error("Objetive updated");
        SubPanel.Show();
        Infotext.Text = CurrentObjective.Objective;
    }

    public void Diable()
    {
        Node.Hide();
        ReferenceManager.instance._UI_Handler.Curser.Hide();
    }

    protected override void OnCreated() => Live<ObjectiveInfo_Handler>.Instance = this;

    protected override void OnUpdate() => ShowWaitingLine();

    void ShowWaitingLine()
    {
        if (StatusCounter == asked || Game.Clock.Time < shownAt + ReadingSeconds) return;
        shownAt = Game.Clock.Time;
        StatusCounter = Math.Max(StatusCounter, newestAsked) + 1;
        CurrentObjective = CurrentLevelObjectives[StatusCounter - 1];
        UpdateStatus();
    }
}
