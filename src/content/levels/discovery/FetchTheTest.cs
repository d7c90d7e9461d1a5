/*
 * Sets up the father's drive from home to the pharmacy and his talk at the counter. Set starts him
 * outside the house, takes the car and camera marks from the two ends of one route, and frames the
 * counter shots on the two figures that AtPharmacyCounter returns.
 */
namespace Mavrelle.Content;

static class FetchTheTest
{
    public static void Set(Stage stage)
    {
        stage.Begin("fetch-the-test", Cast.Father);
        stage.People.Father.BodyMaterial.Texture = Wardrobe.FatherOffice;
        var (father, pharmacist) = stage.AtPharmacyCounter();
        // The shot of both is used three times: for the talk, for the camera's first pose and as
        // entry 0 of CamTargerts. The talk therefore opens on the picture the camera already has.
        // Entries 1 and 2 are the father and the pharmacist alone.
        var (route, onBoth) = (TownPlan.ToPharmacy, Shots.OnBoth(father, pharmacist, 80, height: 1.6f));
        stage.Start(TownPlan.Home.Before(0, 5));
        stage.Registry.CarIk_Obj.Show();

        stage.Play(Stage.InTown, new Level_04_HusbandGotoPhormecy
        {
            CarStandingPos = stage.Mark(route.Start),
            IniCamtarget = stage.OnCar(route.Start),
            CamEndPos = stage.OnCar(route.End),
            MobileIncarWithEar = stage.Registry.CarIk_Obj,
            DialogTrigger = stage.Mark(Chemist.Customer.Moved(0, 0, -0.1f)),
            FatherSitPos = stage.Mark(Chemist.Customer),
            DocSitPos = stage.Mark(Chemist.Pharmacist),
            Initial_P_Strip_pos = stage.Mark(Chemist.CounterTop.Turned(20)),
            PragnacyStripDialog = stage.Talk(onBoth),
            Cam = stage.Camera(onBoth),
            CamTargerts = [stage.Mark(onBoth), stage.Mark(Shots.On(father, 38, 30)), stage.Mark(Shots.On(pharmacist, -34))],
        });
    }
}
