namespace Mavrelle.Content;

/// <summary>What a hand is doing. It is written for the right hand, and mirrored for the left.</summary>
/// <param name="Point">Where the middle of the palm is.</param>
/// <param name="Fingers">The way from the wrist to the knuckles.</param>
/// <param name="Facing">The way that the palm faces.</param>
/// <param name="Curl">0 is flat and 1 a fist.</param>
/// <param name="Thumb">0 lies beside the fingers and 1 opposes them.</param>
public readonly record struct Touch(Vector3 Point, Vector3 Fingers, Vector3 Facing, float Curl = 0.25f, float Thumb = 0.2f)
{
    public Touch On(Side side)
    {
        var mirror = new Vector3((int)side, 1, 1);
        return this with { Point = Point * mirror, Fingers = Fingers * mirror, Facing = Facing * mirror };
    }

    public Touch Moved(Vector3 offset) => this with { Point = Point + offset };

    /// <summary>From a frame's own axes into those in which the frame is given.</summary>
    public Touch In(Pose frame, float scale = 1) =>
        this with
        {
            Point = frame.Point(Point * scale),
            Fingers = frame.Rotation.Turn(Fingers),
            Facing = frame.Rotation.Turn(Facing)
        };

    public Touch Towards(Touch other, float share)
    {
        var turn = Rotation(Side.Right).Towards(other.Rotation(Side.Right), share);
        return new(Vector3.Lerp(Point, other.Point, share), turn.Turn(-Vector3.UnitY), turn.Turn(-Vector3.UnitX),
            float.Lerp(Curl, other.Curl, share), float.Lerp(Thumb, other.Thumb, share));
    }

    /// <summary>The pose of the hand's bone.</summary>
    public Pose Wrist(Side side, Physique body)
    {
        var rotation = Rotation(side);
        return new(Point - rotation.Turn(body.Palm with { X = body.Palm.X * (int)side }), rotation);
    }

    Quaternion Rotation(Side side) => Rotations.Facing(Vector3.Cross(Facing * (int)side, Fingers), -Fingers);
}
