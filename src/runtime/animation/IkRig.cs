namespace Mavrelle.Runtime;

public enum IkGoal { RightHand, LeftHand, RightFoot, LeftFoot }

/// <summary>On a component beside an animator: says each frame where the hands, feet and eyes should go.</summary>
public interface IIkSource
{
    void OnIk(IkRig rig);
}

/// <summary>Bends an animated body towards goals. A goal holds for one frame only.</summary>
/// <param name="limbs">In the order of <see cref="IkGoal"/>; a rig may have hands alone.</param>
public sealed class IkRig(Limb[] limbs, Node? neck = null, Node? head = null)
{
    const float MostYaw = 70, MostPitch = 35, LookRate = 6, NeckShare = 0.4f;

    readonly (Pose Pose, float Weight)[] goals = new (Pose, float)[Enum.GetValues<IkGoal>().Length];
    Vector3 lookPoint;
    Vector2 lookAngles;

    /// <summary>How far the head is asked to turn towards its target in this frame, 0..1.</summary>
    public float LookWeight { get; private set; }

    /// <summary>A weight of 1 or more is full.</summary>
    public void Reach(IkGoal goal, Pose pose, float weight = 1) => goals[(int)goal] = (pose, Maths.Clamp01(weight));

    public void LookAt(Vector3 point, float weight) => (lookPoint, LookWeight) = (point, Maths.Clamp01(weight));

    internal void Solve(Node body, float seconds)
    {
        Array.Clear(goals);
        LookWeight = 0;

        // The head turns before the goals are read, so that a hand whose goal hangs on the head goes with it.
        var facing = head?.Rotation ?? Quaternion.Identity;
        neck?.Turn(new(lookAngles * NeckShare, 0));
        head?.Turn(new(lookAngles * (1 - NeckShare), 0));
        for (var i = 0; i < body.Components.Count; i++)
            if (body.Components[i] is IIkSource source and Component { IsRunning: true }) source.OnIk(this);

        if (head is not null) FollowTarget(Quaternion.Conjugate(facing).Turn(lookPoint - head.Position), seconds);
        for (var i = 0; i < limbs.Length; i++)
            if (goals[i].Weight > 0) limbs[i].Reach(goals[i].Pose, goals[i].Weight, body.Rotation);
    }

    void FollowTarget(Vector3 fromHead, float seconds)
    {
        var toward = Rotations.Facing(fromHead).ToAngles();
        var wanted = new Vector2(Limited(toward.X, MostPitch), Limited(toward.Y, MostYaw)) * LookWeight;
        lookAngles = Vector2.Lerp(lookAngles, wanted, Maths.Damp(LookRate, seconds));

        static float Limited(float angle, float most) => Math.Clamp(Maths.AngleBetween(0, angle), -most, most);
    }
}
