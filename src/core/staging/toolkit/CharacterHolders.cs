/*
 * Gives level code a typed handle on each character: components found on the rig's top node, and
 * scene references that must be set when the holder is built. PhoneUser and ParentHolder add what
 * several characters share, and Mother can also have her spine held to a target. Two further
 * components expose a briefcase's nodes and a camera.
 */
namespace Mavrelle.Core;

/// <summary>What a level needs of a character's rig. It sits on the rig's top object.</summary>
public abstract class CharacterHolder : Component
{
    public Node Root => Node;

    /// <summary>
    /// Looked up on each access and not cached; the rig's top node must carry the component, as for
    /// the two below.
    /// </summary>
    public Animator animator => Node.Require<Animator>();

    public IKControl ikcontrol => Node.Require<IKControl>();

    public AnimmationEventHandler animmationEventHandler => Node.Require<AnimmationEventHandler>();

    /// <summary>Between the eyes: what others, and cameras, look at.</summary>
    public required Node headtarget { get; init; }
}

public abstract class PhoneUser : CharacterHolder
{
    public required Ik_Obj Phone_IKObject { get; init; }
}

/// <summary>A parent changes clothes by changing the texture of one material.</summary>
public abstract class ParentHolder : PhoneUser
{
    public required Material BodyMat { get; init; }

    public required Texture Defulat_tex { get; init; }

    public required Texture Sleeping_tex { get; init; }

    public required Texture Office_tex { get; init; }
}

public sealed class Father : ParentHolder
{
    public required Ik_Obj Magzine_IKObject { get; init; }

    /// <summary>
    /// Accepts any texture, so the caller picks which of the outfits to pass, and can use this to
    /// change back as well.
    /// </summary>
    public void WareOfficeClothes(Texture Tex) => BodyMat.Texture = Tex;
}

public sealed class Mother : ParentHolder
{
    public required Node Spine_01 { get; init; }

    public required Ik_Obj Vomit_IKObject { get; init; }

    public required Ik_Obj IPad_IKObject { get; init; }

    public required Ik_Obj UltraSound_IKObject { get; init; }

    public Node? SpineRotationtarget { get; set; }

    /// <summary>Holds her upper body in the target's rotation.</summary>
    public bool ControlSpine { get; set; }

    public void ChangeTexture(Texture Tex) => BodyMat.Texture = Tex;

    protected override void OnLateUpdate()
    {
        // Copied again on each late update, so the spine follows a target that turns. Without a
        // target the flag has no effect, so the two can be set in either order.
        if (ControlSpine && SpineRotationtarget is not null) Spine_01.Rotation = SpineRotationtarget.Rotation;
    }
}

/// <summary>
/// The holders without a body add no members; they give each character a type of its own to be
/// found by.
/// </summary>
public sealed class PharmacyDoc : CharacterHolder;

public sealed class FlowerLady : CharacterHolder;

public sealed class HospitalReceptionest : CharacterHolder;

public sealed class LabNurse : PhoneUser;

public sealed class ResceptionGirl : PhoneUser;

public sealed class Breifcase : Component
{
    public required Node Breifcase_Ik { get; init; }

    public required Node breifcasePos_In_Ik { get; init; }
}

public sealed class CamSetting : Component
{
    public Camera? DefulatCameraSetting { get; private set; }

    /// <summary>
    /// Read again at each enabling. It is null before the first one, or if this node has no camera,
    /// so callers must check.
    /// </summary>
    protected override void OnEnabled() => DefulatCameraSetting = Node.Get<Camera>();
}
