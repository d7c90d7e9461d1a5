namespace Mavrelle.Runtime;

/// <summary>An authored value over time: smooth through its keys, never beyond them, and level outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve EaseInOut = new((0, 0), (1, 1));

    public static readonly Curve Straight = new((0, 0), (1, 1)) { IsSmooth = false };

    /// <summary>False joins the keys by straight lines.</summary>
    public bool IsSmooth { get; init; } = true;

    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Duration) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var line = float.Lerp(from.Value, to.Value, t);
        if (!IsSmooth) return line;

        var rise = to.Value - from.Value;
        return line + t * (1 - t) * float.Lerp(Slope(next - 1) * span - rise, rise - Slope(next) * span, t);
    }

    // Level at the ends and at every peak, which is what keeps the curve from overshooting.
    float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;
        var (before, after) = (Rate(key - 1), Rate(key));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Rate(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
