using Mavrelle.Story;

namespace Mavrelle.Playtest;

/// <summary>What the player works at this moment, and the camera through which they must see it.</summary>
static class InHand
{
    /// <summary>Nothing while a talk, a fade, a panel or a cut-scene has the screen.</summary>
    public static (string What, CameraRank Camera)? Now()
    {
        if (Live<ReferenceManager>.Instance is not { } registry) return null;
        // The shop is open while its ribbon is out, whichever camera its tabs have called, and its menu covers the screen.
        if (registry._UI_Handler.Shop is { Ribbon.IsActive: true } shop)
            return Critic.IsInPlayUnder(shop.BabyRoomShopMenu) ? ("the baby room", CameraRank.Shop) : null;
        if (!Critic.IsInPlay) return null;
        if (registry._Car.CarRace_Button.IsActive) return ("the car", CameraRank.Car);
        if (Live<Player>.Instance is { IsRunning: true }) return ("the pill jar", CameraRank.PillGame);
        if (Live<ObjectClickHandler>.Instance is { CurrentCam.IsRunning: true }) return ("the pills", CameraRank.PillGame);
        if (Live<Gravina.ReferanceManager>.Instance is not null) return ("the growth", CameraRank.Idle);
        if (registry.Player.IsActive && registry._FirstPersonController.Enabled) return ("the walk", CameraRank.Player);
        return null;
    }
}
