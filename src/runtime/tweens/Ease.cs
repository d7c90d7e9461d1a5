/*
 * Holds stateless curves that a tween applies to its progress, some of which leave the range 0 to
 * 1 on the way.
 */
namespace Mavrelle.Runtime;

/// <summary>Reshapes progress, from 0 at 0 to 1 at 1.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Easing OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    /// <summary>
    /// Dips below 0 first: at 0.5 it gives 0.25 * (1.35079 - 1.70158), about -0.088.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);
    /// <summary>
    /// Without the case for 1 it would end near 1.0005.
    /// </summary>
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);
}
