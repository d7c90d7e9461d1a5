/*
 * Keeps the white picture hidden until Activate, which fades it in, holds it, fades it out and
 * hides the panel again.
 */
namespace Gravina;

/// <summary>The white blink at the end of a stage.</summary>
public sealed class UI_FadePanel : UI_PanelBase
{
    const float m_BlinkTime = 0.2f, m_BlinkTransitionTime = 0.2f;

    public required Picture m_BlinkImage { get; init; }

    public override void Initialize() => Deactivate();

    public override void Activate()
    {
        const float seconds = m_BlinkTime + 2 * m_BlinkTransitionTime;
        base.Activate();
        Paint(0);
        // The tween lasts 0.6 seconds: alpha is 0.5 after 0.1, passes 1 after 0.2, where Paint
        // caps it, and falls again from 0.4.
        Node.Tween(seconds, t => Paint(MathF.Min(t, 1 - t) * seconds / m_BlinkTransitionTime))
            .Eased(Ease.Linear).Then(Deactivate);
    }

    void Paint(float alpha) => m_BlinkImage.Tint = m_BlinkImage.Tint.Faded(Maths.Clamp01(alpha));
}
