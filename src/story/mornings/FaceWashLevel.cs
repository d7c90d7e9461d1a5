/*
 * Holds the washing scene that its subclasses share. A subclass must arm WashBasin_Trigger_Pos
 * with Reached_WashBasin in its SetUp; this then plays the wash, counts its callbacks and calls
 * FaceWashed once at the end.
 */
namespace Mavrelle.Story;

/// <summary>A level in which the player washes at the basin.</summary>
public abstract class FaceWashLevel : StoryLevel
{
    const int Splashes = 3;

    int Counter;

    public required Node WashBasin_Trigger_Pos { get; init; }

    public required Node Facewashing_Anim_Pos { get; init; }

    public required Node Facewashing_Anim_CamLookAt_target { get; init; }

    /// <summary>For a binding on the washroom's switch.</summary>
    public void Washroom_LightTurned_On() => NextObjectiveUpdate();

    protected abstract void FaceWashed();

    protected virtual void Reached_WashBasin()
    {
        Controls.DisableFPSController();
        Controller.Node.Copy_Transform(Facewashing_Anim_Pos);
        Registry.WashroomBasin_Particles.Show();
        // One callback for each splash: the number passed here must match Splashes, or
        // FaceWash_Complete would not reach its last step at the right time.
        Perform(Registry.FaceWash_Ik, FaceWash_Complete, FaceWash_Complete, FaceWash_Complete);
        Registry.Main_Camera.Reset_Transform();
        Registry.MainCameraPivot.Copy_Transform(Facewashing_Anim_CamLookAt_target);
    }

    void FaceWash_Complete()
    {
        Log.Info($"Counter {++Counter}");
        // Counts 1 and 2 return here, and 3 goes on to clear up.
        if (Counter != Splashes) return;
        Registry.FaceWash_Ik.Hide();
        Registry.WashroomBasin_Particles.Hide();
        FaceWashed();
    }
}
