namespace Mavrelle.Core;

/// <summary>Sweeps a shine across something, over and over, and punches another thing at the end of each sweep.</summary>
public sealed class Splash_Material_Animator : Component
{
    const float PunchSeconds = 0.5f;

    float DelayTime;

    public required Node Attention { get; init; }

    /// <summary>Puts the shine somewhere from 0 to 1.</summary>
    public required Action<float> _ShineLocation { get; init; }

    /// <summary>Sweeps a second.</summary>
    public required float speed { get; init; }

    /// <summary>The pause between sweeps is one over this.</summary>
    public required float DelaySpeed { get; init; }

    public required float punchForce { get; init; }

    public float output { get; private set; }

    protected override void OnUpdate()
    {
        if (output < 1)
        {
            (DelayTime, output) = (1, Maths.Clamp01(output + Game.Clock.Delta * speed));
            if (output == 1) AnimationAttentionSymbol();
            _ShineLocation(output);
        }
        else if ((DelayTime -= Game.Clock.Delta * DelaySpeed) <= 0) output = 0;
    }

    // Out and back in one tween. The ease overshoots its end, which makes the wobble.
    void AnimationAttentionSymbol()
    {
        var rest = Attention.LocalScale;
        Attention.Tween(PunchSeconds, t => Attention.LocalScale = rest + new Vector3(punchForce * (1 - MathF.Abs(2 * t - 1))))
            .Eased(Ease.OutElastic);
    }
}
