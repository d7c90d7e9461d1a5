using Mavrelle.Core;
using Mavrelle.Story;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>The steps that a scene may bind to a switch, a line or a button, and that no other step calls.</summary>
public sealed class BoundStepTests
{
    // Long enough for every one of these levels to have set itself up, and the alarm to be ringing.
    const float SettlingSeconds = 17;

    static readonly Dictionary<string, Bound> Steps = new()
    {
        ["the washroom light shows the next objective"] =
            new(9, () => Level<Level_03_CallHusband>().Washroom_LightTurned_On(), () => Objectives.StatusCounter == 2),
        ["leaving the house ends the evening"] = new(6, () => Level<Level_01>().HouseLeft(), () => Progress.Slot == 7),
        ["the test in hand ends the drive home"] =
            new(11, () => Level<Level_05_HusbandGotoHome>().P_StripPicked(), () => Progress.Slot == 12),
        ["the alarm, silenced again, ends the waking"] = new(0, () => Level<Level02_MomAwakeUp>().AlarmClock_Picked_Again(),
            () => Progress.Slot == 1 && !Registry.AllarmClock_Particles.Shown && Alarm.State.Name == "Still"),
        // Nothing rings the clock while the children sleep, so the test rings it as the mother's morning does.
        ["the alarm, silenced while the children sleep, stops ringing and sparkling"] = new(3,
            () => Level<Level01_AwakeKids>().AlarmClock_Picked(),
            () => !Registry.AllarmClock_Particles.Shown && Alarm.State.Name == "Still",
            Before: () => (Alarm.Enabled, Registry.AllarmClock_Particles.Shown) = (true, true)),
        ["the end of the news gives the player back"] = new(12, () => Level<Level_05_PragnenctTest>().CutScene_Finished(),
            () => Registry.Player.Shown && !Registry.Father.Shown),
    };

    public static TheoryData<string> Names => [.. Steps.Keys];

    static ObjectiveInfo_Handler Objectives => ObjectiveInfo_Handler.instance;

    static Animator Alarm => Registry.AllarmClock.Require<Animator>();

    [Theory]
    [MemberData(nameof(Names))]
    public void ABoundStepDoesItsPart(string name)
    {
        var bound = Steps[name];
        using var level = new PlayedLevel(bound.Slot);
        level.Session.Wait(SettlingSeconds);
        bound.Before?.Invoke();
        Assert.False(bound.Done());
        bound.Step();
        Assert.True(bound.Done());
    }

    static T Level<T>() where T : Component => Game.All<T>().ToList().Single();

    sealed record Bound(int Slot, Action Step, Func<bool> Done, Action? Before = null);
}
