using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>A player who walks into things, or is walked into, keeps the eye out of them.</summary>
public sealed class EyeTests
{
    // Walked up to, the eye stops a body's radius from whatever is in the way; a little less, for what sliding leaves.
    const float WalkSeconds = 3, BodyWidth = 0.45f, EyeClearance = 0.2f;

    // When the player walks, from where, and towards what; or stands there, in someone's way.
    static readonly Dictionary<string, (int Slot, Func<bool> When, Func<(Vector3 Start, Vector3 Towards)> Way)> Walks = new()
    {
        // Along the side of the parked car, clear of the ring beside it.
        ["the car"] = (21, () => true, () => (PlayedLevel.Registry._Car.root.ToWorldPoint(new(4, 0, 1.5f)),
            PlayedLevel.Registry._Car.root.ToWorldPoint(new(0, 0, 1.5f)))),
        ["Mum on her way to the car"] = (21, () => true, () => (MumAhead, PlayedLevel.Registry._Mother.Root.Position)),
        ["Mum, standing in her way"] = (21, () => true, () => (MumAhead, MumAhead)),
        // With the report in hand, while she leads the way out of the doctor's room.
        ["Mum at the door"] = (20, () => PlayedLevel.Registry.Report_Ik.Shown,
            () => (MumAhead, PlayedLevel.Registry._Mother.Root.Position)),
    };

    static Vector3 MumAhead => PlayedLevel.Registry._Mother.Root.ToWorldPoint(new(0, 0, 1.5f));

    public static TheoryData<string> Things => [.. Walks.Keys];

    [Theory]
    [MemberData(nameof(Things))]
    public void MeetingSomeoneOrTheCarKeepsTheEyeOutOfThem(string thing)
    {
        var (slot, when, way) = Walks[thing];
        using var level = new PlayedLevel(slot);
        level.Bot.PlayUntil(when);
        var faults = new HashSet<string>();
        PlayedLevel.Registry.Node.Add(new EachFrame(() =>
        {
            if (Eye.Inside(PlayedLevel.Registry.Main_Camera) is { } inside) faults.Add(inside);
        }));

        WalkFrom(level, way);
        Assert.Empty(faults);
    }

    // Walked straight into, each keeps the eye at least so far out from its face: a window onto a picture by a body's
    // width, from where its outside would show flat; what hangs on a wall by a body's radius, as a wall does.
    static readonly Dictionary<string, (int Slot, Vector3 Face, Vector3 Outwards, float Keeps, float From)> WalkedInto = new()
    {
        ["the clinic corridor's end"] = (18,
            new(Hospital.X - 2.5f, 0, Hospital.CorridorPlan.NorthZ - RoomPlan.HalfWall), -Vector3.UnitZ, BodyWidth, 2),
        ["the house corridor's end"] = (12, new(Corridor.Plan.WestX + RoomPlan.HalfWall, 0, 0), Vector3.UnitX, BodyWidth, 2),
        // Along the side wall, past the end of the trough, up to where the window would be seen from beside it.
        ["beside the clinic corridor's trough"] = (18,
            new(Hospital.CorridorPlan.EastX - 0.3f, 0, Hospital.CorridorPlan.NorthZ - RoomPlan.HalfWall), -Vector3.UnitZ,
            BodyWidth, 2),
        ["the bedroom's curtain"] = OnWall(1, ParentsBedroom.Plan.North(-3.97f), WallThings.CurtainDepth),
        ["the children's curtain"] = OnWall(30, KidsBedroom.Plan.North(-0.42f), WallThings.CurtainDepth),
        ["the bedroom's window, between its curtains"] = OnWall(1, ParentsBedroom.Plan.North(-4.55f), WallThings.FrameDepth),
        ["a painting"] = OnWall(30, Corridor.Plan.South(-2.7f), WallThings.PictureDepth),
    };

    static (int, Vector3, Vector3, float, float) OnWall(int slot, Pose spot, float standsOut) =>
        (slot, spot.Position + spot.Forward * standsOut, spot.Forward, EyeClearance, 1.2f);

    public static TheoryData<string> WalkedIntoNames => [.. WalkedInto.Keys];

    [Theory]
    [MemberData(nameof(WalkedIntoNames))]
    public void WalkingStraightIntoAWindowOrWhatHangsOnAWallKeepsTheEyeOffIt(string thing)
    {
        var (slot, face, outwards, keeps, from) = WalkedInto[thing];
        using var level = new PlayedLevel(slot);
        WalkFrom(level, () => (face + outwards * from, face));
        var eye = PlayedLevel.Registry.Main_Camera.Position;
        Assert.InRange(Vector3.Dot(eye - face, outwards), keeps, from);
    }

    [Fact]
    public void AnEyeIsAgainstAWallThatItFacesFromNearby_OrThatItIsAlmostIn()
    {
        using var level = new PlayedLevel(1);
        var wall = ParentsBedroom.Plan.West(5.3f);
        var eye = PlayedLevel.Registry.Node.AddChild("Eye");
        (float FromWall, bool IsFacing, bool IsAgainst)[] cases =
            [(0.1f, true, true), (0.1f, false, false), (0.02f, false, true), (0.25f, true, false)];
        Assert.All(cases, sample =>
        {
            eye.Pose = new(wall.Point(new(0, PlayerRig.EyeHeight, sample.FromWall)),
                Rotations.Facing(sample.IsFacing ? -wall.Forward : wall.Forward));
            Assert.Equal(sample.IsAgainst, Eye.Inside(eye) == "against a wall");
        });
    }

    // Round each end of the reception desk, from beside it level with her seat and along the wall behind it, towards her.
    [Theory]
    [InlineData(-1, 0.72f)]
    [InlineData(1, 0.72f)]
    [InlineData(-1, 1.65f)]
    [InlineData(1, 1.65f)]
    public void APlayerWhoGoesRoundAnEndOfTheReceptionDeskIsKeptFromBehindIt(int side, float back)
    {
        using var level = new PlayedLevel(19);
        level.Bot.PlayUntil(() => PlayedLevel.Registry.Report_Ik.Shown);
        var (desk, end) = (Reception.Desk, side * Reception.DeskLength / 2);
        WalkFrom(level, () => (desk.Point(new(end + side * 0.9f, 0, -back)), desk.Point(new(0, 0, -back))));
        var along = Vector3.Dot(PlayedLevel.Registry.Player.Position - desk.Position, desk.Right);
        Assert.InRange(along * side, Reception.DeskLength / 2, 3);
    }

    [Fact]
    public void TheLastRingByTheCarHoldsThePlayerOnIt()
    {
        using var level = new PlayedLevel(21);
        var (ring, player) = (PlayedLevel.Registry.TriggerAble.Node, PlayedLevel.Registry.Player);
        level.Bot.PlayUntil(() => PlayedLevel.Registry.Medicine_Ik.Shown);
        level.Bot.PlayUntil(() => !ring.IsActive);
        var reached = player.Position;

        player.Rotation = Rotations.Facing((PlayedLevel.Registry._Car.root.Position - reached).Flat());
        level.Bot.Hands.Hold(Key.W, true);
        level.Session.Wait(1);
        // It slows to a stop within a stride, where walking on for that second would take it to the car.
        Assert.InRange(Vector3.Distance(reached, player.Position), 0, 0.3f);
    }

    [Fact]
    public void MumLeavesTheReceptionDeskWithoutWalkingIntoThePlayerWhereTheTalkLeftThem()
    {
        using var level = new PlayedLevel(16);
        level.Bot.PlayUntil(() => ObjectiveInfo_Handler.instance.StatusCounter == 2);
        var (player, mum) = (PlayedLevel.Registry.Player, PlayedLevel.Registry._Mother.Root);
        var (put, goal) = (player.Position, Game.All<Story.GoToDoctor>().ToList().Single().MothersTargets[1].Position);

        // Her way is planned over the ground, on which the player is not: it must pass them by, or she carries them off.
        var way = Game.Physics.Ground.FindPath(mum.Position, goal)!;
        var apart = player.Require<CharacterBody>().Solid.Radius + mum.GetBelow<CapsuleCollider>()!.Solid.Radius;
        Assert.All(way.Zip(way.Skip(1)), leg => Assert.True(FromLeg(put, leg) > apart, $"{leg} passes {put}"));
        level.Session.Wait(4);
        Assert.InRange(Vector3.Distance(put, player.Position), 0, 0.05f);
    }

    static float FromLeg(Vector3 point, (Vector3 From, Vector3 To) leg)
    {
        var (along, from) = ((leg.To - leg.From).Flat(), (point - leg.From).Flat());
        var share = Math.Clamp(Vector3.Dot(from, along) / along.LengthSquared(), 0, 1);
        return (from - along * share).Length();
    }

    static void WalkFrom(PlayedLevel level, Func<(Vector3 Start, Vector3 Towards)> way)
    {
        level.Session.Until(() => PlayedLevel.Registry.Player.IsActive, 10, "The player is given no control.");
        level.Session.Wait(1);
        var (start, towards) = way();
        var player = PlayedLevel.Registry.Player;
        player.Position = start with { Y = player.Position.Y };
        if (towards != start) player.Rotation = Rotations.Facing((towards - start).Flat());
        level.Bot.Hands.Hold(Key.W, towards != start);
        level.Session.Wait(WalkSeconds);
        level.Bot.Hands.Hold(Key.W, false);
    }
}
