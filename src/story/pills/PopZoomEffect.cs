/*
 * Requests for a pop are counted in PopCounter, and one running Pop routine works them off in
 * turn, so calls that overlap play one after another. Reference_Manager supplies the curve, length
 * and peak scale that the effects share.
 */
namespace Brondel;

/// <summary>How every pop in a scene looks.</summary>
public sealed class Reference_Manager : Component
{
    public static Reference_Manager Instance => Live<Reference_Manager>.Required;

    public required Curve PopEffect { get; init; }

    public float PopEffect_Durration { get; init; } = 0.15f;

    public float PopEffect_MaxScale { get; init; } = 3;

    protected override void OnCreated() => Live<Reference_Manager>.Instance = this;
}

/// <summary>Makes its object swell and shrink, once for each time that it is asked.</summary>
public sealed class PopZoomEffect : Component
{
    RunningRoutine? popping;
    float IniScale = 1;

    public int PopCounter { get; private set; }

    public void MakePopEffect()
    {
        PopCounter++;
        // A request made while the object is inactive stays counted, and plays once a later call
        // finds it active.
        if (popping?.IsDone != false && Node.IsActive) popping = Run(Pop(Reference_Manager.Instance));
    }

    protected override void OnStarted() => IniScale = Node.Scale.X;

    Routine Pop(Reference_Manager look)
    {
        for (; PopCounter > 0; PopCounter--)
            for (var t = 0f; t <= 1;)
            {
                // With 0.15 s and frames of 0.06 s, t runs 0.4, 0.8, 1.2: three frames.
                t += Game.Clock.Delta / look.PopEffect_Durration;
                Node.LocalScale = new(float.Lerp(IniScale, look.PopEffect_MaxScale, Maths.Clamp01(look.PopEffect.At(t))));
                yield return Wait.Frame;
            }
    }
}
