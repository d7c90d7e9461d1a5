/*
 * Stages the level where tea is made while both parents sit at the table, and which ends in their
 * talk. Set loads the script, works out heads, shots and cup from the two kitchen seats, then
 * hands the markers to Play. AtKettle is shared with TeaAtDawn, so a change to it shifts that
 * level too.
 */
namespace Mavrelle.Content;

static class TeaForTwo
{
    /// <summary>Where the tea is made.</summary>
    public static readonly Pose AtKettle = Kitchen.TeaCounter.Moved(0, 0, 0.92f).Turned(180);

    public static void Set(Stage stage)
    {
        stage.Begin("tea-for-two");
        // Seated gives the pose of each head, not of the seat, which is what the shots below need
        // to aim at.
        var (father, mother) = (Cast.Father.Seated(Kitchen.WestSeat), Cast.Mother.Seated(Kitchen.EastSeat));
        var (onFather, onMother) = (Shots.On(father, 28), Shots.On(mother, -28));
        // Coaster and mug share this pose; the mug's marker is 0.008 higher, so that it rests on
        // the coaster rather than in it.
        var cup = Kitchen.WestSeat.Moved(0.08f, Seating.TableHeight, 0.46f);
        stage.Set.Props.DiningChair.Hide();
        foreach (var who in new[] { stage.People.Father, stage.People.Mother }) who.Hold(who.OnTable());

        stage.Play(Stage.AtHome, new Level04_MorningTeaForHusband
        {
            LevelStartCam = stage.Camera(Shots.OnBoth(father, mother, 180, 45, 2), 45),
            FatherSittinPos = stage.Mark(Kitchen.WestSeat),
            MotherSittingPos = stage.Mark(Kitchen.EastSeat),
            Start_pos = stage.Start(new(6.4f, 0, -2.6f, 195)),
            Kitchen_Trigger_Pos = stage.Mark(AtKettle.Moved(0, 0, -0.3f)),
            KitchenStandingPos = stage.Mark(AtKettle.Moved(0, 0, -0.25f)),
            LookAtPos = stage.Gaze(AtKettle, 32),
            KettlePouringPos = stage.Mark(AtKettle),
            KettlePouringRot = stage.Gaze(AtKettle, 40),
            ElectricKettlePosAfetrAnim = stage.Mark(KitchenProps.KettleSpot),
            CupTurnOnCollider = stage.Slot.AddProp("Coaster", Tableware.Coaster, cup),
            MugPos = stage.Mark(cup.Moved(0, 0.008f, 0)),
            TriggablePos = stage.Mark(Kitchen.EastSeat.Moved(-0.75f, 0, -0.1f)),
            Hometalking = stage.Talk(onFather, givesPlayerBack: false),
            CamTargets = [stage.Mark(onFather), stage.Mark(onMother)],
        });
    }
}
