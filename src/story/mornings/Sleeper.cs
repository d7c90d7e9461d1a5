/*
 * Pairs a body with its face mesh so that levels can put one of the family to bed and wake them.
 * The value keeps no state of its own: every copy acts on the same scene objects.
 */
namespace Mavrelle.Story;

/// <summary>One of the family, in bed.</summary>
public readonly record struct Sleeper(Node Root, MeshView Face)
{
    public static Sleeper Mother => new(Registry.Mother, Registry.Mother_SkinMeshRend);

    public static Sleeper Father => new(Registry.Father, Registry.Father_SkinMeshRend);

    public static Sleeper Boy => new(Registry.Boy, Registry.Boy_SkinMeshRend);

    public static Sleeper Girl => new(Registry.Girl, Registry.Girl_SkinMeshRend);

    static ReferenceManager Registry => ReferenceManager.instance;

    public void SleepAt(Node bed)
    {
        Root.ShowAt(bed);
        Root.Play("Idle_Sleeping");
        // Weight 1 shuts the eyes and 0 opens them.
        Face.BlendWeights[0] = 1;
    }

    public void OpenEyes() => Face.BlendWeights[0] = 0;

    /// <returns>How long the waking takes.</returns>
    public float Wake()
    {
        var animator = Root.Require<Animator>();
        animator.Trigger("AwakeUp");
        OpenEyes();
        // Callers pass this to After, so that a reward waits for the movement to finish.
        return animator.State.Seconds;
    }
}
