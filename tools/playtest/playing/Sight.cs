using System.Runtime.CompilerServices;

namespace Mavrelle.Playtest;

/// <summary>
/// What a player can make out on the screen: a thing drawn big enough and not under the interface, a panel or a control
/// that nothing covers, and letters big enough, in a colour that stands out from what lies behind them. Each check
/// gives the reason why not, or none when it can be seen.
/// </summary>
public static class Sight
{
    // Across, in pixels of a window 720 high, and scaled with its height.
    const float SmallestThing = 8, SmallestPanel = 24;

    // Letters smaller than this many pixels are a blur, whatever the window.
    const float SmallestLetters = 10;

    // The least contrast that large text needs to be read, as the usual accessibility rules have it.
    const float LeastContrast = 3;

    const float Opaque = 0.5f, Faint = 0.15f;

    // Run without a window too, it makes the meshes of what is held to know where they lie.
    // One for each game: tests run games side by side, and what one holds is nothing of another's.
    static readonly ConditionalWeakTable<Engine, HeldCoverage> held = [];

    static HeldCoverage Held => held.GetValue(Game.Engine, _ => new(makesMeshes: true));

    // A thing in the world is lost under even a dimmed pad of the interface, such as the stick's.
    const float Dimming = 0.25f;

    // A rectangle counts as covered when the interface hides most of these points of it, and partly covered at a third.
    const int Samples = 3;
    const float Most = 0.5f, AThird = 0.3f;

    /// <summary>A mesh as the camera shows it.</summary>
    public static string? Thing(Camera camera, MeshView view)
    {
        if (!view.IsRunning || !(camera.Sees.Has(view.Node.Layer) || camera.Overlay.Has(view.Node.Layer)))
            return "it is not drawn";
        if (view.Materials.TrueForAll(material => material.Blending != Blending.Opaque && material.Colour.A < Faint))
            return "it is see-through";
        if (ScreenRect(camera, view.Bounds) is not { } rect) return "it is out of view";
        // What shows of it must be big enough both ways: a sliver at the edge of the view, or seen edge on, is missed.
        var across = MathF.Min(rect.Size.X, rect.Size.Y);
        if (across < Scaled(SmallestThing)) return $"it is {across:0.#} pixels across";
        if (IsWalledOff(camera, view)) return "a wall is in the way";
        return Cover(rect, null, Dimming) ?? HeldOver(camera, rect);
    }

    /// <summary>
    /// Whether walls or doors hide most of a thing that is drawn in the world: its middle, and the points halfway to the
    /// corners of its box. What is held is drawn over the walls, and what shows through them is seen all the same.
    /// </summary>
    static bool IsWalledOff(Camera camera, MeshView view)
    {
        if (camera.Overlay.Has(view.Node.Layer) || view.Materials.Exists(material => material.ShowsThrough > 0)) return false;
        var (box, eye, hidden) = (view.Bounds, camera.Node.Position, 0);
        for (var corner = 0; corner <= 8; corner++)
        {
            var point = corner == 8 ? box.Centre : Vector3.Lerp(box.Centre, new((corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z), 0.5f);
            if (Game.Physics.Cast(new(eye, (point - eye).Direction()), Vector3.Distance(point, eye),
                LayerMask.Of(Layers.Wall, Layers.Door), out var hit) && !view.Node.IsWithin(hit.Node))
                hidden++;
        }
        return hidden * 2 > 9;
    }

    /// <summary>
    /// Why a thing in view is partly lost, if a third of it or more lies under the interface or behind what is held: a
    /// cue half hidden is easily missed, and one that lies under a control is in the way of a press.
    /// </summary>
    public static string? PartlyHidden(Camera camera, MeshView view) =>
        !view.IsRunning || ScreenRect(camera, view.Bounds) is not { } rect ? null
            : Cover(rect, null, Dimming, AThird) ?? HeldOver(camera, rect, AThird);

    /// <summary>Why a thing cannot be seen for what the player holds, if most of it lies behind a held prop.</summary>
    static string? HeldOver(Camera camera, Rect rect, float share = Most)
    {
        var cover = default(Node);
        return MostlyUnder(rect, share, IsHeldOver) ? $"{cover}, in the hand, hides it" : null;

        bool IsHeldOver(Vector2 point)
        {
            if (Held.At(camera, point) is not { } held) return false;
            cover = held;
            return true;
        }
    }

    /// <summary>What the player holds over that pixel, if anything.</summary>
    public static Node? HeldAt(Camera camera, Vector2 pixel) => Held.At(camera, pixel);

    /// <summary>A panel of the interface, with whatever it draws.</summary>
    public static string? Panel(Node panel)
    {
        if (!panel.IsActive) return "it is hidden";
        var rect = UiFrame.Of(panel).ScreenRect;
        if (!IsOnScreen(rect)) return "it is not wholly on the screen";
        if (Drawn(panel, rect.Centre) is not { } place || place.Alpha < Opaque) return "it is faded out";
        var across = MathF.Min(rect.Size.X, rect.Size.Y);
        if (across < Scaled(SmallestPanel)) return $"it is {across:0.#} pixels across";
        return Cover(rect, panel);
    }

    /// <summary>A control that the player is to press: the panel, and nothing over it that takes the press.</summary>
    public static string? Control(PressableControl control)
    {
        if (!control.IsUsable) return "it cannot be pressed";
        if (Panel(control.Node) is { } why) return why;
        return Game.Ui.ControlAt(control.Frame.Centre) is { } top && !top.Node.IsWithin(control.Node)
            ? $"{top.Node} takes its press" : null;
    }

    /// <summary>A line of text, to be read.</summary>
    public static string? Line(Label line)
    {
        if (!line.IsRunning || string.IsNullOrWhiteSpace(line.Text)) return "it has no text";
        var rect = UiFrame.Of(line.Node).ScreenRect;
        if (!IsOnScreen(rect)) return "it is not wholly on the screen";
        var behind = Game.Ui.GraphicsAt(rect.Centre).SkipWhile(drawn => drawn.Graphic != line).ToList();
        if (behind.Count == 0 || line.Tint.A * behind[0].Place.Alpha < Opaque) return "it is faded out";

        var frame = UiFrame.Of(line.Node).ToScreen;
        var letters = line.DrawnSize * float.Hypot(frame.M21, frame.M22);
        if (letters < SmallestLetters) return $"its letters are {letters:0.#} pixels high";
        if (behind.Skip(1).FirstOrDefault(drawn => drawn.Graphic is Picture && Alpha(drawn) >= Opaque) is { Graphic: var ground }
            && Contrast(line.Tint, ground.Tint) is var contrast && contrast < LeastContrast)
            return $"its letters stand out from {ground.Node} only {contrast:0.0} to 1";
        return Cover(rect, line.Node);
    }

    /// <summary>The ratio of the lighter colour's luminance to the darker's, each with a little flare.</summary>
    public static float Contrast(Colour a, Colour b)
    {
        var (x, y) = (Luminance(a) + 0.05f, Luminance(b) + 0.05f);
        return MathF.Max(x, y) / MathF.Min(x, y);
    }

    static float Luminance(Colour colour) => Vector3.Dot(colour.Linear, new(0.2126f, 0.7152f, 0.0722f));

    static float Alpha((Graphic Graphic, UiPlacement Place) drawn) => drawn.Graphic.Tint.A * drawn.Place.Alpha;

    static float Scaled(float pixels) => pixels * Game.ScreenSize.Y / UiCanvas.DesignSize.Y;

    static bool IsOnScreen(Rect rect) => Screen.Contains(rect.Min) && Screen.Contains(rect.Max);

    static Rect Screen => new(-Vector2.One, Game.ScreenSize + Vector2.One);

    /// <summary>How the first of the panel's own graphics at that pixel is placed, if it draws any there.</summary>
    static UiPlacement? Drawn(Node panel, Vector2 pixel) =>
        Game.Ui.GraphicsAt(pixel).Where(drawn => drawn.Graphic.Node.IsWithin(panel)).Select(drawn => (UiPlacement?)drawn.Place)
            .FirstOrDefault();

    /// <summary>
    /// Why a rectangle cannot be seen for the interface, if most of it lies under a picture drawn over it that is not
    /// part of what is looked at. Letters are too thin to hide anything.
    /// </summary>
    static string? Cover(Rect rect, Node? shown, float opaque = Opaque, float share = Most)
    {
        var cover = default(Node);
        return MostlyUnder(rect, share, point =>
        {
            foreach (var drawn in Game.Ui.GraphicsAt(point))
            {
                if (shown is not null && drawn.Graphic.Node.IsWithin(shown)) return false;
                if (drawn.Graphic is not Picture { Fill: > 0 } || Alpha(drawn) < opaque) continue;
                // A dimming veil over the whole screen, such as a fade on its way, leaves everything as plain as the rest.
                if (Alpha(drawn) < Opaque && Vector2.LessThanOrEqualAll(Game.ScreenSize, drawn.Place.Frame.ScreenRect.Size)) continue;
                cover = drawn.Graphic.Node;
                return true;
            }
            return false;
        }) ? $"{cover} covers it" : null;
    }

    /// <summary>Whether more than that share of a grid of points over the rectangle are hidden.</summary>
    static bool MostlyUnder(Rect rect, float share, Func<Vector2, bool> isHidden)
    {
        var hidden = 0;
        for (var i = 0; i < Samples; i++)
            for (var j = 0; j < Samples; j++)
                hidden += isHidden(rect.Min + rect.Size * new Vector2(i + 0.5f, j + 0.5f) / Samples) ? 1 : 0;
        return hidden > share * Samples * Samples;
    }

    /// <summary>Where the box shows on the screen, cut to the screen, or none if none of it is in front of the camera.</summary>
    static Rect? ScreenRect(Camera camera, Bounds box)
    {
        if (camera.ScreenRect(box) is not { } whole) return null;
        var cut = whole.Within(new(default, Game.ScreenSize));
        return cut.Size.X > 0 && cut.Size.Y > 0 ? cut : null;
    }
}
