using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>A player who walks into things stops short, with the eye out of them.</summary>
public sealed class EyeTests
{
    const float WalkSeconds = 3, BodyWidth = 0.45f;

    // Where the player stands, and what they walk into, in the slot's first moments.
    static readonly Dictionary<string, (int Slot, Func<(Vector3 Start, Vector3 Towards)> Way)> Walks = new()
    {
        // Along the side of the parked car, clear of the ring beside it.
        ["the car"] = (21, () => (PlayedLevel.Registry._Car.root.ToWorldPoint(new(4, 0, 1.5f)),
            PlayedLevel.Registry._Car.root.ToWorldPoint(new(0, 0, 1.5f)))),
        ["Mum"] = (21, () => (PlayedLevel.Registry._Mother.Root.ToWorldPoint(new(0, 0, 1.5f)),
            PlayedLevel.Registry._Mother.Root.Position)),
    };

    public static TheoryData<string> Things => [.. Walks.Keys];

    [Theory]
    [MemberData(nameof(Things))]
    public void WalkingIntoSomeoneOrTheCarKeepsTheEyeOutOfThem(string thing)
    {
        var (slot, way) = Walks[thing];
        using var level = new PlayedLevel(slot);
        var faults = new HashSet<string>();
        PlayedLevel.Registry.Node.Add(new EachFrame(() =>
        {
            if (Eye.Inside(PlayedLevel.Registry.Main_Camera.Position) is { } inside) faults.Add(inside);
        }));

        WalkFrom(level, way);
        Assert.Empty(faults);
    }

    [Fact]
    public void TheClinicCorridorsEndWindowKeepsTheEyeABodysWidthAway()
    {
        using var level = new PlayedLevel(18);
        var pane = Hospital.CorridorPlan.NorthZ - RoomPlan.HalfWall;
        WalkFrom(level, () => (new(Hospital.X - 2.5f, 0, pane - 2), new(Hospital.X - 2.5f, 0, pane)));
        Assert.InRange(pane - PlayedLevel.Registry.Main_Camera.Position.Z, BodyWidth, 2);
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

    static void WalkFrom(PlayedLevel level, Func<(Vector3 Start, Vector3 Towards)> way)
    {
        level.Session.Until(() => PlayedLevel.Registry.Player.IsActive, 10, "The player is given no control.");
        level.Session.Wait(1);
        var (start, towards) = way();
        var player = PlayedLevel.Registry.Player;
        (player.Position, player.Rotation) = (start with { Y = player.Position.Y }, Rotations.Facing((towards - start).Flat()));
        level.Bot.Hands.Hold(Key.W, true);
        level.Session.Wait(WalkSeconds);
        level.Bot.Hands.Hold(Key.W, false);
    }
}
