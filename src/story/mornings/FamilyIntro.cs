namespace Mavrelle.Story;

/// <summary>A camera that bindings in the scene step through a list of poses. The last pose is never shown.</summary>
public sealed class FamilyIntro(Node camera, IReadOnlyList<Node> AllFamilyIntroTargets)
{
    int targetCount;

    public void MoveCamToNextTargte()
    {
        if (targetCount >= AllFamilyIntroTargets.Count - 1) return;
        ReferenceManager.instance.Player.Hide();
        camera.CutTo(AllFamilyIntroTargets[targetCount++]);
    }

    public void AdjustFocus(float fov) => camera.Require<Camera>().FieldOfView = fov;
}
