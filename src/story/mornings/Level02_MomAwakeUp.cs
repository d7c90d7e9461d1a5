/*
 * Shows the mother being woken by the alarm, then lets the player switch it off. SetUp puts the
 * family to bed and either starts the routine or, with an Intro, shows its first pose and leaves
 * the start to a binding. The routine cuts between clock, face and bed on fixed waits, and returns
 * control at the end. Picking the clock then completes the level.
 */
namespace Mavrelle.Story;

/// <summary>The alarm rings, the mother wakes, and the player switches it off.</summary>
public sealed class Level02_MomAwakeUp : MorningLevel
{
    const float ProbeLength = 3;

    public required Node AllarmClock_pos { get; init; }
    public required Node AllarmClock_FouckPoint { get; init; }
    public required Node MotherSleepingPos { get; init; }
    public required Node FatherSleepingPos { get; init; }
    public required Node BoySleepingPos { get; init; }
    public required Node GirlSleepingPos { get; init; }
    public required Node m_Cam { get; init; }

    /// <summary>The camera's poses: on her face, on the whole bed, on the clock.</summary>
    public required IReadOnlyList<CutScene_Info> Cutscene_01_Info { get; init; }

    /// <summary>With one, the level waits until a binding calls <see cref="Starroutine"/>.</summary>
    public FamilyIntro? Intro { get; init; }

    public bool ShowIntro => Intro is not null;

    protected override void SetUp()
    {
        PutPlayerAt(Start_pos);
        // Stays at zero through the whole cut-scene; the routine restores it to ProbeLength as its
        // last step.
        Registry._GameManager.Ray_length = 0;
        Registry.AllarmClock.Copy_Transform(AllarmClock_pos);
        Sleeper.Mother.SleepAt(MotherSleepingPos);
        Sleeper.Father.SleepAt(FatherSleepingPos);
        Sleeper.Boy.SleepAt(BoySleepingPos);
        Sleeper.Girl.SleepAt(GirlSleepingPos);
        mother.animator.UsesRootMotion = true;
        if (ShowIntro) Intro?.MoveCamToNextTargte();
        else Starroutine();
    }

    public void Starroutine() => Run(MothergetUpFromBed());

    Routine MothergetUpFromBed()
    {
        var aim = m_Cam.Require<SimpleLookat>();
        WhenPicked(Registry.AllarmClock, AlarmClock_Picked);
        Controls.DisablePlayer();
        aim.StartLooking(AllarmClock_FouckPoint);
        // The list is not played in its own order: the clock at index 2 comes first, then her face
        // at 0, then the bed at 1. It therefore needs at least three entries.
        m_Cam.CutTo(Cutscene_01_Info[2].FocusPoint);
        yield return Wait.Seconds(1.5f);

        Registry.AllarmClock_Particles.Show();
        Registry.AllarmClock.Require<Animator>().Enabled = true;
        yield return Wait.Seconds(3);

        aim.StartLooking(Registry.Mother_HeadTarget);
        m_Cam.CutTo(Cutscene_01_Info[0].FocusPoint);
        yield return Wait.Seconds(4);
        Sleeper.Mother.OpenEyes();
        yield return Wait.Seconds(2);
        // Wake opens her eyes as well, which changes nothing here, since OpenEyes has already set
        // the same weight two seconds earlier.
        Sleeper.Mother.Wake();
        yield return Wait.Seconds(2);
        // Only the position changes: the camera still aims at her head, as set for the shot
        // before.
        m_Cam.CutTo(Cutscene_01_Info[1].FocusPoint);
        yield return Wait.Seconds(4);

        // Her body and the cut-scene camera both go before the player is placed and given control.
        mother.Root.Shown = m_Cam.Shown = false;
        PutPlayerAt(Start_pos);
        CutScene_Finished();
        Registry._GameManager.Ray_length = ProbeLength;
    }

    public void CutScene_Finished()
    {
        Controls.ActivatePlayer();
        ShowFirstObjective();
    }

    public void AlarmClock_Picked()
    {
        SilenceAlarm();
        SetLevelComplete(2);
    }

    /// <summary>For a binding in the scene.</summary>
    public void AlarmClock_Picked_Again() => AlarmClock_Picked();
}
