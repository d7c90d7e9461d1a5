using Mavrelle.Story;

namespace Mavrelle.Playtest;

/// <summary>What the player works at this moment, and the camera through which they must see it.</summary>
static class InHand
{
    /// <summary>Nothing while a talk, a fade, a panel or a cut-scene has the screen.</summary>
    /// <returns>
    /// What is worked, the rank of its cameras, and the one camera that must draw where the thing has one of its own: the
    /// car has several, the medicine is seen through the level's camera and the drawer's, and the growth's changes with
    /// the stage.
    /// </returns>
    public static (string What, CameraRank Rank, Node? Eye)? Now()
    {
        if (Live<ReferenceManager>.Instance is not { } registry) return null;
        // The shop is open while its ribbon is out, whichever camera its tabs have called, and its menu covers the screen.
        if (registry._UI_Handler.Shop is { Ribbon.IsActive: true } shop)
            return Critic.IsInPlayUnder(shop.BabyRoomShopMenu)
                ? ("the baby room", CameraRank.Shop, CameraManager.Instance.BabyRoomCamera) : null;
        if (!Critic.IsInPlay) return null;
        if (registry._Car.CarRace_Button.IsActive) return ("the car", CameraRank.Car, null);
        if (Live<Player>.Instance is { IsRunning: true }) return ("the pill jar", CameraRank.PillGame, null);
        if (Live<ObjectClickHandler>.Instance is { CurrentCam.IsRunning: true }) return ("the pills", CameraRank.PillGame, null);
        if (Live<Gravina.ReferanceManager>.Instance is not null) return ("the growth", CameraRank.Idle, null);
        if (registry.Player.IsActive && registry._FirstPersonController.Enabled)
            return ("the walk", CameraRank.Player, registry.PlayerFPSCam.Node);
        return null;
    }
}
