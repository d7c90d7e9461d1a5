/*
 * Sets up the level in which the father picks up the reports at reception and takes them to the
 * doctor. Both the receptionist and the mother look at the main camera.
 */
namespace Mavrelle.Content;

static class TheReport
{
    public static void Set(Stage stage)
    {
        stage.Begin("the-report", Cast.Father);
        stage.Show(stage.People.Receptionist, Reception.Seat, Blocking.Sitting, stage.Registry.Main_Camera);
        stage.Registry._Mother.LookAt(stage.Registry.Main_Camera);

        // The report is raised by DeskHeight so that it lies on the desk top, not on the floor.
        stage.Play(Stage.AtClinic, new PickTheReports
        {
            StartPos = stage.Start(new(Hospital.X - 1, 0, -1.5f, 35)),
            MotherStandingPos = stage.InClinic(Reception.Desk.Moved(1.9f, 0, 0.7f)),
            ReportPos = stage.Mark(Reception.Desk.Moved(0.25f, Reception.DeskHeight, 0.18f).Turned(10)),
            MotherTarget = stage.InClinic(DoctorsRoom.MotherSeat.Moved(0, 0, -0.9f)),
            DocTriggablePos = stage.Mark(DoctorsRoom.Inside),
        });
    }
}
