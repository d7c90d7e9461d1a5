namespace Mavrelle.Story;

/// <summary>Putting people and cameras in their places.</summary>
public static class Blocking
{
    public const string Idle = "Idle", Sitting = "ChairSitting", Reading = "SittingReading", SittingUpInBed = "SittingUpInBed";

    /// <summary>Shows a thing, or a person, on a marker.</summary>
    public static void ShowAt(this Node thing, Node marker)
    {
        thing.Copy_Transform_PosRot(marker);
        thing.Show();
    }

    /// <summary>Shows a person on a marker, at the marker's scale, and no longer walking.</summary>
    public static void Pose(this CharacterHolder person, Node marker, string state)
    {
        person.StopWalking();
        person.Root.Copy_Transform(marker);
        person.Root.Show();
        person.animator.Play(state);
    }

    public static void Play(this Node person, string state) => person.Require<Animator>().Play(state);

    public static void ShowSeated(this Node person)
    {
        person.Show();
        person.Play(Sitting);
    }

    public static void Walk(this CharacterHolder person, Node from, Node to, Action? arrived = null) =>
        person.Root.Require<MoveDestination>().SetTarget(from, to, arrived);

    public static void StopWalking(this CharacterHolder person) => person.Root.Require<Walker>().Enabled = false;

    public static void LookAt(this CharacterHolder person, Node? target) => person.ikcontrol.Set_lookAt_target(target);

    public static void FaceEachOther(this CharacterHolder person, CharacterHolder other)
    {
        person.LookAt(other.headtarget);
        other.LookAt(person.headtarget);
    }

    /// <summary>Shows a set of hand targets, with its prop, and puts the hands on it.</summary>
    public static void Hold(this CharacterHolder person, Ik_Obj set)
    {
        set.Node.Show();
        person.ikcontrol.Update_Ik_Object(set);
    }

    /// <summary>Takes a driver out of the car, with hands and feet free.</summary>
    public static void Alight(this CharacterHolder person)
    {
        person.Root.SetParent(null);
        person.StopWalking();
        var ik = person.ikcontrol;
        (ik.ik_Obj, ik.rightHandObj, ik.LeftHandObj, ik.RightFeetObj, ik.LeftFeetObj) = (null, null, null, null, null);
    }

    /// <summary>Shows a camera at a point, with a new field of view if one is given.</summary>
    public static void CutTo(this Node camera, Node point, float? fieldOfView = null)
    {
        camera.MoveTo(point, fieldOfView);
        camera.Show();
    }

    /// <summary>Puts a camera at a point, shown or not, with a new field of view if one is given.</summary>
    public static void MoveTo(this Node camera, Node point, float? fieldOfView = null)
    {
        camera.Copy_Transform_PosRot(point);
        if (fieldOfView is { } degrees) camera.Require<Camera>().FieldOfView = degrees;
    }
}
