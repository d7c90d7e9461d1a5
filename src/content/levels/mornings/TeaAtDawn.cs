/*
 * Stages the dawn tea-making level: Begin comes first because Play takes the objectives from the
 * script that it loads. The kettle markers are offsets from the pose that TeaForTwo owns, so
 * moving that pose moves both levels.
 */
namespace Mavrelle.Content;

static class TeaAtDawn
{
    public static void Set(Stage stage)
    {
        stage.Begin("tea-at-dawn");
        stage.EarlyMorning();
        stage.Slot.Add(Twilight.Dawn);
        var atKettle = TeaForTwo.AtKettle;
        stage.Play(Stage.AtHome, new Level04_MorningTeaMaking
        {
            Start_pos = stage.Start(Corridor.Middle),
            FatherSleepingPos = stage.Mark(ParentsBedroom.FatherPillow),
            Kitchen_Trigger_Pos = stage.Mark(atKettle.Moved(0, 0, -0.3f)),
            KitchenStandingPos = stage.Mark(atKettle.Moved(0, 0, -0.25f)),
            LookAtPos = stage.Gaze(atKettle, 32),
            KettlePouringPos = stage.Mark(atKettle),
            KettlePouringRot = stage.Gaze(atKettle, 40),
        });
    }
}
