namespace Mavrelle.Story;

/// <summary>The mother makes herself a cup of tea before anyone is up.</summary>
public sealed class Level04_MorningTeaMaking : TeaLevel
{
    public required Node FatherSleepingPos { get; init; }

    public override bool LoadsItsPlaces => false;

    protected override void SetUp()
    {
        ShowFirstObjective();
        PutPlayerAt(Start_pos);
        Sleeper.Father.SleepAt(FatherSleepingPos);
        WhenReached(Kitchen_Trigger_Pos, Reached_AtKitchen);
    }

    protected override void PouringDone()
    {
        base.PouringDone();
        SetLevelComplete(2);
    }
}
