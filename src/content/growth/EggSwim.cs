/*
 * Lays out the swim on the stage it is given: the water, the egg as a trigger, the swimmer that is
 * steered towards it, and a camera that trails behind. The goal is made first because the Swimmer
 * takes the egg's SpermTrigger when it is created.
 */
using Gravina;
using SwervePlayerMovement = Gravina.SwervePlayerMovement;

namespace Mavrelle.Content;

/// <summary>The first night: a short swim to an egg that lies off to one side.</summary>
static class EggSwim
{
    const float CameraLag = 3.5f;

    // The swerve turns left for a drag to the right, so this is negative.
    const float SwerveSpeed = -420;

    /// <summary>
    /// The egg lies 9 to the side and 27 ahead of the start, about 18 degrees off straight, so the
    /// swimmer has to be turned to reach it.
    /// </summary>
    static readonly Pose Start = new(-4, 0, -15), Goal = new(5, 0, 12);
    static readonly Pose Chase = Pose.Looking(new(0, 1.4f, -3.2f), new(0, 0.2f, 3));

    public static Node Build(Node stage)
    {
        EggStage.Waters(stage);
        var goal = stage.AddChild("Goal", Goal);
        EggStage.Egg(goal);
        goal.Add<IndicatorTarget>();
        goal.Add(new SphereCollider { Radius = EggStage.EggRadius, IsTrigger = true });

        var sperm = stage.AddChild("Swimmer", Start);
        EggStage.Sperm(sperm);
        sperm.Tag = SpermTrigger.SpermTag;
        sperm.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        sperm.Add(new Body { IsKinematic = true });
        sperm.Add(new Gravina.SwervePlayerMovement { swerveSpeed = SwerveSpeed });
        sperm.Add(new Swimmer
        {
            Egg = goal.Add<SpermTrigger>(),
            Speed = 2.2f,
            BoostedSpeed = 4.4f,
            Leeway = 4,
            CurrentTurn = 110,
            CurrentSlack = 20,
        });

        var rig = stage.AddChild("Chase", Start);
        var camera = rig.AddCamera("Camera", CameraRank.Idle, Chase, fieldOfView: 55);
        EggStage.Film(camera.Require<Camera>());
        camera.Show();
        // The rig takes the swimmer's position at once and only eases its turn. Both are children
        // of the stage, so their local poses compare directly.
        rig.Add(new EachFrame(() =>
            rig.LocalPose = new(sperm.LocalPosition,
                rig.LocalRotation.Towards(sperm.LocalRotation, Maths.Damp(CameraLag, Game.Clock.Delta)))));
        return stage;
    }
}
