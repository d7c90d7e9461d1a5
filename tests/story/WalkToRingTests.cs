using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>Where the levels lay the walk-to ring: on clear floor, which a player can step onto from any side.</summary>
public sealed class WalkToRingTests
{
    // How far a person's feet reach from the middle of their stance, and the heights at which furniture is looked for.
    const float Feet = 0.2f;

    const int WashSlot = 1;

    // The share of the pin's box, each way, that it surely draws.
    const float PinsMiddle = 0.6f;
    static readonly float[] Heights = [0.3f, 0.6f, 0.9f, 1.2f, 1.5f];

    [Theory]
    [MemberData(nameof(PlayedLevel.WithControls), MemberType = typeof(PlayedLevel))]
    public void NoRingLiesUnderAPersonOrAPieceOfFurniture(int slot)
    {
        using var level = new PlayedLevel(slot);
        var (ring, near, faults) = (PlayedLevel.Registry.TriggerAble.Node, new List<Collider>(), new HashSet<string>());
        PlayedLevel.Registry.Node.Add(new EachFrame(() =>
        {
            if (!ring.IsActive) return;
            var centre = ring.Position;
            // Whoever is on stage, besides the player's own arms.
            foreach (var person in Game.All<IKControl>())
                if (!person.Node.IsWithin(PlayedLevel.Registry.Player)
                    && (person.Node.Position - centre).Flat().Length() < Wayfinding.RingRadius + Feet)
                    faults.Add($"The ring at {centre} lies under {person.Node}.");
            Game.Physics.FindSolids(new Bounds(centre, centre + Vector3.UnitY * Heights[^1]).Grown(Wayfinding.RingRadius), near);
            foreach (var solid in near)
                foreach (var height in Heights)
                    // What is no nearer to a point than the floor is, is the floor.
                    if (solid is not CharacterBody && solid.Solid.DistanceTo(centre + Vector3.UnitY * height, out _) is var gap
                        && gap < Wayfinding.RingRadius && gap < height - 0.05f)
                        faults.Add($"The ring at {centre} lies under {solid.Node}.");
        }));

        level.Bot.PlayUntil(() => PlayedLevel.Registry._GameManager.IsLevelComplete);
        Assert.Empty(faults);
    }

    // A player walking up to a ring looks down to see whether they stand on it yet: the pin comes down with the gaze,
    // and stays in view from every step of the way in and every tilt of the head.
    [Fact]
    public void ThePinOverARingStaysInViewOfAPlayerWhoLooksDownAtIt()
    {
        using var level = new PlayedLevel(WashSlot);
        var (ring, marker, registry) = (PlayedLevel.Registry.TriggerAble.Node, MakeObejct_Interactable.NavigationTarget,
            PlayedLevel.Registry);
        level.Session.Until(() => ring.IsActive && marker.IsActive && marker.IsWithin(ring), 10, "No ring is marked.");
        var (pin, camera, faults) = (Game.All<IndicatorTarget>().ToList().Single().Node, registry.PlayerFPSCam, new List<string>());
        var from = (registry.Player.Position - ring.Position).Flat().Direction();
        foreach (var metres in (float[])[1.8f, 1.3f, 0.8f])
            foreach (var down in (float[])[15, 35, 50])
            {
                registry.Player.Position = (ring.Position + from * metres) with { Y = registry.Player.Position.Y };
                registry._FirstPersonController.View.Rotation = Rotations.Facing(-from) * Rotations.FromAngles(down, 0, 0);
                level.Session.Frame();
                var seen = camera.ToScreen(pin.Require<MeshView>().Bounds.Centre);
                if (seen.Z <= 0 || !new Rect(default, Game.ScreenSize).Contains(seen.AsVector2()))
                    faults.Add($"{metres} m from the ring, looking {down} degrees down, the pin is out of view at {seen}.");
            }
        Assert.Empty(faults);
    }

    // Turned so that the ring's middle lies this many pixels beyond either side of the view, some of it still within,
    // the player sees the pin whole over it and no arrow beside it; turned well past, the arrow shows the way back.
    [Theory]
    [InlineData(10, false)]
    [InlineData(40, false)]
    [InlineData(400, true)]
    public void ARingHalfInViewAtTheSideKeepsItsPinInViewAndBringsNoArrow(float beyond, bool isArrowed)
    {
        using var level = new PlayedLevel(WashSlot);
        var (ring, marker, registry) = (PlayedLevel.Registry.TriggerAble.Node, MakeObejct_Interactable.NavigationTarget,
            PlayedLevel.Registry);
        // Once the level has faded in, and the arrow is about.
        level.Session.Until(() => ring.IsActive && marker.IsActive && marker.IsWithin(ring) && Critic.IsInPlay, 10, "No ring is marked.");
        var (pin, camera, faults) = (Game.All<IndicatorTarget>().ToList().Single().Node, registry.PlayerFPSCam, new List<string>());
        var (arrow, screen) = (Game.All<OffScreenIndicator>().ToList().Single().Arrow, new Rect(default, Game.ScreenSize));
        var from = (registry.Player.Position - ring.Position).Flat().Direction();
        registry.Player.Position = (ring.Position + from * 2.5f) with { Y = registry.Player.Position.Y };
        foreach (var side in (float[])[1, -1])
        {
            for (var yaw = 0f; yaw < 90 && MathF.Abs(camera.ToScreen(ring.Position).X - screen.Centre.X) < screen.Centre.X + beyond;
                yaw += 0.25f)
                registry._FirstPersonController.View.Rotation = Rotations.Facing(-from) * Rotations.Yaw(side * yaw)
                    * Rotations.FromAngles(30, 0, 0);
            // The body takes up the turn within the frame, so the pin settles in the next.
            level.Session.Frame();
            level.Session.Frame();
            var where = $"{beyond} pixels beyond the {(side > 0 ? "left" : "right")} of the view";
            if (arrow.Shown != isArrowed) faults.Add($"{where}, the arrow is {(arrow.Shown ? "shown" : "hidden")}.");
            // Its box takes in more than the pin draws, the more so seen from above: what counts is its middle.
            if (!isArrowed && camera.ScreenRect(pin.Require<MeshView>().Bounds) is var drawn
                && !(drawn is { } rect && screen.Contains(rect.Centre - rect.Size * PinsMiddle / 2)
                    && screen.Contains(rect.Centre + rect.Size * PinsMiddle / 2)))
                faults.Add($"{where}, the pin is cut off at {drawn}.");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
