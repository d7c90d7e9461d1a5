namespace Mavrelle.Core;

/// <summary>Shows a level's objectives, one after another.</summary>
public sealed class ObjectiveInfo_Handler : Component
{
    public const string NoneLeft = "No More Objetive to show";

    public static ObjectiveInfo_Handler instance => Live<ObjectiveInfo_Handler>.Required;

    public required Node SubPanel { get; init; }

    public required Label Infotext { get; init; }

    public LevelObjective CurrentObjective { get; private set; } = new();

    public IReadOnlyList<LevelObjective> CurrentLevelObjectives { get; private set; } = [];

    public int StatusCounter { get; private set; }

    public void SetCurentLevelObj_Data(IReadOnlyList<LevelObjective> list) => CurrentLevelObjectives = list;

    public void UpdateNextObjectiveStatus()
    {
        if (StatusCounter >= CurrentLevelObjectives.Count)
        {
            Log.Error(NoneLeft);
            return;
        }

        Node.Show();
        CurrentObjective = CurrentLevelObjectives[StatusCounter++];
        UpdateStatus();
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
}
