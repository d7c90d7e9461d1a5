namespace Mavrelle.Content;

/// <summary>Cameras are often left on, so this order decides which one draws.</summary>
public enum CameraRank { Backdrop, Dialog, Level, Car, PillGame, Idle, Player, Shop }

public static class Cameras
{
    /// <summary>
    /// The shot of a talk or a cut-scene draws, and no camera that the player works; or the player's own eye is taken
    /// from them while something plays by itself, as the hands washing at the basin.
    /// </summary>
    public static bool IsCutScene => Camera.Drawing is { Priority: <= (int)CameraRank.Level } || IsPlayersEyeLed;

    static bool IsPlayersEyeLed => Camera.Drawing is { Priority: (int)CameraRank.Player }
        && Live<ReferenceManager>.Instance is { } registry && registry.Player.IsActive
        && !registry._FirstPersonController.Enabled;

    /// <summary>A hidden camera. What only the player should see, the hands and the markers, it does not.</summary>
    public static Node AddCamera(this Node parent, string name, CameraRank rank, Pose? localPose = null,
        float fieldOfView = 45) =>
        parent.AddChild(name, localPose ?? Pose.Origin).Hidden()
            .Add(new Camera
            {
                Priority = (int)rank,
                FieldOfView = fieldOfView,
                Sees = LayerMask.All.Without(Layers.Held, Layers.Guide)
            }).Node;
}
