namespace Mavrelle.Content;

static class AtReception
{
    public static void Set(Stage stage)
    {
        const float scale = Hospital.PeopleScale;
        stage.Begin("at-reception", Cast.Father);
        Pose behindDesk = Reception.Desk.Moved(0.58f, 0, -0.6f), atDesk = Reception.Desk.Moved(0.5f, 0, 0.75f).Turned(180),
            entrance = Reception.Entrance;
        stage.Show(stage.People.Receptionist, behindDesk, lookingAt: stage.People.Father.HeadTarget);
        var (father, receptionist) = (Cast.Father.Standing(atDesk, scale), Cast.Receptionist.Standing(behindDesk, scale));
        var (onFather, onReceptionist) =
            (Shots.OnBoth(father, receptionist, 72, 31, 1.4f), Shots.OnBoth(father, receptionist, 118, 31, 1.4f));
        var parents = entrance.Point(new(-0.5f, 1.05f, 0.4f));

        stage.Play(Stage.AtClinic, new GoToDoctor
        {
            AnimationCam = stage.Dolly(Pose.Looking(entrance.Point(new(-3.2f, 2.2f, 5.5f)), parents),
                Pose.Looking(entrance.Point(new(0.2f, 1.35f, 2.5f)), parents), 4),
            PlayerInHosStartPos = stage.InClinic(entrance.Moved(0, 0, 0.2f).Turned(10)),
            MotherInHosStartPos = stage.InClinic(entrance.Moved(-1, 0, 0.6f)),
            RecepationTriggalePos = stage.Mark(atDesk.Moved(0, 0, -0.15f)),
            FatherOnRecPos = stage.InClinic(atDesk),
            // A step back from the desk, so that neither shot of the talk has her behind the father; on his corridor side,
            // so that on her way to the doctor she does not walk into the player who stands where he stood.
            MothersTargets = [stage.InClinic(atDesk.Moved(-1.1f, 0, -0.2f).Turned(25)),
                stage.InClinic(DoctorsRoom.MotherSeat.Moved(0, 0, -0.9f))],
            On_Recepation = stage.Talk(onFather),
            CamTargts = [stage.Mark(onFather), stage.Mark(onReceptionist)],
            RoomtriggablePos = stage.Mark(DoctorsRoom.Inside),
            FatherOnChair = stage.InClinic(DoctorsRoom.FatherSeat),
            MotherOnChair = stage.InClinic(DoctorsRoom.MotherSeat),
            CAM = stage.Camera(Pose.Origin, 45),
            CamPos = stage.Mark(Pose.Looking(DoctorsRoom.Desk.Point(new(2.6f, 1.4f, -0.2f)),
                DoctorsRoom.Desk.Point(new(0, 0.8f, 0.2f)))),
        });
    }
}
