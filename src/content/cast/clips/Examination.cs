namespace Mavrelle.Content;

/// <summary>
/// Getting on to the laboratory's table: she starts with her back to it, sits on its edge, swings her legs up to her left
/// and lies back. The clip's event is the moment for the level to slide her to the middle.
/// </summary>
public static class Examination
{
    public const float TableHeight = 0.58f, BackrestDegrees = 30, SlideSeconds = 1.2f;

    internal const float Seconds = 5, SlidesAt = 1.7f;

    const float SitsBack = 0.36f, Slide = 0.2f;

    static readonly Curve SitDown = new((0.2f, 0), (1.3f, 1)), Swing = new((1.5f, 0), (3, 1)),
        LieBack = new((2.8f, 0), (4.3f, 1));
    static readonly Curve LegsUp = new((1.3f, 0), (2.3f, 1));

    /// <summary>Where her root ends.</summary>
    /// <param name="table">On the floor under her hips as she lies, facing her feet. She comes from its right.</param>
    public static Pose RestingOn(Pose table, float scale) => table.Moved(SitsBack * scale, 0, 0).Turned(90);

    /// <summary>Where her root starts.</summary>
    public static Pose Beside(Pose table, float scale) => RestingOn(table, scale).Moved(0, 0, Slide);

    internal static void GetOn(Poser p, float time, float top)
    {
        var (body, sat, lying, lifted) = (p.Body, SitDown.At(time), LieBack.At(time), LegsUp.At(time));
        var (yaw, stoop) = (-90 * Swing.At(time), MathF.Sin(sat * MathF.PI));
        var hips = Vector3.Lerp(new(0, body.HipHeight - 0.006f, 0),
            new(0, top + body.SeatDepth + 0.015f * lying, -SitsBack), sat);
        p.Turn(Bone.Hips, 16 * stoop - 14 * lifted - (76 - BackrestDegrees) * lying, yaw);
        p.PutHips(hips);
        p.Turn(Bone.Spine, 10 * stoop + 10 * lifted * (1 - lying));
        p.Turn(Bone.Neck, 14 * lying);

        var seat = new Pose(hips with { Y = top }, yaw);
        foreach (var side in Bones.Sides)
        {
            var laid = seat.Point(new(p.Stance(side).X, 0.07f, (body.ThighLength + body.ShinLength) * 0.97f));
            p.Foot(side, Vector3.Lerp(p.Stance(side), laid, lifted), -50 * lifted, yaw);
            var onTable = new Touch(new(0.24f, 0.01f, 0.03f), new(0.25f, -0.1f, 1), new(0, -1, 0), 0.1f).On(side).In(seat);
            p.Hand(side, p.Hang(side).Towards(onTable, sat));
        }
    }
}
