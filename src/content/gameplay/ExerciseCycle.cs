/*
 * Sets up the exercise cycle and the dial that turns its crank. The constructor places the model,
 * gives the rider's hands and feet their targets, and then builds the dial on the play panel,
 * hidden. The dial's swipe component turns the crank, and the feet follow the crank each frame.
 */
namespace Mavrelle.Content;

/// <summary>The cycle in the bedroom, and the dial on the screen that pedals it.</summary>
public sealed class ExerciseCycle
{
    const float DialSize = 250, LeanDegrees = 22;

    public ExerciseCycle(Scene scene, Character rider, Node playPanel)
    {
        Root = Appliances.Cycle.AddTo(scene.Add("Exercise cycle", ParentsBedroom.Cycle));
        // The axle holds the fixed quarter turn, so the crank's own rotation is left free for
        // pedalling.
        var crank = Appliances.Crank.Loose(Root.AddChild("Axle", new(Appliances.CrankAxle, -90)), "Crank");
        var grip = new Touch(Appliances.Handlebar + new Vector3(0.22f, 0.025f, -0.01f), new(0, -0.2f, 1), new(0, -1, 0));
        var hands = HandTargets.Set(Root, "Hands", rider, grip, grip).ik_Data;
        // Sides 1 and -1 put the feet at opposite ends of the crank, half a turn apart.
        Root.Add(new Ik_Obj { ik_Data = hands with { RightFeetObj = Foot(crank, 1), LeftFeetObj = Foot(crank, -1) } });
        Root.MakeTapTarget(Appliances.Cycle.Bounds);
        Root.AddChild("Obstacle").Add(new BoxCollider
        {
            Centre = Appliances.Cycle.Bounds.Centre,
            Size = Appliances.Cycle.Bounds.Size,
        });

        var dial = playPanel.Card("Dial", At.BottomRight(70, 90, DialSize, DialSize), radius: DialSize / 2).Hidden();
        dial.Picture(UiShapes.ThickRing, At.Fill(26), Theme.Sand);
        dial.Picture(Icons.Restart, At.Centre(80, 80), Theme.Teal);
        // The disc sits at the arm's right edge, so turning the arm carries it round the ring.
        var arm = dial.AddChild("Arm");
        arm.Picture(UiShapes.Disc, At.Right(8, 0, 64, 64), Theme.Coral);
        Dial = dial.Add(new Rotate_via_Swipe
        {
            UiToRotate = arm,
            rotateableObj = crank,
            SpineBone = rider.Skeleton[Bone.Neck],
            SpineBone_Ref = Root.AddChild("Upright", new(default, Rotations.FromAngles(LeanDegrees / 4, 0, 0))),
        });
    }

    public Node Root { get; }

    public Rotate_via_Swipe Dial { get; }

    // It rides on a pedal, and stays level.
    Node Foot(Node crank, int side)
    {
        var foot = Root.AddChild("Foot");
        // The foot hangs from the root and takes only its position from the crank, so it does not
        // tip over with it. The offsets use the root's directions for the same reason. Running
        // late in the frame lets it see where the crank has got to.
        foot.Add(new EachFrame(() => foot.Position =
            crank.ToWorldPoint(new(-side * Appliances.CrankLength, 0, -side * 0.14f)) + Root.Up * 0.09f - Root.Forward * 0.07f));
        return foot;
    }
}
