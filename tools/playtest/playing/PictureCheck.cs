using SkiaSharp;

namespace Mavrelle.Playtest;

/// <summary>What a kept picture must show a player: something drawn, and the controls of the HUD within the window.</summary>
public static class PictureCheck
{
    // A picture that is this much of one colour, or of black, shows the interface over nothing.
    const float MostOfIt = 0.75f;

    // Colours are counted in bins of this many levels a channel, and the lowest bin is black.
    const int Step = 16;

    // Every pixel of a big picture is more than the check needs.
    const int Spacing = 4;

    /// <summary>What is wrong with the picture saved at that path, and with the HUD as it stands, if anything.</summary>
    public static IEnumerable<string> Faults(string picture)
    {
        var name = Path.GetFileName(picture);
        if (Emptiness(picture) is { } empty) yield return $"{name} is {empty}.";
        foreach (var control in OffScreen()) yield return $"{control.Node} lies off the screen in {name}.";
    }

    /// <summary>"black" or "blank" for a picture that shows next to nothing, else none.</summary>
    public static string? Emptiness(string picture)
    {
        var (sameShare, blackShare) = Shares(picture);
        return blackShare > MostOfIt ? "black" : sameShare > MostOfIt ? "blank" : null;
    }

    /// <summary>The share of the picture taken by its commonest colour, and the share that is black.</summary>
    static (float Same, float Black) Shares(string picture)
    {
        using var bitmap = SKBitmap.Decode(picture) ?? throw new IOException($"{picture} is no picture.");
        var counts = new Dictionary<int, int>();
        var (seen, black) = (0, 0);
        for (var y = 0; y < bitmap.Height; y += Spacing)
            for (var x = 0; x < bitmap.Width; x += Spacing)
            {
                var pixel = bitmap.GetPixel(x, y);
                var bin = pixel.Red / Step << 8 | pixel.Green / Step << 4 | pixel.Blue / Step;
                counts[bin] = counts.GetValueOrDefault(bin) + 1;
                if (bin == 0) black++;
                seen++;
            }
        return ((float)counts.Values.Max() / seen, (float)black / seen);
    }

    /// <summary>The usable buttons of the gameplay HUD that do not lie wholly within the window.</summary>
    public static IEnumerable<PressableControl> OffScreen()
    {
        if (Live<GameplaySet>.Instance?.Screens.MainCanvas is not { } hud) return [];
        // A pixel to spare, for the rounding of a control laid out flush with an edge.
        var screen = new Rect(-Vector2.One, Game.ScreenSize + Vector2.One);
        return Game.All<PressableControl>().ToList().Where(control => control.IsUsable && control.Node.IsWithin(hud)
            && !(screen.Contains(control.Frame.ScreenRect.Min) && screen.Contains(control.Frame.ScreenRect.Max)));
    }
}
