/*
 * Sets up the parents' first talk with the doctor, using the seated figures from Consultation for
 * its two shots.
 */
namespace Mavrelle.Content;

static class MeetTheDoctor
{
    public static void Set(Stage stage)
    {
        stage.Begin("meet-the-doctor", Cast.Father);
        var (doctor, mother, father) = stage.Consultation();
        // The talk, the camera's first pose and entry 0 of CamTargerts share this shot, so the
        // scene opens without a jump; entry 1 shows both parents.
        var onDoctor = Shots.On(doctor, 0, 30, 1);

        stage.Play(Stage.AtClinic, new ConvWithHusAndMother
        {
            FatherOnChair = stage.InClinic(DoctorsRoom.FatherSeat),
            MotherOnChair = stage.InClinic(DoctorsRoom.MotherSeat),
            ConvWithDoctorTrios = stage.Talk(onDoctor, givesPlayerBack: false),
            Cam = stage.Camera(onDoctor, 30),
            CamTargerts = [stage.Mark(onDoctor), stage.Mark(Shots.OnBoth(mother, father, -112, 30, 1.05f))],
        });
    }
}
