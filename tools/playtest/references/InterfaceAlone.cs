using Mavrelle.Desktop;

namespace Mavrelle.Playtest;

/// <summary>
/// The interface of the frame as it stands, drawn over black with the world hidden from every camera. It is painted the
/// same by any driver, so it is held to each pixel, at the window's full size, where the world with it is held only to
/// cells of a picture half as large.
/// </summary>
static class InterfaceAlone
{
    /// <summary>The name of the interface's picture of a reference.</summary>
    public static string Of(string name) => $"{name}-interface";

    /// <summary>Saves the interface's picture of NAME in the folder, and shows the world again.</summary>
    public static void Save(GameWindow window, string folder, string name)
    {
        var cameras = new List<(Camera Camera, LayerMask Sees, LayerMask Overlay, Colour Background)>();
        foreach (var camera in Game.All<Camera>()) cameras.Add((camera, camera.Sees, camera.Overlay, camera.Background));
        foreach (var (camera, _, _, _) in cameras) (camera.Sees, camera.Overlay, camera.Background) = (LayerMask.None, LayerMask.None, Colour.Black);
        window.Draw(Path.Combine(folder, $"{Of(name)}.png"));
        foreach (var (camera, sees, overlay, background) in cameras) (camera.Sees, camera.Overlay, camera.Background) = (sees, overlay, background);
    }
}
