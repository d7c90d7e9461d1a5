namespace Mavrelle.Story;

/// <summary>The player wakes the father.</summary>
public sealed class Level05_AwakeKidsFather : MorningLevel
{
    public required Node Boy_SleeingPos { get; init; }
    public required Node Girl_SleeingPos { get; init; }
    public required Node Father_SleeingPos { get; init; }

    protected override void SetUp()
    {
        ShowFirstObjective();
        Sleeper.Boy.SleepAt(Boy_SleeingPos);
        Sleeper.Girl.SleepAt(Girl_SleeingPos);
        Sleeper.Father.SleepAt(Father_SleeingPos);
        MakeObejct_Interactable.MakeInteractable_Interactable(father.Root, Father_SleeingPos, WakeUp_Father);
        PutPlayerAt(Start_pos);
    }

    // The reward waits until he has sat up, stretched and looked round.
    void WakeUp_Father() => After(Sleeper.Father.Wake(), () => SetLevelComplete(3));
}
