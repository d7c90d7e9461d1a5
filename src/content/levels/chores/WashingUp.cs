/*
 * Sets up the washing-up level at the kitchen sink. Set begins the stage, puts suds beside the
 * sponge in the player's hands, and passes Stage.Play a level object holding the hand rigs, a
 * stack of dirty plates and one rack slot for each plate.
 */
namespace Mavrelle.Content;

static class WashingUp
{
    public static void Set(Stage stage)
    {
        // Sizes both the plate stack and the rack slots, so the two arrays match in length. The
        // 1.5 in the slot offset is (4 - 1) / 2 and centres the row only for four plates, so
        // change it along with this count.
        const int plates = 4;
        stage.Begin("washing-up", Cast.Father);
        var (hands, rack) = (stage.Set.Player.Gestures, stage.Set.Kitchen.Rack);
        var atSink = stage.Mark(Kitchen.Sink.Moved(0, 0, 0.95f).Turned(180));
        stage.Start(new(3.07f, 0, -1.92f, 165));
        var suds = Effects.Suds(hands.Sponge_Ik_Obj_Anim.Parent!.AddChild("Suds", new(0, -0.2f, 0.45f)));
        // The suds have no state of their own: this copies the basin water's visibility to them,
        // so they come and go with the water.
        stage.Slot.Add(new EachFrame(() => suds.Shown = stage.Set.Props.BasinWater.Shown));

        // Plates are stacked from the top down: plate 0 is raised 3 * 0.016 = 0.048 and plate 3
        // lies at 0. The 70 degree steps keep them from lining up. Taking them in index order
        // therefore clears the stack from above.
        stage.Play(Stage.AtHome, new WashTheDirtyPlates
        {
            KitchenTriggerablePos = stage.Mark(atSink.Pose.Moved(0, 0, -0.15f)),
            KitchenStandingPos = atSink,
            LookAtPos = atSink.AddChild("Gaze", new(new(0, 1.42f, 0), Rotations.FromAngles(28, 0, 0))),
            Wask_ik_Obj = hands.Wask_ik_Obj,
            Wask_ik_Obj_Anim = hands.Wask_ik_Obj_Anim,
            Sponge_Ik_Obj_Anim = hands.Sponge_Ik_Obj_Anim,
            TapWaterPos = stage.Mark(new(Kitchen.Sink.Point(Plumbing.SinkSpout))),
            Plates = [.. Enumerable.Range(0, plates).Select(i =>
                stage.Slot.AddProp("Plate", Tableware.DirtyPlate,
                    Kitchen.OnCounter(Kitchen.Sink, -0.64f, 0.27f).Moved(0, (plates - 1 - i) * 0.016f, 0).Turned(i * 70)))],
            DishRackObj = [.. Enumerable.Range(0, plates).Select(i =>
                rack.AddChild("Slot", new(new((i - 1.5f) * Appliances.RackPitch, 0.127f, 0), Rotations.FromAngles(0, 0, -82))))],
        });
    }
}
