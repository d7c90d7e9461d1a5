namespace Mavrelle.Content;

/// <summary>
/// Sets of hand targets for a character's <see cref="IKControl"/>. Each starts hidden, and showing it shows its prop.
/// </summary>
public static class HandTargets
{
    /// <summary>Where the level that phones the father puts the mobile in its holder.</summary>
    static readonly Pose MobileInHolder = new(0.06f, 0, 0.083f, -114);

    /// <summary>Against the palm of the right hand, with its screen away from it.</summary>
    static readonly Pose MobileInHand =
        new(new(-0.022f, -0.1f, -0.012f), Rotations.FromAngles(-90, 0, 0) * Rotations.FromAngles(0, 0, 90));

    static readonly Touch OnTableTop =
        new(new(0.2f, Seating.TableHeight + 0.024f, 0.34f), new(-0.5f, 0, 1), new(0, -1, 0), 0.2f, 0.1f);

    static readonly Touch AtPage = new(new(0, -0.03f, 0.012f), new(-0.3f, 0.5f, 0.8f), new(-0.9f, 0, -0.4f));

    /// <param name="ownMobile">False where a level hands over the mobile: see <see cref="MobileHolder"/>.</param>
    public static Ik_Obj Phoning(this Character who, bool ownMobile = true)
    {
        var set = Set(who.Skeleton[Bone.Head], "Phoning", who, Touches.AtEar.In(Pose.Origin, who.Skeleton.Physique.HeadSize));
        if (ownMobile) Papers.Mobile.Loose(set.ik_Data.rightHandObj!, "Mobile", MobileInHand);
        return set;
    }

    public static Node MobileHolder(this Character who)
    {
        var turn = MobileInHand.Rotation * Quaternion.Conjugate(MobileInHolder.Rotation);
        return who.Skeleton[Bone.RightHand].AddChild("Mobile holder",
            new(MobileInHand.Position - turn.Turn(MobileInHolder.Position), turn));
    }

    /// <summary>A magazine or a tablet, in both hands. The set lies on the page, so a reader can look at it.</summary>
    public static Ik_Obj Reading(this Character who, Model what)
    {
        var page = who.Skeleton[Bone.Chest].AddChild("Held page", Grips.At(0, 0.02f, 0.33f * who.Skeleton.Physique.Stature, 38));
        var hand = AtPage.Moved(Vector3.UnitX * (what.Bounds.Size.X / 2 + 0.008f));
        var set = Set(page, "Reading", who, hand, hand);
        what.Loose(set.Node, "Page", Grips.At(0, 0, 0, 90, 180));
        return set;
    }

    /// <summary>Both hands flat on a table, for someone seated on a chair that faces it.</summary>
    public static Ik_Obj OnTable(this Character who) => Set(who.Root, "On the table", who, OnTableTop, OnTableTop);

    /// <summary>Both hands on the upper arms of someone who stands at <paramref name="other"/>.</summary>
    public static Ik_Obj OnArmsOf(this Character who, Node other, CastMember whose)
    {
        var hand = AtSide(whose.Physique.Joint(Bone.RightArm) + new Vector3(0.055f, -0.14f, 0));
        return Set(other, "On the arms", who, hand, hand);
    }

    /// <summary>The left hand at the waist of someone who stands at <paramref name="other"/>: the right may be busy.</summary>
    public static Ik_Obj AtWaistOf(this Character who, Node other, CastMember whose)
    {
        // High on the side and a little to the front, which an arm reaches from a step away.
        var waist = AtSide(whose.Physique.Joint(Bone.Spine) with { X = 0.15f * whose.Physique.Girth } + new Vector3(0, 0.07f, 0.06f));
        var set = other.AddChild("At the waist").Hidden();
        return set.Add(new Ik_Obj
        {
            ik_Data = new(LeftHandObj: set.AddChild("Left hand", waist.On(Side.Left).Wrist(Side.Left, who.Skeleton.Physique)))
        });
    }

    // Written in the other's axes, for a right hand that takes their left side from outside, fingers towards their back.
    static Touch AtSide(Vector3 rightSide) =>
        new(rightSide with { X = -MathF.Abs(rightSide.X) }, new(-0.15f, 0.1f, -1), new(1, 0, 0.1f), 0.45f, 0.55f);

    /// <summary>One hand before the mouth, and one on the stomach.</summary>
    public static Ik_Obj BeingSick(this Character who) => Set(who.Skeleton[Bone.Chest], "Being sick", who,
        new(new(0.02f, 0.28f, 0.19f), new(-0.8f, 0.7f, 0), new(0, 0, -1)), new(new(0.05f, -0.12f, 0.135f), new(-1, -0.1f, 0.2f),
            new(-0.2f, 0, -1)));

    /// <summary>Hands folded high, out of the way of the probe.</summary>
    public static Ik_Obj BeingScanned(this Character who)
    {
        var hand = new Touch(new(0.06f, 0.07f, 0.135f), new(-1, 0.5f, 0.1f), new(-0.1f, 0, -1));
        return Set(who.Skeleton[Bone.Chest], "Being scanned", who, hand, hand.Moved(new(0, -0.04f, 0.005f)));
    }

    /// <summary>The nurse's right hand, which slides the probe to and fro.</summary>
    /// <param name="belly">The top of the patient's belly, facing the way that the nurse does.</param>
    public static (Ik_Obj Set, Node Probe) Scanning(this Character who, Node belly)
    {
        var set = Set(belly, "Scanning", who, Grip.Round(new(0, 0.075f, 0), 0.02f, new(-0.2f, -0.2f, 1), new(-1, 0, -0.2f)));
        set.Node.Add(new Animator([set.Node], [new("Slide", 4, Slide) { Loops = true }]));
        return (set, Belongings.Probe.Loose(set.Node, "Probe").Hidden());

        static void Slide(Posture posture, float time) =>
            posture.Place(0, Grips.At(0.04f * Poser.Wave(time / 4), 0, 0.015f * Poser.Wave(time / 2), 0, 0,
                -10 * Poser.Wave(time / 4)));
    }

    /// <summary>A place in the right hand for a thing that hangs by a handle at some height.</summary>
    public static Node Carrying(this Character who, float handle) =>
        who.Skeleton[Bone.RightHand].AddChild("Carrying", new(-0.02f, -0.105f * who.Skeleton.Physique.HandSize - handle, 0, 90));

    /// <summary>Puts someone's hands on a set, or takes them off it.</summary>
    public static void Hold(this Character who, Ik_Obj set, bool holding = true)
    {
        set.Node.Shown = holding;
        who.Root.Require<IKControl>().Update_Ik_Object(holding ? set : null);
    }

    /// <summary>For a steering wheel or handlebars. Both touches are written as for the right hand.</summary>
    public static Ik_Obj Set(Node parent, string name, Character who, Touch right, Touch? left = null)
    {
        var set = parent.AddChild(name).Hidden();
        return set.Add(new Ik_Obj
        {
            ik_Data = new(Target(Side.Right, right), left is { } other ? Target(Side.Left, other) : null)
        });

        Node Target(Side side, Touch touch) => set.AddChild($"{side} hand", touch.On(side).Wrist(side, who.Skeleton.Physique));
    }

    /// <summary>A mobile in the right hand, for a call that a clip makes.</summary>
    internal static Node AddHandset(Skeleton skeleton) =>
        Papers.Mobile.Loose(skeleton[Bone.RightHand], "Handset", MobileInHand).Hidden();
}
