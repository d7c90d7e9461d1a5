using Mavrelle.Desktop;

namespace Mavrelle.Playtest;

/// <summary>
/// The interface of the frame as it stands, drawn over black with the world hidden from every camera. It is painted the
/// same by any driver, so it is held to each pixel, where the world with it is held only to cells. Its words and the
/// turns of its pictures, which may be too small to tell apart in the picture, are kept beside it as text.
/// </summary>
static class InterfaceAlone
{
    /// <summary>The name of the interface's picture of a reference.</summary>
    public static string Of(string name) => $"{name}-interface";

    /// <summary>The name of the file of a reference's words and turns, one a line.</summary>
    public static string TextOf(string name) => $"{name}-interface.txt";

    /// <summary>Saves the interface's picture of NAME in the folder, with its words and turns, and shows the world again.</summary>
    public static void Save(GameWindow window, string folder, string name)
    {
        var lines = new List<string>();
        foreach (var label in Game.All<Label>()) if (label.Text.Length > 0) lines.Add(label.Text.ReplaceLineEndings(" "));
        foreach (var picture in Game.All<Picture>())
        {
            var toScreen = UiFrame.Of(picture.Node).ToScreen;
            var turn = MathF.Round(float.RadiansToDegrees(MathF.Atan2(toScreen.M12, toScreen.M11)));
            if (turn != 0) lines.Add($"{picture.Node} turned {turn} degrees");
        }
        lines.Sort(StringComparer.Ordinal);
        File.WriteAllLines(Path.Combine(folder, TextOf(name)), lines);
        var cameras = new List<(Camera Camera, LayerMask Sees, LayerMask Overlay, Colour Background)>();
        foreach (var camera in Game.All<Camera>()) cameras.Add((camera, camera.Sees, camera.Overlay, camera.Background));
        foreach (var (camera, _, _, _) in cameras) (camera.Sees, camera.Overlay, camera.Background) = (LayerMask.None, LayerMask.None, Colour.Black);
        window.Draw(Path.Combine(folder, $"{Of(name)}.png"));
        foreach (var (camera, sees, overlay, background) in cameras) (camera.Sees, camera.Overlay, camera.Background) = (sees, overlay, background);
    }
}
