/*
 * A tapped pill takes a slot from ObjectClickHandler, becomes its child and settles there;
 * clearing the glass sends it through HoverOver and then LetFall.
 */
namespace Mavrelle.Story;

public enum PillNames { Default, Yellow, Red, Blue, Green }

/// <summary>A pill that can be tapped into the glass.</summary>
public sealed class PillType : Component
{
    public PillNames PillState { get; init; }

    public bool IsInGlass { get; private set; }

    Body Body => Node.Require<Body>();

    public void MoveObjInParaBola()
    {
        if (ObjectClickHandler.instance.TakeSlotFor(this) is not { } slot) return;
        IsInGlass = true;
        Node.SetParent(slot);
        Run(Settle());
    }

    /// <summary>Leaves the glass, and hangs over a tray until it is let fall.</summary>
    public void HoverOver(Node tray)
    {
        // Otherwise a Settle still waiting would later pin the pill to the tray's origin.
        StopRoutines();
        (IsInGlass, Body.IsKinematic, Body.HasGravity, Body.Velocity) = (false, false, false, default);
        Node.SetParent(tray);
        Node.LocalPosition = default;
    }

    /// <summary>
    /// A pill tapped back into the glass while it hung is left alone.
    /// </summary>
    public void LetFall() => Body.HasGravity |= !IsInGlass;

    Routine Settle()
    {
        RestInSlot();
        yield return Wait.Seconds(1.5f);
        (Body.IsKinematic, Body.HasGravity) = (false, true);
        yield return Wait.Seconds(1);
        // Physics had the pill for a second, so it is put back exactly in its slot.
        RestInSlot();
    }

    void RestInSlot() => (Body.IsKinematic, Body.HasGravity, Body.Velocity, Node.LocalPose) = (true, false, default, Pose.Origin);
}
