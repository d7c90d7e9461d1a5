/*
 * Builds the lighting of the home: a domed ceiling lamp for each listed room, switches in three of
 * them, and separate day and night light nodes. The constructor hangs everything under one root
 * and fills Board with a SingleLight per lamp. A press on a switch looks its room up in Board and
 * changes that light's state. The lamp's actual light source then follows the glow of its glass
 * shade, frame by frame.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>A ceiling lamp for every room, the wall switches, and the light of day and of night.</summary>
public sealed class RoomLights
{
    const float Brightness = 0.75f;

    // A frosted dome in a white rim. Its glass is whitest in the middle, so that lit up it still reads as a dome.
    const float DomeRadius = 0.26f, DomeDepth = 0.15f, RimWidth = 0.035f;

    /// <summary>
    /// Each entry is a ring's outer radius and colour; a ring starts where the one before it ended,
    /// so the radii must rise. The last has to be DomeRadius itself: beyond it Dome takes the root
    /// of a negative number and yields NaN.
    /// </summary>
    static readonly (float Out, Colour Colour)[] Glass = [(0.12f, 0xFFFDF6), (0.2f, 0xFFF1D2), (DomeRadius, 0xFBE1AC)];

    static readonly Model Shade = new(m =>
    {
        var glass = (m with { Sides = 32 }).In(Finish.Plaster);
        var from = 0f;
        foreach (var (to, colour) in Glass)
        {
            glass.Lathe(default, colour, [.. Enumerable.Range(0, 5).Select(i => Dome(float.Lerp(from, to, i / 4f)))]);
            from = to;
        }

        // Height of the glass at radius r, along a quarter ellipse: -0.15 at the middle, which is
        // DomeDepth, and -0.02 at the edge.
        static (float R, float Y) Dome(float r) =>
            (r, -0.02f - (DomeDepth - 0.02f) * MathF.Sqrt(1 - r * r / (DomeRadius * DomeRadius)));
    });

    /// <summary>
    /// The profile begins 0.005 inside the glass edge at -0.025, where the glass already hangs at
    /// about -0.045, so the seam is hidden. It is a model of its own because only the shade is
    /// handed to the SingleLight as a renderer.
    /// </summary>
    static readonly Model Rim = new(m => (m with { Sides = 32 }).In(Finish.Plaster).Lathe(default, White,
        (DomeRadius - 0.005f, -0.025f), (DomeRadius + RimWidth * 0.6f, -0.02f), (DomeRadius + RimWidth, -0.006f),
        (DomeRadius + RimWidth, 0)));

    static readonly Model Switch = new(m =>
    {
        m.In(Finish.Plaster).Box(default, new(0.09f, 0.09f, 0.02f), 0.008f, White);
        m.In(Finish.Plaster).Box(default, new(0.03f, 0.045f, 0.034f), 0.006f, Coral);
    });

    readonly Node root;

    public RoomLights(Scene scene)
    {
        // Lamp and WallSwitch add their nodes to root, so it must be set before Board and Switches
        // are filled.
        root = scene.Add("Lights");
        Day = Daylight.AddTo(root.AddChild("Day")).Node;
        var moon = Daylight.AddTo(root.AddChild("Night").Hidden());
        (moon.Colour, moon.Strength, Night) = (Lilac, 0.6f, moon.Node);

        Board = root.Add(new LightControl_Board
        {
            IsLightAutoOn = true,
            All_Lights_Control = [
                Lamp(Room.ParentsBedRoom, ParentsBedroom.Plan), Lamp(Room.ParentsWashroom, Washrooms.ParentsPlan),
                Lamp(Room.KidsBedRoom, KidsBedroom.Plan), Lamp(Room.KidsWashroom, Washrooms.KidsPlan),
                Lamp(Room.CoriDoor, Corridor.Plan), Lamp(Room.Kitchen, Kitchen.Plan),
                Lamp(Room.Hospital, Reception.Plan), Lamp(Room.BabyRoom, BabyRoom.Plan),
            ],
        });
        Switches = root.Add(new LightSwitches_Refs
        {
            ParentRoom_Light = WallSwitch(Room.ParentsBedRoom, ParentsBedroom.Plan.South(-5.8f)),
            ParentWashRoom_Light = WallSwitch(Room.ParentsWashroom, Washrooms.ParentsPlan.East(3.1f)),
            KidsRoom_Light = WallSwitch(Room.KidsBedRoom, KidsBedroom.Plan.South(-1.6f)),
        });
    }

    public Node Day { get; }
    public Node Night { get; }
    public LightControl_Board Board { get; }
    public LightSwitches_Refs Switches { get; }

    SingleLight Lamp(Room room, RoomPlan plan)
    {
        var shade = Shade.AddTo(root.AddChild(plan.Name, new(plan.Centre + Vector3.UnitY * RoomPlan.Height))).Require<MeshView>();
        Rim.AddTo(shade.Node.AddChild("Rim"));
        var glow = shade.Node.AddChild("Glow", new(0, -0.9f, 0)).Add<Lamp>();
        // The light copies the red channel of the shade's emission, so whatever changes the glass
        // changes the room too; a tinted emission would count by its red part alone.
        shade.Node.Add(new EachFrame(() => glow.Strength = shade.Material.Emission.R));
        return new()
        {
            LightName = plan.Name,
            RoomName = room,
            renderer = [shade],
            Color_1 = Colour.White,
            Brigtness_Color_01 = Brightness,
        };
    }

    Node WallSwitch(Room room, Pose wall)
    {
        var button = new Light_Button_Interactable { WhichRoom = room, Is_interactabe = true };
        var node = Switch.AddTo(root.AddChild("Switch", wall.Moved(0, 1.25f, 0))).MakeTapTarget(Switch.Bounds, button);
        // MakeTapTarget leaves the collider off until a level arms it; a wall switch has to work
        // from the start.
        node.Require<Collider>().Enabled = true;
        // The light is looked up at the press, not now. A room without an entry in Board finds
        // null and the press changes no light.
        button.InteractAction.Bind(() => Board.All_Lights_Control.Find(light => light.RoomName == room)?.ChangeLightState());
        return node;
    }
}
