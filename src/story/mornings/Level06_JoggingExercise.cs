/*
 * Turns a pick of the exercise cycle into a swipe exercise that ends the level. StartExercise
 * seats the mother, fixes the view and shows the swipe control, whose CompleteAction completes the
 * level.
 */
namespace Mavrelle.Story;

/// <summary>The mother pedals the exercise cycle while the others sleep.</summary>
public sealed class Level06_JoggingExercise : MorningLevel
{
    public required Node Boy_SleeingPos { get; init; }
    public required Node Girl_SleeingPos { get; init; }
    public required Node Father_SleeingPos { get; init; }
    public required Node Mother_CyclingPos { get; init; }
    public required Node CamPos { get; init; }
    public required Node lookAtTarget { get; init; }

    protected override void SetUp()
    {
        ShowFirstObjective();
        Sleeper.Boy.SleepAt(Boy_SleeingPos);
        Sleeper.Girl.SleepAt(Girl_SleeingPos);
        Sleeper.Father.SleepAt(Father_SleeingPos);
        WhenPicked(Registry.JoggingCycle, StartExercise);
        PutPlayerAt(Start_pos);
    }

    void StartExercise()
    {
        NextObjectiveUpdate();
        mother.Root.ShowAt(Mother_CyclingPos);
        mother.Hold(Registry.JoggingCycle.Require<Ik_Obj>());
        mother.LookAt(lookAtTarget);
        // Walking is switched off before the controller is moved to CamPos, so that the player's
        // input does not carry the view away.
        Controls.DisableFPSController();
        ObjectiveInfo_Handler.instance.Diable();
        Controller.Node.Copy_Transform_PosRot(CamPos);
        Registry.WeaponCam.Hide();
        Registry._Rotate_via_Swipe.Node.Show();
        // Assigned, not added, so it replaces whatever action the shared control held before.
        Registry._Rotate_via_Swipe.CompleteAction = () => SetLevelComplete(1);
    }
}
