using static Mavrelle.Content.Poser;

namespace Mavrelle.Content;

/// <summary>The gestures at a basin or a sink.</summary>
static class Washing
{
    public const float SickSeconds = 4, PlateSeconds = 7.6f;

    /// <summary>The plate comes clean under the sponge, six seconds before its level takes it away.</summary>
    public const float CleanAt = 1.7f;

    static readonly Curve Scrubbing = new((0, 0), (0.4f, 1), (4.4f, 1), (5, 0));
    static readonly Curve Rinsing = new((4.6f, 0), (5.3f, 1), (6.8f, 1), (PlateSeconds, 0));
    static readonly Grip PlateInLeft = new(Grips.At(-0.03f, -0.13f, 0.47f, 35), Grips.Plate.Prop, null, Grips.Plate.Right);
    static readonly Touch OnSponge = new(new(0, 0.039f, -0.012f), new(0, 0, 1), new(0, -1, 0), 0.3f, 0.3f);

    /// <summary>One hand goes to the mouth, and the other feels for the basin.</summary>
    public static void Sick(Poser p, Span<Pose> held, float time)
    {
        var view = GestureRig.Raised(Grips.At(0, 0.008f * Wave(time), 0), Maths.Clamp01(time * 2));
        p.Hand(Side.Right, new Touch(new(0.04f, -0.12f, 0.2f), new(-1, 0.6f, 0), new(0, 0.2f, -1)).In(view));
        p.Hand(Side.Left, new Touch(new(-0.22f, -0.22f, 0.5f), new(0, 0.3f, 1), new(0, -1, 0.3f)).In(view));
    }

    /// <summary>Scrubs the plate in the first holder with the sponge in the second, rinses it, and ends as it began.</summary>
    public static void Plate(Poser p, Span<Pose> held, float time)
    {
        var rinsing = Rinsing.At(time);
        var frame = PlateInLeft.Frame.Place(Grips.At(0.02f * rinsing * Wave(time), 0.04f * rinsing, 0.02f * rinsing,
            14 * rinsing, 14 * rinsing * Wave(time)));
        held[0] = PlateInLeft.Apply(p, frame);

        var circling = new Vector3(0.015f + 0.035f * Wave(time * 1.8f), 0.035f * Wave(time * 1.8f, 1, 0.25f), -0.01f);
        var sponge = Vector3.Lerp(new(0.23f, -0.02f, -0.05f), circling, Scrubbing.At(time));
        held[1] = PlateInLeft.Frame.Place(new(sponge, Rotations.FromAngles(0, 0, 35) * Rotations.FromAngles(-90, 0, 0)));
        p.Hand(Side.Right, OnSponge.In(held[1]));
    }
}
