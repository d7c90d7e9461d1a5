/*
 * Arms the basin and puts the father to bed, then leaves the washing to FaceWashLevel.
 * Reached_WashBasin is the way in, and FaceWashed, called after the third splash, is the way out
 * that completes the level.
 */
namespace Mavrelle.Story;

/// <summary>The mother washes her face while the father sleeps on.</summary>
public sealed class Level03_FaceWashing : FaceWashLevel
{
    public required Node Start_pos { get; init; }
    public required Node AllarmClock_pos { get; init; }
    public required Node FatherSleepingPos { get; init; }

    public override bool LoadsItsPlaces => false;

    protected override void SetUp()
    {
        PutPlayerAt(Start_pos);
        WhenReached(WashBasin_Trigger_Pos, Reached_WashBasin);
        Registry.AllarmClock.Copy_Transform(AllarmClock_pos);
        Sleeper.Father.SleepAt(FatherSleepingPos);
        ShowFirstObjective();
    }

    protected override void FaceWashed() => SetLevelComplete(2);
}
