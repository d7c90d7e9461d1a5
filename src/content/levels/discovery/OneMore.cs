/*
 * Sets up the parents' talk on the sofa at dusk. Set changes the day sun's colour and strength,
 * adds the dusk twilight, and gives the level one shot of each parent.
 */
namespace Mavrelle.Content;

static class OneMore
{
    public static void Set(Stage stage)
    {
        stage.Begin("one-more");
        var sun = stage.Set.Lights.Day.Require<Sun>();
        (sun.Colour, sun.Strength) = (0xFFC490, 0.8f);
        stage.Slot.Add(Twilight.Dusk);
        // The angles of -16 and 16 mirror each other across the sofa. Camtarget lists the father
        // at 0 and the mother at 1, while the talk opens on the mother.
        var (onFather, onMother) = (Shots.On(Cast.Father.Seated(Scenery.FatherOnSofa), -16, height: 1.45f),
            Shots.On(Cast.Mother.Seated(Scenery.MotherOnSofa), 16, height: 1.45f));
        stage.Start(LivingRoom.Sofa.Moved(0, 0, 2.4f).Turned(180));

        stage.Play(Stage.AtHome, new Level_01
        {
            FatherSitPos = stage.Mark(Scenery.FatherOnSofa),
            MotherSitPos = stage.Mark(Scenery.MotherOnSofa),
            IntroDialog = stage.Talk(onMother, givesPlayerBack: false),
            Camtarget = [stage.Mark(onFather), stage.Mark(onMother)],
        });
    }
}
