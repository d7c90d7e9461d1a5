namespace Mavrelle.Core;

public sealed record CutScene_Info(Node FocusPoint, float FocusDuration);

/// <summary>Takes the view from the player, cuts from point to point, and gives it back.</summary>
public sealed class Cutscene_CamBehaviour : Component
{
    public required Node m_Camera { get; init; }

    public Signal AfterCutscene_End { get; } = new();

    public void Star_Cutscene(IReadOnlyList<CutScene_Info> FocusPos, Action AfterCutScene_End)
    {
        SetRolling(true);
        AfterCutscene_End.Clear();
        AfterCutscene_End.Add(AfterCutScene_End);
        Run(StratCutscene(FocusPos));
    }

    Routine StratCutscene(IReadOnlyList<CutScene_Info> points)
    {
        foreach (var point in points)
        {
            yield return Wait.For(SetCamPos(point));
            yield return Wait.Frame;
        }
        // The view goes back first, so that the ending may start another cut-scene.
        SetRolling(false);
        AfterCutscene_End.Fire();
    }

    Routine SetCamPos(CutScene_Info point)
    {
        Log.Info($"FocusPos:{point.FocusPoint.Name}");
        m_Camera.Copy_Transform_PosRot(point.FocusPoint);
        yield return Wait.Seconds(point.FocusDuration);
    }

    void SetRolling(bool rolling) =>
        (m_Camera.Shown, Node.Shown, ReferenceManager.instance.Player.Shown) = (rolling, rolling, !rolling);
}
