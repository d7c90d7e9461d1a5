/*
 * Sets up the talk in which the doctor gives the parents the news from the reports. Set takes the
 * three seated figures from Consultation, frames a shot on each, and supplies the marks by which
 * the mother gets up and leaves.
 */
namespace Mavrelle.Content;

static class GoodNews
{
    public static void Set(Stage stage)
    {
        stage.Begin("good-news", Cast.Father);
        var (doctor, mother, father) = stage.Consultation();
        var onMother = Shots.On(mother, -14, 30, 0.85f);
        stage.Set.Props.Reports.Show();

        // CamTargerts runs doctor, mother, father. Entry 1 is the same shot that the talk opens
        // on, so a change to onMother alters both.
        stage.Play(Stage.AtClinic, new CongForPregency
        {
            MotherChairPos = stage.InClinic(DoctorsRoom.MotherSeat),
            FatherChairPos = stage.InClinic(DoctorsRoom.FatherSeat),
            _CongForPregency = stage.Talk(onMother),
            CamTargerts = [stage.Mark(Shots.On(doctor, 0, 30, 1)), stage.Mark(onMother),
                stage.Mark(Shots.On(father, -8, 30, 0.85f))],
            PlayerPos = stage.Start(DoctorsRoom.Desk.Moved(1.3f, 0, 1.5f).Facing(DoctorsRoom.Desk.Position)),
            MotherStandingPos = stage.InClinic(DoctorsRoom.MotherSeat.Moved(0.7f, 0, 0).Turned(-60)),
            Mothertarget = stage.InClinic(new(Hospital.X - 1.9f, 0, 5.9f, -70)),
            DoorTriggablePos = stage.Mark(Hospital.ToDoctor.Pose.Moved(0, 0, -0.5f)),
        });
    }
}
