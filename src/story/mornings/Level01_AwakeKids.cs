namespace Mavrelle.Story;

/// <summary>The player wakes the two children, in either order.</summary>
public sealed class Level01_AwakeKids : MorningLevel
{
    int childAwakeCounter;

    public required IReadOnlyList<CutScene_Info> Cutscene_01_Info { get; init; }
    public required Node Boy_SleeingPos { get; init; }
    public required Node Girl_SleeingPos { get; init; }

    protected override void SetUp()
    {
        Controls.DisableAllControls();
        Registry._Cutscene_CamBehaviour.Star_Cutscene(Cutscene_01_Info, CutScene_Finished);
        Sleeper.Boy.SleepAt(Boy_SleeingPos);
        Sleeper.Girl.SleepAt(Girl_SleeingPos);
        WhenPicked(Registry.Boy, () => WakeUp(Sleeper.Boy, other: Registry.Girl));
        WhenPicked(Registry.Girl, () => WakeUp(Sleeper.Girl, other: Registry.Boy));
        PutPlayerAt(Start_pos);
    }

    void CutScene_Finished()
    {
        Controls.ActivateAllControls();
        ShowFirstObjective();
    }

    void WakeUp(Sleeper child, Node other)
    {
        NextObjectiveUpdate();
        var waking = child.Wake();

        // There is only one marker, so it moves on to the one who still sleeps. The reward waits for the last to sit up.
        if (++childAwakeCounter < 2) MakeObejct_Interactable.AddnavigationTargte(other);
        else
        {
            NextObjectiveUpdate();
            After(waking, () => SetLevelComplete(2));
        }
    }

    /// <summary>For a binding in the scene.</summary>
    public void AlarmClock_Picked() => SilenceAlarm();
}
