namespace Mavrelle.Playtest;

/// <summary>Walks to whatever is marked, with W and the mouse, and if it is a thing, aims at it and uses it.</summary>
sealed class FollowingTheMarker : ISkill
{
    const float Patience = 40, ComfortableReach = 1.5f, CornerReached = 0.16f, StepSeconds = 1;
    const float DegreesAFrame = 6, WalksWithin = 25, AimedWithin = 2, StrokeLength = 200;
    const float StuckSeconds = 2, Budged = 0.05f, PastTheLeaf = 0.6f;

    static ReferenceManager Registry => ReferenceManager.instance;

    static Node? Marked =>
        Live<ReferenceManager>.Instance is { Player.IsActive: true } registry && registry._FirstPersonController.Enabled
        && registry._UI_Handler.DragField.Require<LookField>().IsInReach
        && MakeObejct_Interactable.NavigationTarget is { IsActive: true } marker
        && Game.Clock.Delta > 0 && !Game.Scenes.IsChanging
            ? marker.Parent
            : null;

    public bool TryPlay(Bot bot)
    {
        if (Marked is not { } target) return false;
        bot.Session.Wait(0.5f);
        // In the session's seconds, which go on while the game is paused.
        var (spot, deadline, isThing) = (target.Position, bot.Session.Seconds + Patience, target != Registry.TriggerAble.Node);
        var way = WayTo(bot, spot);
        if (!isThing) bot.Session.Snap();

        var (stuckSince, lastPlace) = (Game.Clock.Time, Registry.Player.Position);
        while (Marked == target && target.Position == spot)
        {
            if (bot.Session.Seconds > deadline)
                throw new LostException($"{target} cannot be {(isThing ? "aimed at" : "walked to")} from {Registry.Player.Position:F2}.");
            var point = target.Require<Collider>().Bounds.Centre;
            way.RemoveRange(0, way.Count > 0 && (way[0] - Registry.Player.Position).Flat().Length() < CornerReached ? 1 : 0);
            var canWalk = way.Count > 0 && CanWalk;
            if (Vector3.Distance(Registry.Player.Position, lastPlace) > Budged)
                (stuckSince, lastPlace) = (Game.Clock.Time, Registry.Player.Position);
            else if (canWalk && Game.Clock.Time - stuckSince > StuckSeconds && OpenDoorAhead is { } door)
            {
                WalkRound(bot, door);
                (way, stuckSince) = (WayTo(bot, spot), Game.Clock.Time);
                continue;
            }
            if (canWalk && !(isThing && IsInReach(target, point))) Walk(bot, way[0]);
            else if (!Aim(bot, point) || Registry._GameManager._raycastHit?.Node is not { } aimedAt) continue;
            else if (aimedAt != target && IsShut(aimedAt)) Use(bot, aimedAt);
            else if (aimedAt == target)
            {
                bot.Session.Wait(0.3f);
                bot.Session.Snap();
                Use(bot, target);
                break;
            }
        }
        bot.Hands.LetGo();
        return true;
    }

    static bool CanWalk => Registry._UI_Handler.JoyStick.IsActive && !StaticVariables.Lock_JoyStick;

    // The player is narrower than the clearance that ways are planned with, so can stand in a nook that no way leaves.
    // A few steps bring it out.
    static List<Vector3> WayTo(Bot bot, Vector3 spot)
    {
        foreach (var step in (Key[])[Key.S, Key.A, Key.D, Key.W])
        {
            var way = Game.Physics.Ground.FindPath(Registry.Player.Position, spot.Flat());
            if (way is not null || !CanWalk) return way ?? [];
            bot.Hands.Hold(step, true);
            bot.Session.Wait(StepSeconds);
            bot.Hands.Hold(step, false);
        }
        return Game.Physics.Ground.FindPath(Registry.Player.Position, spot.Flat()) ?? [];
    }

    static bool IsInReach(Node target, Vector3 point)
    {
        var (eye, probe) = (Registry.Main_Camera.Position, Registry._GameManager);
        return Game.Physics.Cast(new(eye, (point - eye).Direction()), ComfortableReach,
            probe._layerMask, out var hit, probe.Ray_Radius) && hit.Node == target;
    }

    static Node? OpenDoorAhead => Registry._GameManager._raycastHit is { Distance: < ComfortableReach } hit
        && IsStill(hit.Node, isOpen: true) ? hit.Node : null;

    /// <summary>
    /// Ways are planned as if doors were not there, so an open leaf can pen the player against its wall. A player walks
    /// out past its free end, on their own side of it.
    /// </summary>
    static void WalkRound(Bot bot, Node door)
    {
        var (hinge, along) = (door.Position.Flat(), door.Right.Flat().Direction());
        var side = Vector3.Cross(Vector3.UnitY, along);
        side *= MathF.Sign(Vector3.Dot(Registry.Player.Position.Flat() - hinge, side));
        var clear = hinge + along * (Doors.Width + PastTheLeaf) + side * 0.3f;
        for (var until = Game.Clock.Time + 2 * StepSeconds; Game.Clock.Time < until
            && (clear - Registry.Player.Position).Flat().Length() > CornerReached;) Walk(bot, clear);
        bot.Hands.Hold(Key.W, false);
    }

    static bool IsShut(Node door) => IsStill(door, isOpen: false);

    /// <summary>Whether it is a door that the player may use, standing open or shut.</summary>
    static bool IsStill(Node door, bool isOpen) => door.Get<Openable_Behavior>() is { Is_Locked: false }
        && door.Require<Custom_Animator>() is { _Animation_Handler.Is_Enable: false } swing && swing.IsOpen == isOpen;

    static void Use(Bot bot, Node thing)
    {
        bot.Hands.LetGo();
        bot.Hands.Press(Key.E);
        if (thing.Tag == Tags.Openable) bot.Session.Wait(1);
    }

    static void Walk(Bot bot, Vector3 corner)
    {
        if (Registry._GameManager._raycastHit is { Distance: < 1 } hit && IsShut(hit.Node)) Use(bot, hit.Node);
        var off = Turn(bot, Rotations.Facing((corner - Registry.Player.Position).Flat()) * Rotations.FromAngles(8, 0, 0));
        bot.Hands.Hold(Key.W, off < WalksWithin);
    }

    static bool Aim(Bot bot, Vector3 point)
    {
        bot.Hands.Hold(Key.W, false);
        return Turn(bot, Rotations.Facing(point - Registry.Main_Camera.Position)) < AimedWithin;
    }

    /// <summary>Drags the view a frame's worth towards a rotation, and says how many degrees off it was.</summary>
    static float Turn(Bot bot, Quaternion wanted)
    {
        var (from, to, middle) = (Registry.Main_Camera.Angles, wanted.ToAngles(), Game.ScreenSize * new Vector2(0.5f, 0.6f));
        var off = new Vector2(Maths.AngleBetween(from.Y, to.Y), -Maths.AngleBetween(from.X, to.X));
        if (bot.Hands.IsMouseDown && Vector2.Distance(bot.Hands.Mouse, middle) > StrokeLength)
            bot.Hands.SetMouse(bot.Hands.Mouse, false);
        if (!bot.Hands.IsMouseDown) bot.Hands.SetMouse(middle, true);

        var most = DegreesAFrame * Session.Sixtieths;
        var turn = Vector2.Clamp(off, new(-most), new(most));
        bot.Hands.MoveMouse(bot.Hands.Mouse + turn / LookControl.DegreesPerUnit * UiCanvas.Scale);
        bot.Session.Frame();
        return off.Length();
    }
}
