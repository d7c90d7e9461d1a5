/*
 * Poses the cast in a windowless game and checks where their bones end up against the body's own
 * proportions. Shown puts a character on stage; the tests then set a state, a hold or a look, run
 * frames so that it takes effect, and only then read positions. The last two tests work on the
 * rigs that Gestures builds under a camera node instead, checking what is in view and which events
 * fire.
 */
using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

public class ActingTests
{
    /// <summary>
    /// The scale goes on the root and leaves Physique as it was, so tests multiply its lengths
    /// themselves: at 0.9 an ankle belongs at 0.9 * AnkleHeight.
    /// </summary>
    static Character Shown(TestGame game, CastMember member, float scale = 1)
    {
        var who = member.Build();
        who.Root.LocalScale = new(scale);
        game.Scene.Add("Stage").AddChild(who.Root).Show();
        return who;
    }

    [Theory]
    [InlineData(1, 1.15f)]
    [InlineData(0.9f, 0.7f)]
    public void A_foot_that_is_down_does_not_slide(float scale, float speed)
    {
        using var game = new TestGame(scene =>
            scene.Add("Floor", new Pose(0, -0.5f, 0)).Add(new BoxCollider { Size = new(20, 1, 20) }));
        var who = Shown(game, Cast.Father, scale);
        // Far enough that the walk never ends while it is measured: at 1.15, three seconds cover
        // about 3.45 of the 8.
        who.Root.Add(new Walker { Speed = speed }).Destination = new(0, 0, 8);
        who.Animator.Play("Walk");
        game.Seconds(1);

        var (foot, planted) = (who.Skeleton[Bone.LeftFoot], 0);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = foot.Position;
            game.Frames();
            // The foot must be down at both ends of the frame, which leaves out landing and
            // lift-off. At speed 1.15 the body moves about 0.019 a frame, so a foot merely carried
            // along would break the 0.002 limit.
            if (!IsDown(before) || !IsDown(foot.Position)) continue;
            planted++;
            Assert.InRange(Vector3.Distance(before, foot.Position), 0, 0.002f);
        }
        // Without the lower bound the test could pass having checked no planted foot at all; the
        // upper one demands that the foot also leaves the floor.
        Assert.InRange(planted, 30, 80);

        bool IsDown(Vector3 ankle) => ankle.Y < who.Skeleton.Physique.AnkleHeight * scale + 0.0002f;
    }

    [Theory]
    [InlineData("ChairSitting", 1)]
    [InlineData("ChairSitting", 0.9f)]
    [InlineData("SittingReading", 1)]
    public void A_sitter_touches_the_seat_and_the_floor(string state, float scale)
    {
        using var game = new TestGame();
        var who = Shown(game, Cast.Mother, scale);
        who.Animator.Play(state);
        game.Frames();
        var body = who.Skeleton.Physique;
        // The seat does not shrink with the sitter: the thigh joint must be one scaled SeatDepth
        // above the same SeatHeight at either scale.
        Assert.Equal(Seating.SeatHeight, who.Skeleton[Bone.RightThigh].Position.Y - body.SeatDepth * scale, 0.005f);
        Assert.Equal(body.AnkleHeight * scale, who.Skeleton[Bone.RightFoot].Position.Y, 0.005f);
    }

    [Fact]
    public void Sat_up_in_bed_the_legs_lie_along_the_mattress()
    {
        using var game = new TestGame();
        var who = Shown(game, Cast.Mother);
        who.Animator.Play("SittingUpInBed");
        game.Seconds(1);
        var (body, hips, chest) = (who.Skeleton.Physique, who.Skeleton[Bone.RightThigh].Position, who.Skeleton[Bone.Chest].Position);
        Assert.Equal(body.SeatDepth, hips.Y, 0.02f);
        Assert.True(chest.Y > hips.Y + 0.2f, "The back is propped up.");
        foreach (var foot in new[] { Bone.RightFoot, Bone.LeftFoot })
        {
            var ankle = who.Skeleton[foot].Position;
            Assert.InRange(ankle.Y, 0, body.SeatDepth * 1.2f);
            Assert.True(ankle.Z > hips.Z + body.HipHeight * 0.8f, "The legs reach out along the bed.");
        }
    }

    // The staged hand targets must lie within reach, or the hands stop short of the table or the other person.
    public static TheoryData<string> StagedHolds => ["on the table", "on the arms", "at the waist"];

    [Theory]
    [MemberData(nameof(StagedHolds))]
    public void Hands_reach_what_staging_puts_them_on(string hold)
    {
        using var game = new TestGame();
        var (mother, father) = (Shown(game, Cast.Mother), Shown(game, Cast.Father));
        father.Root.Pose = new(0, 0, 0.48f, 180);
        var (who, set) = hold switch
        {
            "on the table" => (mother, mother.OnTable()),
            "on the arms" => (mother, mother.OnArmsOf(father.Root, Cast.Father)),
            _ => (father, father.AtWaistOf(mother.Root, Cast.Mother)),
        };
        who.Root.Add(new IKControl { animator = who.Animator });
        if (hold == "on the table") who.Animator.Play("ChairSitting");
        who.Hold(set);
        game.Seconds(1);
        // A hold may leave a hand without a target, and that hand is not checked.
        foreach (var (hand, target) in new[] { (Bone.RightHand, set.ik_Data.rightHandObj), (Bone.LeftHand, set.ik_Data.LeftHandObj) })
            if (target is not null)
                Assert.InRange(Vector3.Distance(who.Skeleton[hand].Position, target.Position), 0, 0.005f);
    }

    [Fact]
    public void The_hand_stays_at_the_ear_while_the_head_turns_to_look()
    {
        using var game = new TestGame();
        var who = Shown(game, Cast.Father);
        var phoning = who.Phoning();
        who.Root.Add(new IKControl
        {
            animator = who.Animator,
            ik_Obj = phoning,
            lookObj = game.Scene.Add("Sight", new Pose(-0.5f, 1.6f, 0.5f))
        });
        game.Seconds(2);
        // Sight is at X -0.5 and Z 0.5, a turn of -45 degrees from the body's middle. The head
        // must go at least a third of the way there, and no further.
        Assert.InRange(Maths.AngleBetween(0, who.Skeleton[Bone.Head].Angles.Y), -45, -15);
        Assert.InRange(Vector3.Distance(who.Skeleton[Bone.RightHand].Position,
            phoning.ik_Data.rightHandObj!.Position), 0, 0.002f);
    }

    /// <summary>The middle of each forearm, where the sleeves end, is in the player's view: one arm is not bare to the eye.</summary>
    [Fact]
    public void Both_forearms_show_while_pouring()
    {
        const float fieldOfView = 60, aspect = 16 / 9f;
        using var game = new TestGame();
        var camera = game.Scene.Add("Camera");
        var rig = new Gestures(camera).ElectricKettlePouringAnim_IK;
        rig.Show();
        // Half the height and width of the view at distance 1: tan 30° is about 0.577, and 16/9 of
        // that about 1.026. Dividing X and Y by Z below brings a point to that same distance, and
        // Z must be positive because a point behind the camera could pass the other two checks.
        var up = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var across = up * aspect;
        foreach (var seconds in new[] { 1.5f, 1, 1 })
        {
            game.Seconds(seconds);
            foreach (var (elbow, wrist) in new[] { ("RightForearm", "RightHand"), ("LeftForearm", "LeftHand") })
            {
                var middle = camera.ToLocalPoint((Bone(elbow).Position + Bone(wrist).Position) / 2);
                Assert.True(middle.Z > 0 && MathF.Abs(middle.X / middle.Z) < across && MathF.Abs(middle.Y / middle.Z) < up,
                    $"{elbow} at {middle}");
            }
        }

        Node Bone(string name) => rig.Subtree().Single(node => node.Name == name);
    }

    [Fact]
    public void Gestures_fire_the_events_that_levels_count_each_time_they_are_shown()
    {
        using var game = new TestGame();
        var gestures = new Gestures(game.Scene.Add("Camera"));
        foreach (var (rig, events) in new[] { (gestures.FaceWash_Ik, 3), (gestures.ElectricKettlePouringAnim_IK, 1),
            (gestures.WashDish_ik_Anim, 2) })
        {
            // Starts anew for each rig but runs on over both showings, so FaceWash_Ik must reach 3
            // and then 6. The ten seconds have to outlast the gesture, or its later events would
            // be missed.
            var heard = 0;
            rig.Require<AnimmationEventHandler>().AddNew_Events([() => heard++], true);
            for (var showing = 1; showing <= 2; showing++)
            {
                rig.Show();
                game.Seconds(10);
                rig.Hide();
                Assert.Equal(events * showing, heard);
            }
        }
    }
}
