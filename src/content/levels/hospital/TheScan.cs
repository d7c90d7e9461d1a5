/*
 * Sets up the scan in the laboratory, from the corridor to the picture on the screen. Set matches
 * the father's size to the hospital, seats the doctor, turns the mother and the nurse to each
 * other, and prepares the hidden scan picture. The level object then receives the marks, the
 * stool, the probe and a camera move from the table to the screen.
 */
namespace Mavrelle.Content;

static class TheScan
{
    public static void Set(Stage stage)
    {
        // Floor positions below are offsets from x, so they move with the hospital, but their z
        // values are absolute.
        const float scale = Hospital.PeopleScale, x = Hospital.X;
        stage.Begin("the-scan", Cast.Father);
        // The player's root and the father's root get the same scale; changing only one would make
        // the view and the body disagree in height.
        stage.Set.Player.Root.LocalScale = stage.People.Father.Root.LocalScale = new(scale);
        stage.Show(stage.People.Doctor, DoctorsRoom.DoctorSeat, Blocking.Sitting);
        stage.Registry._Mother.FaceEachOther(stage.Registry._Lab_Nurse);
        var (table, screen) = (Laboratory.Table, Laboratory.Screen);
        // Used as the start of the camera move and again as EndCamPos, so the camera can return to
        // the view it left.
        var onTable = Pose.Looking(table.Point(new(1.7f, 1.45f, 1.9f)), table.Point(new(-0.1f, 0.85f, -0.1f)));
        // The picture hangs under a hidden mark and stays out of sight until it is shown. The
        // looping heartbeat is attached to the picture itself, not to the screen.
        var picture = Laboratory.Scan.AddTo(stage.Mark(screen).Hidden());
        picture.Add(new SoundCue(Sounds.Heartbeat, loops: true));

        // The cue name "CamAniamtion" is a plain string that the compiler does not check, so keep
        // its spelling. The examination poses take scale as well, to fit the mother's body to the
        // table.
        stage.Play(Stage.AtClinic, new GoLabForTest
        {
            PlayerStartPos = stage.Start(new(x - 2.6f, 0, 4.6f)),
            MotherStartPos = stage.InClinic(new(x - 1.9f, 0, 7)),
            LabTriggablePos = stage.Mark(new(x - 0.1f, 0, 11)),
            FatherInLabPos = stage.Mark(new(x - 0.35f, 0, 12.2f, 100)),
            MotherTargets = [stage.InClinic(new(x + 1.5f, 0, 12.1f, -105)), stage.InClinic(Examination.Beside(table, scale))],
            TalkWithNurse = stage.Talk(Pose.Looking(new(x + 0.6f, 1.3f, 10.5f), new(x + 0.6f, 0.85f, 12.6f)),
                givesPlayerBack: false),
            Moth_AnimationPosRot = stage.Mark(Examination.RestingOn(table, scale)),
            speed = Examination.SlideSeconds,
            Stool = Laboratory.Stool.AddTo(stage.Mark(Laboratory.AtTable)),
            StoolPos = stage.Mark(Laboratory.AtTable),
            LabNursePos = stage.InClinic(Laboratory.NurseSeat),
            Lookat = stage.Mark(Laboratory.Belly),
            Instument = stage.People.Probe,
            babyPicture = picture,
            // Far enough back for the picture on the screen and the two faces below it, all whole above the banner.
            Cam = stage.Dolly(onTable, Pose.Looking(screen.Point(new(-0.1f, 0.05f, 2.2f)), screen.Point(new(0, -0.42f, 0))),
                6, onCue: "CamAniamtion"),
            EndCamPos = stage.Mark(onTable),
            PlayerPos = stage.Mark(table.Moved(1.2f, 0, 1.3f).Facing(screen.Position)),
        });
    }
}
