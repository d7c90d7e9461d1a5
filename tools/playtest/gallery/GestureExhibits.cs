/*
 * Shows the first-person gesture rigs at the kitchen's tea counter. Seen builds the house, the
 * camera and the gestures beneath it, dresses the hands as the chosen parent, then calls the
 * entry's function to get the node to show. Entries whose holder needs a prop go through Put,
 * which fills it and returns the rig's node.
 */
namespace Mavrelle.Playtest;

/// <summary>Each gesture as the player sees it, with what a level would put in its holder.</summary>
sealed class GestureExhibits : IExhibits
{
    /// <summary>
    /// The seconds choose the moment within a gesture: the same face-washing rig is pictured cupped
    /// at 0.5 and splashing at 1.1.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        Seen("face-cupped", g => g.FaceWash_Ik, 0.5f),
        Seen("face-splash", g => g.FaceWash_Ik, 1.1f),
        Seen("sick", g => g.Vomit_Ik),
        Seen("mug", g => g.Mug_Ik),
        Seen("hanger", g => g.ClothesHanger_Ik),
        Seen("report", g => g.Report_Ik, player: Cast.Father),
        Seen("medicine", g => g.Medicine_Ik, player: Cast.Father),
        Seen("strip", g => g.P_Strip_IKObj.Node),
        Seen("pouring", g => g.ElectricKettlePouringAnim_IK, 2.6f),
        Seen("tea-bag", g => Put(Papers.TeaBag, g.Teabeg_Ik_Parent)),
        Seen("kettle", g => Put(Tableware.Kettle, g.kettleInHandIk_Parent, 10)),
        Seen("mobile", g => Put(Papers.Mobile, g.MobileIk_Pos)),
        Seen("glass", g => Put(Tableware.Glass, g.Glass_ik_obj)),
        Seen("tablet", g => Put(Papers.Tablet, g.Ipad_Ik_Obj)),
        Seen("briefcase", g => Put(Belongings.Briefcase, g.breifcasePos_In_Ik), player: Cast.Father),
        Seen("magazine", g => Put(Papers.Magazine, g.Magzine_Ik_obj), player: Cast.Father),
        Seen("toast", g => Put(Bread.Slice, g.Toast_Ik_Obj)),
        Seen("tray", g => Put(Tableware.Tray, g.Tray_ik_Obj)),
        Seen("plate", g => Put(Tableware.Plate, g.Plate_ik_Obj)),
        Seen("dish", g => Put(Tableware.Plate, g.Wask_ik_Obj)),
        Seen("washing-up", g =>
        {
            // Two holders are filled but just the plate's rig is returned to be shown, so both
            // holders need the same Animator above them.
            Put(Tableware.Sponge, g.Sponge_Ik_Obj_Anim);
            return Put(Tableware.DirtyPlate, g.Wask_ik_Obj_Anim);
        }),
    ];

    /// <summary>
    /// Returns the node of the nearest Animator above the holder, since that is what Seen must
    /// show. The holder must have one, or this throws.
    /// </summary>
    static Node Put(Model prop, Node holder, float scale = 1)
    {
        // The Held layer is the one Seen gives the camera as its overlay, so the prop is drawn
        // together with that layer.
        prop.AddTo(holder.AddChild(new Node("Prop") { Layer = Layers.Held, LocalScale = new(scale) }));
        return holder.GetAbove<Animator>()!.Node;
    }

    static Exhibit Seen(string name, Func<Gestures, Node> rig, float seconds = 0.7f, CastMember? player = null) =>
        new($"gesture-{name}", scene =>
    {
        House.AddTo(scene.Add("House"));
        var camera = scene.View(Kitchen.TeaCounter.Point(new(0, 1.55f, 1.3f)), Kitchen.TeaCounter.Point(Vector3.UnitY), 60);
        camera.Overlay = LayerMask.Of(Layers.Held);
        var gestures = new Gestures(camera.Node);
        gestures.BelongTo(player ?? Cast.Mother);
        // The prop is put in place before the rig is shown, so the gesture starts with it in hand.
        rig(gestures).Show();
    }, seconds);
}
