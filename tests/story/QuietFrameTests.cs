using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>Garbage made in every frame of play brings the collector, and with it a stall, every few seconds.</summary>
public sealed class QuietFrameTests
{
    // The morning wash, with its pin over the door; and turned away from it, with the arrow round the edge.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 150)]
    public void AFrameOfPlayMakesNoGarbage(int slot, float turned)
    {
        using var level = new PlayedLevel(slot);
        var (marker, player) = (MakeObejct_Interactable.NavigationTarget, PlayedLevel.Registry.Player);
        level.Session.Until(() => marker.IsActive, 10, "Nothing is marked.");
        player.Rotation = Rotations.Facing((marker.Position - player.Position).Flat()) * Rotations.Yaw(turned);
        level.Session.Wait(1);
        Assert.Equal(turned > 90, Game.All<OffScreenIndicator>().ToList().Exists(ring => ring.Arrow.Shown));

        // The odd frame runs what other threads handed it, such as an advert that has loaded, or saves the progress.
        var making = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            level.Session.Engine.Frame(Session.FrameSeconds);
            if (GC.GetAllocatedBytesForCurrentThread() > before) making++;
        }
        Assert.InRange(making, 0, 6);
    }
}
