/*
 * Sets up the level in which the mother brings the father his clothes, with marks leading from the
 * wardrobe into the washroom and out again. He waits at the basin, turned round from the pose used
 * for washing.
 */
namespace Mavrelle.Content;

static class DadsClothes
{
    public static void Set(Stage stage)
    {
        stage.Begin("dads-clothes");
        stage.Play(Stage.AtHome, new Level03_MotherGiveClothesToFather
        {
            Start_pos = stage.Start(Scenery.BeforeWardrobe),
            ClothesChaning_Trigger_Pos = stage.Mark(Washrooms.Inside),
            FatherWaitingPos = stage.Mark(Washrooms.AtBasin.Turned(180)),
            StartAfterChangingClothesPos = stage.Mark(Washrooms.Inside.Moved(0, 0, -0.4f)),
            AfterChangingClothesPos = stage.Mark(Scenery.OutOfWashroom),
            LevelStartCam = stage.WashroomCamera(),
            WFCC_Cam = stage.Mark(Scenery.OnWashroomDoor),
        });
    }
}
