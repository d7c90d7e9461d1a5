/*
 * Hangs the doors of the house and makes them, or any other node, something that opens and closes.
 * The constructor finds each hinge and passes it to Add, which places a leaf and describes its
 * swing. MakeOpenable then gives the node its collider, its lock, its animator and a watcher for
 * the sounds. A door that has a locked message starts shut, and one without starts open.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The doors of the house. The inner ones start open; the front door and the wardrobe start locked.</summary>
public sealed class Doors
{
    /// <summary>Of a leaf, from its hinge to its free edge.</summary>
    public const float Width = 0.98f;

    const float SwingSeconds = 0.8f;

    static readonly Model Inner = Leaf(White, Cream), Outer = Leaf(Teal, Teal.Lighter(0.15f)),
        WardrobeLeaf = new(m => m.WardrobeDoor(-1));

    internal static readonly DoorWords Words = AuthoredData.Read<DoorWords>("doors");

    readonly Node parent;

    public Doors(Scene scene)
    {
        parent = scene.Add("Doors");
        // A leaf hung on the right is turned by 180, so its swing has the opposite sign: -88 on
        // the left and 88 on the right open to the same side of a doorway.
        Front = Add(Outer, Hinge(HouseDoors.Front), -88, lockedWith: Words.Front);
        Bedroom = Add(Inner, Hinge(HouseDoors.Parents, hungRight: true), 88);
        Washroom = Add(Inner, Hinge(HouseDoors.ParentsWashroom), -92);
        Add(Inner, Hinge(HouseDoors.KidsWashroom, hungRight: true), 92);

        // It stops nobody, or it would pin the player who opens it.
        var wardrobeHinge = ParentsBedroom.Wardrobe.Moved(ParentsBedroom.WardrobeWidth / 2, 0, ParentsBedroom.WardrobeDepth);
        Wardrobe = Add(WardrobeLeaf, wardrobeHinge, 115, lockedWith: Words.Wardrobe, isSolid: false);
    }

    public Node Front { get; }
    public Node Bedroom { get; }
    public Node Washroom { get; }
    public Node Wardrobe { get; }

    /// <summary>Lets the player, and levels, open and close a thing. It creaks and thuds as it goes.</summary>
    public static Node MakeOpenable(Node node, Bounds bounds, Custom_Animator swing,
        string? lockedWith = null, bool isSolid = false)
    {
        (node.Tag, node.Layer) = (Tags.Openable, Layers.Door);
        // A thing that is not solid keeps its collider as a trigger, so it can still be detected
        // but does not block.
        node.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size, IsTrigger = !isSolid });
        // The message doubles as the lock: null means unlocked, and any string, even an empty one,
        // means locked.
        node.Add(new Openable_Behavior
        {
            Is_Locked = lockedWith is not null,
            How_To_Open_Message = lockedWith ?? "",
            AllConnectedRenderers = [.. node.AllBelow<MeshView>()],
        });

        // The direction for which a sound was last played: positive for opening, negative for
        // closing, 0 at rest.
        var (state, heard) = (node.Add(swing)._Animation_Handler, 0);
        node.Add(new EachFrame(() =>
        {
            var moving = state.Is_Enable ? state.Invert : 0;
            // Plays once for each start or change of direction. Directions of 0, 1, 1, -1, 0 over
            // five frames give one opening sound and one closing sound.
            if (moving != 0 && moving != heard)
                ReferenceManager.instance._Sound_Manager.Play(moving > 0 ? swing.Open_Sound : swing.Close_Sound);
            // Going back to 0 at rest lets a second swing in the same direction be heard.
            heard = moving;
        }));
        return node;
    }

    /// <summary>
    /// From the middle of the doorway to one of its sides. A leaf extends along +X from its hinge,
    /// so on the right it has to be turned round to reach back across the opening.
    /// </summary>
    static Pose Hinge(Doorway doorway, bool hungRight = false) =>
        doorway.Pose.Moved(hungRight ? Width / 2 : -Width / 2, 0, 0).Turned(hungRight ? 180 : 0);

    /// <summary>
    /// Modelled with the hinge at x = 0, so that turning the node swings the leaf. The panels are
    /// 0.02 thicker than the slab and stand out by 0.01 on both faces.
    /// </summary>
    static Model Leaf(Colour colour, Colour panels) => new(m =>
    {
        m.Slab(new(Width / 2, 0.005f, 0), new(Width + 0.02f, Doorway.Height - 0.005f, 0.045f), 0.01f, colour);
        foreach (var (bottom, height) in new[] { (0.18f, 0.72f), (1.05f, 0.88f) })
            m.Slab(new(Width / 2, bottom, 0), new(Width - 0.3f, height, 0.065f), 0.015f, panels);
        foreach (var side in Both.Sides) m.In(Finish.Glazed).Ball(new(Width - 0.08f, 1, side * 0.05f), 0.032f, Mustard);
    });

    Node Add(Model leaf, Pose hinge, float swing, string? lockedWith = null, bool isSolid = true)
    {
        // The starting pose, open and Current_Time all follow from this and have to agree, or the
        // animator would start from a state that the door is not in.
        var isOpen = lockedWith is null;
        var door = leaf.Loose(parent, "Door", hinge.Turned(isOpen ? swing : 0));
        // Taken from the hinge and not from the door, which may already be turned open. The
        // position stays the same at both ends of the swing, as a leaf only turns.
        var shut = hinge.Rotation.ToAngles();
        return MakeOpenable(door, leaf.Bounds, new()
        {
            Open_Sound = All_Intrection_Sounds.Door_Open_Audio,
            Close_Sound = All_Intrection_Sounds.Door_Close_Audio,
            _Animation_Handler = new()
            {
                Ini_Position = hinge.Position,
                Final_Position = hinge.Position,
                Ini_Rotation = shut,
                Final_Rotation = shut + Vector3.UnitY * swing,
                Time_To_Complete = SwingSeconds,
                open = isOpen,
                Current_Time = isOpen ? 1 : 0,
            },
        }, lockedWith, isSolid);
    }

    internal sealed record DoorWords(string Front, string Wardrobe, string Drawer);
}
