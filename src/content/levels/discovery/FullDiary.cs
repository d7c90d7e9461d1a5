/*
 * Sets up a phone call at dusk between the parents on their sofa and the receptionist at her desk.
 * House and hospital are requested together because one camera cuts between them as the lines of
 * the dialogue open.
 */
namespace Mavrelle.Content;

static class FullDiary
{
    public static void Set(Stage stage)
    {
        stage.Begin("full-diary", Cast.Father);
        stage.Slot.Add(Twilight.Dusk);
        stage.Start(LivingRoom.Sofa.Moved(-1.3f, 0, 1.3f).Turned(-130));
        var desk = Reception.Seat.Moved(0.6f, 0, 0.1f);
        // The desk pose also feeds her mark and her shot below, so she, the mark and the framing
        // move together.
        stage.Show(stage.People.Receptionist, desk).Root.Require<Acting>().PhonesStanding = true;
        var onParents = Shots.OnBoth(Cast.Father.Seated(Scenery.FatherOnSofa),
            Cast.Mother.Seated(Scenery.MotherOnSofa), 180, height: 1.45f);
        var onDesk = Shots.On(Cast.Receptionist.Standing(desk, Hospital.PeopleScale), 12);
        var camera = stage.Camera(onParents);
        // The pose is chosen by who speaks: a line by ReceptionGirl cuts to the desk, and a line
        // by anyone else cuts back to the parents.
        DialogPlayer.Instance.LineOpened.Add(line => camera.Pose = line.person == Person.ReceptionGirl ? onDesk : onParents);

        stage.Play(new(House: true, Hospital: true), new Level_06_DocAppointment
        {
            FatherSitPos = stage.Mark(Scenery.FatherOnSofa),
            MotherSitPos = stage.Mark(Scenery.MotherOnSofa),
            ReceptionistPos = stage.Mark(desk),
            DialogCams_ForCurrentScene = camera,
            IntroDialog = stage.Talk(onParents),
            HouseLeavePos = stage.Mark(Corridor.AtFrontDoor),
        });
    }
}
