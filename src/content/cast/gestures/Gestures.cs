/*
 * Builds the first-person gestures under one camera, each on its own hidden GestureRig that plays
 * when its root is shown. The constructor does the work: Rig makes a rig and keeps its arms,
 * holders are added, then Carry or Perform sets up the animation. Showing serves gestures that
 * bring their own prop, while Holding also hands out the holder for a level to fill. BelongTo
 * later dresses the arms gathered in the shared list.
 */
namespace Mavrelle.Content;

/// <summary>Every first-person gesture, and the holders into which levels put props.</summary>
public sealed class Gestures
{
    /// <summary>The tea levels give the kettle this scale in the hand.</summary>
    const float KettleScale = 10;

    readonly Node camera;
    readonly List<FirstPersonArms> arms = [];

    /// <param name="camera">The player's camera, or a child at its origin.</param>
    public Gestures(Node camera)
    {
        // Rig reads this field, so it is set before the first gesture is built.
        this.camera = camera;
        Mug_Ik = Showing("Mug", Grips.Mug, Tableware.FilledMug);
        ClothesHanger_Ik = Showing("Hanger", Grips.Hanger, Belongings.OfficeClothes);
        Report_Ik = Showing("Report", Grips.Report, Papers.Report);
        Medicine_Ik = Showing("Medicine", Grips.MedicineBag, Belongings.MedicineBag);

        // The hand is on the strip already, so there is nothing for this set to move.
        var strip = Showing("Strip", Grips.TestStrip, Papers.TestStrip);
        (P_Strip_IKObj, IKControl) = (strip.Add(new Ik_Obj()), strip.Add(new IKControl { animator = strip.Require<Animator>() }));

        (Teabeg_Ik, Teabeg_Ik_Parent) = Holding("Tea bag", Grips.TeaBag);
        (Mobile_Ik, MobileIk_Pos) = Holding("Mobile", Grips.Mobile);
        (Glass_Ik, Glass_ik_obj) = Holding("Glass", Grips.Glass);
        (Ipad_Ik, Ipad_Ik_Obj) = Holding("Tablet", Grips.Tablet);
        (Breifcase_Ik, breifcasePos_In_Ik) = Holding("Briefcase", Grips.Briefcase);
        (ElectricKettleHolding_IK, var kettle) = Holding("Kettle", Grips.Kettle);
        // Holding has already called Carry, which sets the layer on the nodes present at that
        // time, so this later node sets its own. Its scale cancels KettleScale: a kettle scaled by
        // 10 comes out at 10 * 0.1 = 1.
        kettleInHandIk_Parent = kettle.AddChild(new Node("Unscaled") { LocalScale = new(1 / KettleScale), Layer = Layers.Held });

        var rig = Rig("Magazine");
        (Magzine_Ik, Magzine_Ik_obj, Toast_Ik_Obj, Mug_Ik_Obj) =
            (rig.Root, rig.AddHolder("Magazine"), rig.AddHolder("Toast"), rig.AddHolder("Mug"));
        // Grips pair with holders by the order of the AddHolder calls, and the last holder with a
        // child decides the hands. With a magazine and toast but no mug, Hold steps back from 2 to
        // 1 and uses the toast's grip; with nothing held it stops at 0.
        rig.Carry(Grips.Magazine, Grips.Toast, Grips.Mug);

        rig = Rig("Tray");
        (Tray_Ik, Tray_ik_Obj, Plate_ik_Obj) = (rig.Root, rig.AddHolder("Tray"), rig.AddHolder("Plate"));
        rig.Carry(Grips.Tray, Grips.ServedPlate);

        rig = Rig("Dish");
        (WashDish_ik, Wask_ik_Obj, ClothickUp_Ik_Obj) = (rig.Root, rig.AddHolder("Plate"), rig.AddHolder("Clothes"));
        rig.Carry(Grips.Plate, Grips.Hanger);

        rig = Rig("Washing up");
        (WashDish_ik_Anim, Wask_ik_Obj_Anim, Sponge_Ik_Obj_Anim) = (rig.Root, rig.AddHolder("Plate"), rig.AddHolder("Sponge"));
        // Washing.Plate poses held[0] as the plate and held[1] as the sponge, so the holders are
        // added in that order. The events fall at 1.7 s, when the plate is clean, and at 7.6 s,
        // the end of the clip.
        rig.Perform(Washing.PlateSeconds, Washing.Plate, Washing.CleanAt, Washing.PlateSeconds);

        rig = Rig("Pouring");
        (ElectricKettlePouringAnim_IK, DummyKettle) = (rig.Root, new Pouring(rig).Kettle);

        rig = Rig("Sickness");
        // There is no holder here, so Washing.Sick gets an empty span, and it poses the hands
        // alone.
        rig.Perform(Washing.SickSeconds, Washing.Sick);
        (Vomit_Ik, FaceWash_Ik) = (rig.Root, new FaceWash(Rig("Face wash")).Root);
    }

    public Node FaceWash_Ik { get; }
    public Node Vomit_Ik { get; }
    public Node Mug_Ik { get; }
    public Node ClothesHanger_Ik { get; }
    public Node Report_Ik { get; }
    public Node Medicine_Ik { get; }

    public Ik_Obj P_Strip_IKObj { get; }
    public IKControl IKControl { get; }

    public Node Teabeg_Ik { get; }
    public Node Teabeg_Ik_Parent { get; }

    public Node Mobile_Ik { get; }
    public Node MobileIk_Pos { get; }

    public Node Glass_Ik { get; }
    public Node Glass_ik_obj { get; }

    public Node Ipad_Ik { get; }
    public Node Ipad_Ik_Obj { get; }

    public Node Breifcase_Ik { get; }
    public Node breifcasePos_In_Ik { get; }

    public Node ElectricKettleHolding_IK { get; }
    public Node kettleInHandIk_Parent { get; }

    public Node ElectricKettlePouringAnim_IK { get; }
    public Node DummyKettle { get; }

    public Node Magzine_Ik { get; }
    public Node Magzine_Ik_obj { get; }
    public Node Toast_Ik_Obj { get; }
    public Node Mug_Ik_Obj { get; }

    public Node Tray_Ik { get; }
    public Node Tray_ik_Obj { get; }
    public Node Plate_ik_Obj { get; }

    public Node WashDish_ik { get; }
    public Node Wask_ik_Obj { get; }
    public Node ClothickUp_Ik_Obj { get; }

    public Node WashDish_ik_Anim { get; }
    public Node Wask_ik_Obj_Anim { get; }
    public Node Sponge_Ik_Obj_Anim { get; }

    /// <summary>Gives every gesture the arms of the parent who is played. They start as the mother's.</summary>
    public void BelongTo(CastMember parent, Texture? outfit = null) => arms.ForEach(pair => pair.BelongTo(parent, outfit));

    /// <summary>
    /// A rig made without this method would be missing from the list, and BelongTo would not change
    /// its arms.
    /// </summary>
    GestureRig Rig(string name)
    {
        var rig = new GestureRig(camera, name);
        arms.Add(rig.Arms);
        return rig;
    }

    (Node Rig, Node Holder) Holding(string name, Grip grip, Model? ownProp = null)
    {
        var rig = Rig(name);
        var holder = rig.AddHolder("Holder");
        ownProp?.AddTo(holder, ShadowCasting.None);
        // Comes after the holder and its prop, because Carry sets the layer on what hangs under
        // the root by now and gives the animator its list of holders.
        rig.Carry(grip);
        return (rig.Root, holder);
    }

    Node Showing(string name, Grip grip, Model prop) => Holding(name, grip, prop).Rig;
}
