/*
 * Sets up the breakfast level around a MakeBreakFast component. Set begins the level, puts the
 * player at the counter, and hangs marker nodes on the toaster, plate, coffee maker and tray,
 * which give the component its places. PopWhenDone works beside it: it watches the clock's timer
 * and raises the toaster lever once that is hidden.
 */
namespace Mavrelle.Content;

static class Breakfast
{
    // The level slides the slices between two heights of its own, so their slots hang from below the toaster.
    const float SlotsBelow = -0.07f, SlotUp = 0.19f;

    static readonly Model Placemat =
        new(m => m.In(Patterns.Gingham).Slab(default, new(0.52f, 0.006f, 0.36f), 0.003f, Palette.Sky));

    // At the level's full scale it just fills the mug.
    static readonly Model Coffee =
        new(m => (m with { Sides = 20 }).In(Finish.Glazed).Lathe(default, Palette.Cocoa, (1.1f, -0.05f), (0, 0)));

    public static void Set(Stage stage)
    {
        stage.Begin("breakfast", Cast.Father);
        // The placemat and the tableObj mark both start from table, so shifting it keeps them
        // together.
        var (kitchen, hands, table) = (stage.Set.Kitchen, stage.Set.Player.Gestures, LivingRoom.TableTop.Moved(-0.1f, 0, 0));
        // At the counter, facing it: everything up to the tray is worked from here.
        stage.Start(Kitchen.BreakfastCounter.Moved(0, 0, 0.95f).Turned(180));
        stage.Set.Props.Tablet.Shown = stage.Set.Props.Magazine.Shown = false;
        // A slot at 0.19 under a parent at -0.07 stands 0.12 above the toaster's own origin.
        var slots = kitchen.Toaster.AddChild("Slots", new(0, SlotsBelow, 0));
        // This must come before the level plays, as it takes the lever's present position for the
        // raised one.
        PopWhenDone(stage, kitchen.ToasterLever);

        // With sides of -1 and 1, the places on the plate lie at heights 0.017 and 0.035, turned
        // 12 degrees either way, so one slice rests askew over the other. The tableObj mark is
        // 0.006 above the table, which is the placemat's thickness.
        stage.Play(Stage.AtHome, new MakeBreakFast
        {
            Toast_Ik_Obj = hands.Toast_Ik_Obj,
            Mug_Ik_Obj = hands.Mug_Ik_Obj,
            Plate_ik_Obj = hands.Plate_ik_Obj,
            Tray_ik_Obj = hands.Tray_ik_Obj,
            ToasterObj = [.. Both.Sides.Select(side => slots.AddChild("Slot", new(0, SlotUp, side * 0.032f)))],
            ToasterHandle = kitchen.ToasterLever,
            Clock = stage.Set.Screens.Gauges.Clock,
            PlateObj = [.. Both.Sides.Select(side => kitchen.Plate.AddChild("Place",
                new(new(side * 0.03f, 0.026f + side * 0.009f, 0.05f), Rotations.FromAngles(-90, side * 12, 0))))],
            MugInCoffeeMaker = kitchen.CoffeeMaker.AddChild("Mug's place", new(0, 0.03f, 0.075f, 180)),
            CoffeeParticalPos = kitchen.CoffeeMaker.AddChild("Spout", new(0, 0.19f, 0.075f)),
            CoffeeSprite = Coffee.Loose(kitchen.CoffeeMug, "Coffee", new(0, Tableware.FullMug, 0)),
            TrayObj = [kitchen.Tray.AddChild("Mug's place", new(0.14f, 0.013f, 0)),
                kitchen.Tray.AddChild("Plate's place", new(-0.08f, 0.013f, 0))],
            MotherSittingPos = stage.Mark(LivingRoom.Sofa),
            ServedShot = stage.Mark(Shots.On(Cast.Mother.Seated(LivingRoom.Sofa).Moved(-0.95f, 0, 0), 0, 45, 2)),
            // At the end of the table, at Mum's elbow.
            TriggerAblePos = stage.Mark(LivingRoom.Sofa.Moved(-0.95f, 0, 1.1f)),
            PlaceObject = stage.Slot.AddProp("Placemat", Placemat, table),
            tableObj = stage.Mark(table.Moved(0, 0.006f, 0)),
        });
    }

    static void PopWhenDone(Stage stage, Node lever)
    {
        var (timer, up) = (stage.Set.Screens.Gauges.ClockTimer, lever.LocalPosition);
        // Each showing of the timer begins a new wait. It runs on the stage's set and not on the
        // timer, whose hiding it waits for.
        timer.Add(new WhenShown(() => stage.Set.Run(Pop())));

        Routine Pop()
        {
            yield return Wait.Until(() => !timer.Shown);
            SceneSound.Play(Sounds.Toaster);
            lever.MoveLocallyTo(up, 0.3f);
        }
    }
}
