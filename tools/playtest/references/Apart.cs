using Mavrelle.Desktop;

namespace Mavrelle.Playtest;

/// <summary>
/// The frame as it stands drawn twice more: the world alone, with no interface over it, and the interface alone, over
/// black with the world hidden from every camera. The world alone is judged everywhere, even where a panel, a dim or a
/// see-through pad lies over it in play. The interface is painted the same by any driver, so it is held to each pixel,
/// at the window's full size, where the world is held only to cells of a picture half as large.
/// </summary>
static class Apart
{
    /// <summary>The name of the world's picture of a reference.</summary>
    public static string WorldOf(string name) => $"{name}-world";

    /// <summary>The name of the interface's picture of a reference.</summary>
    public static string InterfaceOf(string name) => $"{name}-interface";

    /// <summary>Saves both pictures of NAME in the folder, and leaves the frame as it was.</summary>
    public static void Save(GameWindow window, string folder, string name)
    {
        // Switched off for a moment, so that nothing that hides with them ends or starts.
        var canvases = Game.All<UiCanvas>().ToList();
        foreach (var canvas in canvases) canvas.Enabled = false;
        window.Draw(Path.Combine(folder, $"{WorldOf(name)}.png"));
        foreach (var canvas in canvases) canvas.Enabled = true;

        var cameras = new List<(Camera Camera, LayerMask Sees, LayerMask Overlay, Colour Background)>();
        foreach (var camera in Game.All<Camera>()) cameras.Add((camera, camera.Sees, camera.Overlay, camera.Background));
        foreach (var (camera, _, _, _) in cameras) (camera.Sees, camera.Overlay, camera.Background) = (LayerMask.None, LayerMask.None, Colour.Black);
        window.Draw(Path.Combine(folder, $"{InterfaceOf(name)}.png"));
        foreach (var (camera, sees, overlay, background) in cameras) (camera.Sees, camera.Overlay, camera.Background) = (sees, overlay, background);
    }
}
