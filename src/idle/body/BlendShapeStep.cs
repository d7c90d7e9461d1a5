/*
 * Turns a month's progress into a mesh weight, between two ends that BlendShapManager sets before
 * each update.
 */
namespace Gravina;

/// <summary>One month's blend shape. Its weights run from 0 to 100.</summary>
public sealed record BlendShapeStep(int s_Index)
{
    public const float Full = 100;

    public float prog_From { get; set; }

    public float prog_To { get; set; } = Full;

    public float prog_Now { get; private set; }

    public void UpdateBlendShapeStep(float progress, MeshView skinnedMeshRenderer)
    {
        prog_Now = float.Lerp(prog_From, prog_To, Maths.Clamp01(progress));
        // Fading from 100 to 0, a progress of 0.25 gives 75, stored as 0.75.
        skinnedMeshRenderer.BlendWeights[s_Index] = prog_Now / Full;
    }
}
