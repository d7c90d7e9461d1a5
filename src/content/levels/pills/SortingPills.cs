/*
 * Builds the game of sorting twelve pills by colour into four dishes in the medicine drawer, and
 * the music level that follows it. Set fills the tray, then builds the screen, whose drag area and
 * ticks the bottle and dishes need, and last gives these to the manager. One colour index runs
 * through Types, Pills.Colours, the corners, the buttons and the ticks, so their orders must
 * agree. When the manager's Closed event fires, the hidden follow-up level is shown and carries on
 * the same objectives.
 */
namespace Mavrelle.Content;

static class SortingPills
{
    /// <summary>
    /// Also the number of slots in the bottle and the total that each dish expects, so the three
    /// stay equal.
    /// </summary>
    const int PillsAColour = 3;
    const float CameraHeight = 0.5f, Trailing = 6;

    // The bottle's range is off centre, so the game's own space is too.
    static readonly Vector3 Middle = new(-0.0915f, 0, 0);

    /// <summary>
    /// Indexed by colour number, in the same order as Pills.Colours; reordering one alone would
    /// pair a type with the wrong colour.
    /// </summary>
    static readonly PillsType[] Types = [PillsType.Yellow, PillsType.Red, PillsType.Blue, PillsType.Green];

    static readonly Model Cap =
        new(m => (m with { Sides = 24 }).Turned(90).Tube(0.005f, Colour.White, Shapes.Arc(0.032f, steps: 24)));

    /// <summary>
    /// Each pair is a radius and a height: the wall widens from 0.031 to 0.032, narrows at the
    /// shoulder, and closes at radius 0.
    /// </summary>
    static readonly Model Flask = new(m => (m with { Sides = 24 }).In(Finish.Glass)
        .Lathe(default, Colour.White.Faded(0.4f), (0.031f, 0), (0.032f, 0.045f), (0.026f, 0.052f), (0, 0.052f)));

    public static void Set(Stage stage)
    {
        stage.Begin("sorting-pills");
        var (drawer, canvas) = (stage.Set.Drawer, stage.Registry.SortPillCanvas);
        // The table is shifted by minus Middle and its pills and dishes by plus Middle, so these
        // still land about the tray's centre while their local coordinates suit the bottle's
        // range.
        var table = MedicineDrawer.FencedTray(drawer).AddChild("Table", new(-Middle));
        Scatter(table, canvas);
        stage.WatchDrawer();
        // This has to run before the manager is built: AddBottle takes the drag area, and
        // AddSurface takes the tick of its colour.
        var (dragArea, ticks) = BuildScreen(canvas, stage.Captions[0]);

        var view = stage.Mark(MedicineDrawer.OpenTray);
        // The camera's goal, in the open tray's space: 0.5 up and looking down. The start pose
        // below is the same view from 0.4 further back.
        var above = Pose.Looking(new(0, CameraHeight, -0.13f), new(0, 0, -0.005f));
        var manager = view.Add(new SortPillManager
        {
            SortPillDrawer = drawer,
            Obj = view.AddChild("Start", above.Moved(0, 0, -0.4f)),
            CamMoveTowardObj = view.AddChild("Above", above),
            PickUpBottle = AddBottle(table, dragArea),
            surfaceMatchings = [.. Both.Corners.Select((corner, colour) => AddSurface(table, corner, colour, ticks[colour]))],
        });
        stage.Slot.Add(new InilizeMechanics { SortPillManager = manager });

        var host = stage.Slot.AddChild("Host").Hidden().Add(new SortThePills
        {
            MotherStartPos = stage.Start(new(-1.4f, 0, -0.3f, 65)),
            StandingPos = stage.Mark(Corridor.Chest.Moved(0, 0, 1.3f).Turned(180)),
        });
        stage.Registry.SortThePills = host;
        // Play runs before Afterwards, which copies the scenes and objectives that Play has set on
        // the slot. The returned node is hidden, and only its Show is bound here, so the music
        // level waits for the drawer game to close.
        manager.Closed.Bind(stage.Afterwards(Music(stage), stage.Play(Stage.AtHome, new PillSlot { Host = host.Node })).Show);
    }

    /// <summary>
    /// Besides building the level, this hooks the shared camera, so that the notes and the music
    /// cue start when that camera is shown.
    /// </summary>
    static ListenMusicForRefreshment Music(Stage stage)
    {
        var (pillow, head) = (ParentsBedroom.MotherPillow, Cast.Mother.SittingUp(ParentsBedroom.MotherPillow));
        stage.Registry.CommonCamera.Add(new WhenShown(Effects.Melody(stage.Mark(head.Moved(0, -0.35f, 0.35f))).Show));
        stage.Registry.CommonCamera.Add(new MusicCue(Content.Music.Womb));
        return new()
        {
            Ipad_Ik_Obj = stage.Set.Player.Gestures.Ipad_Ik_Obj,
            TriggerAblePos = stage.Mark(ParentsBedroom.Bed.Moved(-0.2f, 0, Seating.BedLength + 0.54f)),
            MotherSittingPos = stage.Mark(pillow),
            FrontCamPos = stage.Mark(Shots.On(head, -22, 45, 1.5f)),
            CamInFPS = stage.Mark(Shots.On(head.Moved(-0.9f, 0, 0), 0, 45, 1.7f)),
        };
    }

    // In a cross between the four dishes, with no two of a colour side by side.
    static void Scatter(Node table, Node canvas)
    {
        // The first six lie in a row, x from -0.14 to 0.14. The other six go in pairs at x -0.028
        // and 0.028, with z at -0.1, 0.05 and 0.105.
        for (var i = 0; i < PillsAColour * Types.Length; i++)
        {
            var place = i < 6
                ? new Vector3((i - 2.5f) * 0.056f, 0, 0)
                : new((i % 2 - 0.5f) * 0.056f, 0, new[] { -0.1f, 0.05f, 0.105f }[(i - 6) / 2]);
            // Adding i / 4 shifts the cycle by one after each four pills: 0 1 2 3, then 1 2 3 0,
            // then 2 3 0 1. Each colour still comes up three times.
            var colour = (i + i / 4) % Types.Length;
            var pill = Pills.Add(table, colour, Middle + place, canvas).Add(new PillState
            {
                PillType_ = Types[colour],
                movementSpeed = 0.15f,
            });
            pill.Taken.Bind(() => SceneSound.Play(Sounds.Pop));
        }
    }

    static SurfaceMatching AddSurface(Node table, (int X, int Z) corner, int colour, Node tick)
    {
        // The corner's signs choose the quarter of the tray, so the four dishes stand 0.135 and
        // 0.088 from its centre lines.
        var dish = Pills.Dish.Loose(table, "Dish", new(Middle + new Vector3(corner.X * 0.135f, 0, corner.Z * 0.088f)));
        dish.Tag = "SurfaceArea";
        dish.Add(new BoxCollider { Size = new(0.1f, 0.06f, 0.1f), IsTrigger = true });
        return dish.Add(new SurfaceMatching
        {
            SurfaceType = Types[colour],
            Color = Pills.Colours[colour].Lighter(0.45f),
            DoneColor = Pills.Colours[colour].Lighter(0.1f),
            SurfaceIndicationColor = dish,
            DoneMark = tick,
            TotalPills = PillsAColour,
        });
    }

    static Node AddBottle(Node table, Control dragArea)
    {
        var bottle = table.AddChild(new Node("Bottle")
        {
            Tag = Tags.Player,
            LocalPosition = new(0.35f, 0.022f, -0.05f)
        }.Hidden());
        bottle.Add(new SphereCollider { Radius = 0.022f, IsTrigger = true });
        // The bottle has one slot for each pill of a colour, at z -0.016, 0 and 0.016, scaled like
        // the loose pills. The rim and flask materials are handed over so that the player
        // component can reach them.
        return bottle.Add(new Player
        {
            DragArea = dragArea,
            AllPills = table,
            UnoccupiedPillsObj = [.. Enumerable.Range(0, PillsAColour).Select(i =>
                bottle.AddChild(new Node("Slot") { LocalPosition = new(0, 0.014f, (i - 1) * 0.016f),
                    LocalScale = new(PillState.LooseScale) }))],
            BottleHatMat = Cap.Loose(bottle, "Rim").Require<MeshView>().Material,
            AllAxisMat = Flask.Loose(bottle, "Flask").Require<MeshView>().Material,
        }).Node;
    }

    /// <summary>Returns the area that takes the jar, and for each colour the tick on its button.</summary>
    static (Control, Node[]) BuildScreen(Node canvas, string instruction)
    {
        var dragArea = canvas.AddChild("Drag").Add(new NewInputController { Scenctivity = Trailing, DeScenctivity = 20 });
        Pills.Instruction(canvas, instruction);
        // Filled as a side effect of the Select below. The spread into AllButton runs it at once,
        // so the array is complete by the time it is returned.
        var ticks = new Node[Types.Length];
        canvas.Add(new ButtonManager
        {
            AllButton = [.. Types.Select((type, i) =>
            {
                // The offsets 165, 55, -55 and -165 centre the column. The ring is 20 larger than
                // the button and its inset 10 smaller, which keeps the two concentric.
                var at = At.Right(60, 165 - i * 110, 84, 84);
                var ring = canvas.Picture(UiShapes.Disc, At.Right(50, at.Shift.Y, 104, 104)).Node.Hidden();
                var button = canvas.Pressable($"{type}", at, new Button());
                button.Raised(Pills.Colours[i]);
                // The emblem's parent is what gets hidden, so that the icon's backing goes along
                // with the icon.
                ticks[i] = button.Node.Emblem(Icons.Tick, At.BottomLeft(-6, -6, 34, 34), Theme.Teal).Node.Parent!.Hidden();
                return button.Node.Add(new PillSelectionFromBtn
                {
                    ChangeType = type,
                    BtnColour = Pills.Colours[i],
                    SelectionImage = ring,
                });
            })],
        });
        return (dragArea, ticks);
    }
}
