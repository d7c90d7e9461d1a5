/*
 * Stages the mother's waking, with the family on their pillows and three cutscene shots: two
 * measured from her pillow and one from the alarm clock. Begin loads the script before Play reads
 * its objectives.
 */
namespace Mavrelle.Content;

static class WakeUp
{
    public static void Set(Stage stage)
    {
        stage.Begin("wake-up");
        stage.EarlyMorning();
        // The aim point is 0.1 above the nightstand's origin, so the shot looks at the clock and
        // not at the furniture's base.
        var (clock, pillow) = (ParentsBedroom.Nightstand.Point(new(0, 0.1f, 0)), ParentsBedroom.MotherPillow);
        // It starts at the origin because its useful poses come from the cutscene markers below,
        // not from here.
        var camera = stage.Camera(Pose.Origin, 42);
        camera.Add(new SimpleLookat { speed = 3 });

        stage.Play(Stage.AtHome, new Level02_MomAwakeUp
        {
            Start_pos = stage.Start(Scenery.Bedside),
            AllarmClock_pos = stage.Mark(ParentsBedroom.Nightstand),
            AllarmClock_FouckPoint = stage.Mark(new(clock)),
            MotherSleepingPos = stage.Mark(pillow),
            FatherSleepingPos = stage.Mark(ParentsBedroom.FatherPillow),
            BoySleepingPos = stage.Mark(KidsBedroom.LeoPillow),
            GirlSleepingPos = stage.Mark(KidsBedroom.EvaPillow),
            m_Cam = camera,
            Cutscene_01_Info = [
                new(stage.Mark(Pose.Looking(pillow.Point(new(-0.5f, 1.05f, 1.25f)), pillow.Point(new(0, 0.15f, 0)))), 0),
                new(stage.Mark(Pose.Looking(pillow.Point(new(-0.7f, 0.8f, 2.6f)), pillow.Point(new(0, 0.7f, 0.6f)))), 0),
                new(stage.Mark(Pose.Looking(clock + new Vector3(0.22f, 0.14f, -0.6f), clock)), 0),
            ],
        });
    }
}
