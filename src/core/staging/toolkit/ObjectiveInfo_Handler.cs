namespace Mavrelle.Core;

/// <summary>Shows a level's objectives, one after another.</summary>
public sealed class ObjectiveInfo_Handler : Component
{
    public const string NoneLeft = "No More Objetive to show";

    /// <summary>
    /// How long a line stays before the next takes its place. A step may advance twice at once, and a player who is
    /// quick may advance again within a moment: each line still gets the time to be read.
    /// </summary>
    public const float ReadingSeconds = 1.5f;

    int asked;
    double shownAt = double.NegativeInfinity;

    public static ObjectiveInfo_Handler instance => Live<ObjectiveInfo_Handler>.Required;

    public required Node SubPanel { get; init; }

    public required Label Infotext { get; init; }

    public LevelObjective CurrentObjective { get; private set; } = new();

    public IReadOnlyList<LevelObjective> CurrentLevelObjectives { get; private set; } = [];

    /// <summary>How many objectives have been shown; those asked for since wait their turn.</summary>
    public int StatusCounter { get; private set; }

    public void SetCurentLevelObj_Data(IReadOnlyList<LevelObjective> list) => CurrentLevelObjectives = list;

    public void UpdateNextObjectiveStatus()
    {
        if (asked >= CurrentLevelObjectives.Count)
        {
            Log.Error(NoneLeft);
            return;
        }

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
        CurrentObjective = CurrentLevelObjectives[StatusCounter++];
        UpdateStatus();
    }
}
