/*
 * Sets up the mother's early morning ride on the exercise cycle while the family sleeps. Set works
 * out her leaning pose from her body's measures, labels the dial, and gives the level a camera
 * mark beside the cycle.
 */
namespace Mavrelle.Content;

static class Pedalling
{
    public static void Set(Stage stage)
    {
        stage.Begin("pedalling");
        stage.EarlyMorning();
        stage.People.Mother.BodyMaterial.Texture = Wardrobe.MotherDefault;

        // She leans over the handlebar from her hips, which are on the saddle.
        var (body, lean) = (Cast.Mother.Physique, Rotations.FromAngles(17, 0, 0));
        // Turning the root by lean swings the hips, so the turned hip offset is subtracted to
        // bring them back over the saddle. For a hip height of 1, 17 degrees puts the root about
        // 0.96 below the hips and 0.29 to one side.
        var rider = new Pose(Appliances.Saddle + Vector3.UnitY * body.SeatDepth - lean.Turn(Vector3.UnitY * body.HipHeight),
            lean);
        var watching = ParentsBedroom.Cycle.Moved(1.35f, 0, 1.75f).Facing(ParentsBedroom.Cycle.Point(new(-0.2f, 0, 0.3f)));
        var dial = stage.Set.Cycle.Dial.Node;
        dial.Badge(stage.Captions[0], At.Top(0, -54, 300, 42), Theme.Coral);
        // Sets the view's pitch to 14 whenever the dial appears, whatever way the player was
        // looking before.
        dial.Add(new WhenShown(() => stage.Set.Player.Pivot.LocalAngles = new(14, 0, 0)));

        // The rider pose is relative to the cycle, so she stays on the saddle if the cycle is
        // moved or turned.
        stage.Play(Stage.AtHome, new Level06_JoggingExercise
        {
            Start_pos = stage.Start(Scenery.OutOfWashroom),
            Boy_SleeingPos = stage.Mark(KidsBedroom.LeoPillow),
            Girl_SleeingPos = stage.Mark(KidsBedroom.EvaPillow),
            Father_SleeingPos = stage.Mark(ParentsBedroom.FatherPillow),
            Mother_CyclingPos = stage.Mark(ParentsBedroom.Cycle.Place(rider)),
            CamPos = stage.Mark(watching),
            lookAtTarget = stage.Gaze(watching, 0),
        });
    }
}
