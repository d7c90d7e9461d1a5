/*
 * Sets up the level in which the father goes from the wardrobe to the washroom. Set begins the
 * stage, hides the office clothes and picks the start pose, then passes Stage.Play a level object
 * wired to marks, the washroom door, a camera and the progress bar's fill.
 */
namespace Mavrelle.Content;

static class PartyClothes
{
    public static void Set(Stage stage)
    {
        stage.Begin("party-clothes", Cast.Father);
        stage.Set.Props.OfficeClothes.Hide();
        stage.Start(Scenery.BeforeWardrobe);
        stage.Play(Stage.AtHome, new FatherChangeTheCloths
        {
            ClothickUp_Ik_Obj = stage.Set.Player.Gestures.ClothickUp_Ik_Obj,
            TriggableablePos = stage.Mark(Washrooms.Inside),
            WashRoomGate = stage.Set.Doors.Washroom,
            Camera = stage.WashroomCamera(),
            FatherEndDesPos = stage.Mark(Scenery.OutOfWashroom),
            FillAmountImage = stage.Set.Screens.Gauges.ProgressBar.FillBar,
        });
    }
}
