/*
 * Builds the game in which the father picks a dose of four pills from coloured dishes into a
 * glass, and the magazine level that follows. Set lays out the tray and the glass's place, starts
 * the pill slot, then creates the manager, the picker and the screen that reports the picker's
 * count. The slot must be playing before its objective update is bound and before Afterwards
 * copies its objectives. Names, Pills.Colours and the corners are matched by index.
 */
namespace Mavrelle.Content;

static class TakingPills
{
    const int Dose = 4, PillsADish = 3;

    /// <summary>
    /// The position is the colour number used for capsule, dish and corner, so the order has to
    /// follow Pills.Colours.
    /// </summary>
    static readonly PillNames[] Names = [PillNames.Yellow, PillNames.Red, PillNames.Blue, PillNames.Green];

    public static void Set(Stage stage)
    {
        stage.Begin("taking-pills", Cast.Father);
        // The marker is not kept; the call matters because Start also moves the player to this
        // pose at once.
        stage.Start(new(5.6f, 0, -4.4f, 190));
        var (drawer, canvas, glassSpot) =
            (stage.Set.Drawer, stage.Registry.SortPillCanvas, Corridor.Chest.Moved(0, Corridor.ChestHeight, 0.35f));
        var tray = MedicineDrawer.FencedTray(drawer);
        stage.WatchDrawer();

        // The coaster goes to the host and the registry in one assignment, so both refer to the
        // same node. The glass's marker is 0.008 above it, to stand on top.
        var host = stage.Slot.AddChild("Host").Hidden().Add(new GivePillToMother
        {
            Glass_ik_obj = stage.Set.Player.Gestures.Glass_ik_obj,
            PlaceAbleObj = stage.Registry.PlaceThing = stage.Slot.AddProp("Coaster", Tableware.Coaster, glassSpot),
            GlassInPlaceableObj = stage.Mark(glassSpot.Moved(0, 0.008f, 0)),
        });
        var slot = stage.Play(Stage.AtHome, new PillSlot { Host = host.Node });
        // Using the glass and using the coaster each move the slot on by one objective, so the
        // script's list has to allow for both steps.
        stage.Registry.Glass.Require<Pickable>().InteractAction.Bind(slot.NextObjectiveUpdate);
        host.PlaceAbleObj.Require<Pickable>().InteractAction.Bind(slot.NextObjectiveUpdate);

        // The view is written in the tray's space and placed through the open tray's pose. Camera
        // and marker share the result, so the move towards the drawer ends exactly on the camera's
        // view.
        var shot = MedicineDrawer.OpenTray.Place(Pose.Looking(new(0, 0.7f, -0.52f), new(0, 0.14f, 0.11f)));
        var camera = stage.Camera(shot, 45, CameraRank.PillGame);
        var manager = stage.Slot.Add(new TakeTheMedicineManager
        {
            TakeMedDrawer = drawer,
            PillDectatorCam = camera,
            ParentObj = stage.Slot,
            CamMoveTowardDrawerObj = stage.Mark(shot),
            GivePillToMother = host,
            Trays = Names.Index().ToDictionary(entry => entry.Item, entry => AddDish(tray, entry.Index, canvas)),
        });
        // Pills.Add puts each pill on this layer, which is what limits tapping to pills. The
        // number of glass slots and the counter's total both come from Dose.
        var picker = stage.Slot.Add(new ObjectClickHandler
        {
            CurrentCam = camera.Require<Camera>(),
            Tappable = LayerMask.Of(Pills.Layer),
            ObjInGlass = GlassSlots(host.GlassInPlaceableObj),
            TotalPillsCounter = Dose,
        });
        BuildScreen(stage, canvas, picker);
        stage.Slot.Add(new InilizeMechanics
        {
            MedManager = manager,
            ShortLevels = [stage.Afterwards(Magazine(stage), slot), stage.Slot, host.Node],
        });
    }

    static ReadMagazine Magazine(Stage stage) => new()
    {
        Magzine_Ik_obj = stage.Set.Player.Gestures.Magzine_Ik_obj,
        TriggerablePosInSofa = stage.Mark(LivingRoom.Sofa.Moved(0, 0, 0.8f)),
        SittingPosInSofa = stage.Mark(LivingRoom.Sofa),
        FrontCamPos = stage.Mark(Shots.On(Cast.Father.Seated(LivingRoom.Sofa).Moved(-0.95f, 0, 0), 0, 45, 1.6f)),
    };

    /// <returns>The point over the dish from which cleared pills fall.</returns>
    static Node AddDish(Node tray, int colour, Node canvas)
    {
        var middle = new Vector3(Both.Corners[colour].X * 0.095f, 0, Both.Corners[colour].Z * 0.07f);
        Pills.Dish.Loose(tray, "Dish", new(middle)).Require<MeshView>().Material.Colour = Pills.Colours[colour].Lighter(0.55f);
        // Three pills at 0, 120 and 240 degrees, 0.026 from the dish's middle, so that they lie
        // evenly apart.
        for (var i = 0; i < PillsADish; i++)
            Pills.Add(tray, colour, middle + Rotations.Yaw(i * 120).Turn(new(0, 0, 0.026f)), canvas)
                .Add(new PillType { PillState = Names[colour] });
        return tray.AddChild("Over the dish", new(middle + Vector3.UnitY * 0.04f));
    }

    // They are stacked as the pills would lie, so letting them settle moves them hardly at all.
    static Node[] GlassSlots(Node glass)
    {
        const float floor = 0.04f, pitch = 0.0135f;
        // The box is centred on the glass's origin and is twice floor high, so its top face is at
        // 0.04, where the lowest pill rests.
        glass.AddChild(new Node("Bottom") { Layer = Layers.Guide }).Add(new BoxCollider { Size = new(0.06f, 2 * floor, 0.06f) });
        // Half a pitch lifts each pill's centre above its layer: heights run from 0.04675 to
        // 0.08725, and each pill is turned 25 degrees from the one below.
        return [.. Enumerable.Range(0, Dose).Select(i => glass.AddChild("Slot", new(0, floor + (i + 0.5f) * pitch, 0, i * 25)))];
    }

    // The instruction asks for the dose until the glass holds it, and then for the choice that the buttons offer.
    static void BuildScreen(Stage stage, Node canvas, ObjectClickHandler picker)
    {
        // The script needs at least four captions: 0 asks, 1 and 2 label the buttons, and 3 is
        // shown once the dose is reached.
        var (ask, full) = (stage.Captions[0], stage.Captions[3]);
        var instruction = Pills.Instruction(canvas, ask);
        var pop = instruction.Node.Parent!.Add<Brondel.PopZoomEffect>();
        canvas.Add(new Brondel.Reference_Manager { PopEffect = new((0, 0), (0.5f, 1), (1, 0)), PopEffect_MaxScale = 1.06f });
        picker.Placed.Bind(pop.MakePopEffect);
        picker.Placed.Bind(() => SceneSound.Play(Sounds.Pop));
        // Reads the picker's own count at each placing, so the text changes at exactly four pills
        // and needs no counter here.
        picker.Placed.Bind(() => instruction.Text = picker.PillCounter == Dose ? full : ask);
        var options = canvas.Add(new PillControllerFromCanvas
        {
            ClearBtn = canvas.PillButton(stage.Captions[1], At.Left(40, 0, 250, 68), Theme.Cream, Icons.Restart),
            TakePillBtn = canvas.PillButton(stage.Captions[2], At.Right(40, 0, 270, 68), Theme.Teal, Icons.Tick)
                .On(Shortcut.Main).WithKey("Enter"),
        });
        // Clearing places no pill, so the handlers above would leave the full message standing;
        // this puts the request back.
        options.ClearBtn.Clicked.Add(() => instruction.Text = ask);
    }
}
