/*
 * Sets up the level in which the mother washes her face and then phones the father from the sofa.
 * Set starts her in the house and supplies the basin marks, the phone's place on the table and in
 * her hand, and a car mark out in the town, which is why both house and town are requested.
 */
namespace Mavrelle.Content;

static class CallingDad
{
    public static void Set(Stage stage)
    {
        stage.Begin("calling-dad");
        // Serves as both the camera's target mark and the talk's shot, so the picture does not
        // jump when the call starts. It is framed on her seated at the same sofa pose as
        // MotherSitPos.
        var onMother = Shots.On(Cast.Mother.Seated(LivingRoom.Sofa), -8, fieldOfView: 20);
        stage.Start(new(-6.4f, 0, 2.9f, -100));
        stage.Set.Props.Magazine.Hide();
        // Dad took his briefcase to work that morning.
        stage.Set.Props.Briefcase.Hide();
        stage.People.Father.BodyMaterial.Texture = Wardrobe.FatherOffice;

        stage.Play(Stage.HomeAndTown, new Level_03_CallHusband
        {
            WashBasin_Trigger_Pos = stage.Mark(Washrooms.BeforeBasin),
            Facewashing_Anim_Pos = stage.Mark(Washrooms.AtBasin),
            Facewashing_Anim_CamLookAt_target = stage.Gaze(Washrooms.AtBasin, 42),
            MobileIniPos = stage.Mark(LivingRoom.TableTop.Turned(20)),
            PhoneInhandPosInAnimation = stage.People.Mother.MobileHolder(),
            MotherSitPos = stage.Mark(LivingRoom.Sofa),
            IniCamtarget = stage.Mark(onMother),
            CarStandingPos = stage.Mark(TownPlan.ToHospital.At(100)),
            PhoneCallDialog = stage.Talk(onMother, givesPlayerBack: false),
        });
    }
}
