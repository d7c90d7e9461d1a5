namespace Mavrelle.Content;

/// <summary>
/// Poses a skeleton for one moment of a clip, in the axes of its root. Pose the trunk first: hands and feet are put
/// where they belong, and the arms and legs follow.
/// </summary>
public readonly struct Poser(Posture posture, Physique body)
{
    const float KnuckleDegrees = 72, FingertipDegrees = 88;

    /// <summary>The way that the right elbow points, by the height of the wrist above the shoulder.</summary>
    static readonly Track Elbow =
        new((-0.45f, 0.15f, -0.3f, -1), (-0.2f, 0.45f, -0.8f, -0.5f), (0.05f, 0.3f, -1, 0.4f), (0.35f, 0.8f, -0.5f, 0.5f));

    public Physique Body => body;

    /// <summary>One of so many whole waves in a loop, from -1 to 1.</summary>
    public static float Wave(float loopShare, int waves = 1, float lead = 0) => MathF.Sin((loopShare * waves + lead) * MathF.Tau);

    public Pose Of(Bone bone)
    {
        var local = new Pose(posture.Positions[(int)bone], posture.Rotations[(int)bone]);
        return bone.Parent() is { } parent ? Of(parent).Place(local) : local;
    }

    /// <summary>A touch that is written about a bone of the woman's body, for this side of this body.</summary>
    public Touch Near(Bone bone, Side side, Touch touch) =>
        touch.On(side).In(Of(bone.On(side)), bone == Bone.Head ? body.HeadSize : body.Stature);

    /// <summary>Positive degrees bow forward, turn to the right and lean to the left.</summary>
    public void Turn(Bone bone, float bow, float turn = 0, float lean = 0) => posture.Turn((int)bone, new(bow, turn, lean));

    public void MoveHips(Vector3 offset) => posture.Positions[(int)Bone.Hips] += offset;

    /// <summary>Puts the point between the hip joints somewhere. Turn the hips first.</summary>
    public void PutHips(Vector3 point) => MoveHips(point - (Of(Bone.RightThigh).Position + Of(Bone.LeftThigh).Position) / 2);

    /// <param name="breath">From -1, breathed out, to 1.</param>
    public void Breathe(float breath)
    {
        Turn(Bone.Chest, -1.3f * breath);
        Turn(Bone.Neck, breath);
        foreach (var side in Bones.Sides) Turn(Bone.RightShoulder.On(side), 0, 0, 1.5f * breath * (int)side);
    }

    /// <summary>Puts an ankle somewhere. A positive pitch lifts the heel.</summary>
    public void Foot(Side side, Vector3 ankle, float pitch = 0, float yaw = 0)
    {
        var knee = Of(Bone.Hips).Rotation.Turn(new(0.08f * (int)side, 0.6f, 1));
        Reach(Bone.RightThigh.On(side), new(ankle, Rotations.FromAngles(pitch, yaw + 5 * (int)side, 0)), knee, 1);
    }

    /// <summary>Where an ankle is when its owner stands at ease.</summary>
    public Vector3 Stance(Side side) => body.Joint(Bone.RightFoot.On(side)) + new Vector3(0.012f * (int)side, 0, 0);

    public void Hand(Side side, Touch touch)
    {
        var (wrist, chest, arm) = (touch.Wrist(side, body), Of(Bone.Chest).Rotation, Bone.RightArm.On(side));
        var raised = Quaternion.Conjugate(chest).Turn(wrist.Position - Of(arm).Position).Y / body.Stature;
        Reach(arm, wrist, chest.Turn(Elbow.At(raised) * new Vector3((int)side, 1, 1)), -1);

        var inward = -(int)side;
        for (var i = 0; i < Bones.Fingers.Length; i++)
        {
            // Towards the little finger a hand closes a little more, and an open hand fans out.
            var (finger, curl) = (Bones.Fingers[i].On(side), touch.Curl * (0.88f + 0.08f * i));
            Set(finger, (i - 1.3f) * 4 * (1 - touch.Curl), 0, inward * curl * KnuckleDegrees);
            Set(finger + 1, 0, 0, inward * curl * FingertipDegrees);
        }
        Set(Bone.RightThumb.On(side), 12 * (1 - touch.Thumb), inward * 60 * touch.Thumb, 0);
        Set(Bone.RightThumbTip.On(side), 12 + 20 * touch.Thumb, 0, 0);
    }

    void Set(Bone bone, float x, float y, float z) => posture.Rotations[(int)bone] = Rotations.FromAngles(x, y, z);

    /// <param name="front">1 where the middle joint points to the limb's own front, like a knee, and -1 for an elbow.</param>
    void Reach(Bone upper, Pose end, Vector3 bend, int front)
    {
        var parent = Of(upper.Parent()!.Value);
        var root = parent.Point(posture.Positions[(int)upper]);
        var joint = Limb.Joint(root, end.Position, body.Offset(upper + 1).Length(), body.Offset(upper + 2).Length(), bend);
        var hinge = Vector3.Cross(bend, end.Position - root) * front;
        var (first, second) = (Along(root - joint), Along(joint - end.Position));
        second *= Limb.HalfTwist(Quaternion.Conjugate(second) * end.Rotation, Vector3.UnitY);

        posture.Rotations[(int)upper] = Quaternion.Conjugate(parent.Rotation) * first;
        posture.Rotations[(int)upper + 1] = Quaternion.Conjugate(first) * second;
        posture.Rotations[(int)upper + 2] = Quaternion.Conjugate(second) * end.Rotation;

        Quaternion Along(Vector3 up) => Rotations.Facing(Vector3.Cross(hinge, up), up);
    }
}
