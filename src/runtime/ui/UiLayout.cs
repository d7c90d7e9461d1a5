/*
 * Rebuilds the drawing and pointer lists from scratch on each Refresh. Visit walks a canvas depth
 * first, handing each child a copy of the placement with the frames, groups and clips above it
 * applied. Parents are listed before their children and lower canvases before higher ones, so a
 * search for the topmost control starts at the end.
 */
namespace Mavrelle.Runtime;

/// <summary>A rectangle with all that it inherits from the panels and groups above it.</summary>
public readonly record struct UiPlacement(UiFrame Frame, Rect Clip, float Alpha, bool Interactable, bool BlocksPointer);

/// <summary>Lays out every canvas, into lists that run from the back to the front.</summary>
sealed class UiLayout
{
    readonly List<UiCanvas> canvases = [];

    public List<(Graphic Graphic, UiPlacement Place)> Graphics { get; } = [];

    public List<(Control Control, UiPlacement Place)> Controls { get; } = [];

    public void Refresh()
    {
        canvases.Clear();
        Graphics.Clear();
        Controls.Clear();
        foreach (var canvas in Game.All<UiCanvas>())
        {
            // Stops at an equal order, so canvases that tie keep the sequence in which Game.All
            // gave them.
            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].Order > canvas.Order) place--;
            canvases.Insert(place, canvas);
        }
        foreach (var canvas in canvases) Visit(canvas.Node, new(UiFrame.Window, new(default, Game.ScreenSize), 1, true, true));
    }

    void Visit(Node node, UiPlacement place)
    {
        place = place with { Frame = place.Frame.Place(node) };
        if (node.Get<UiGroup>() is { } group)
            place = new(place.Frame, place.Clip, place.Alpha * group.Alpha, place.Interactable && group.Interactable,
                place.BlocksPointer && group.BlocksPointer);

        for (var i = 0; i < node.Components.Count; i++)
            switch (node.Components[i])
            {
                case Graphic { IsRunning: true } graphic when place.Alpha > 0:
                    Graphics.Add((graphic, place));
                    break;
                case Control { IsRunning: true } control:
                    // Set even when the pointer passes through, since IsUsable and Frame read it.
                    control.Place = place;
                    if (place.BlocksPointer) Controls.Add((control, place));
                    break;
            }

        // Comes after the node's own components, so a clipping panel cuts its children but not its
        // own graphics.
        if (node.Get<Panel>() is { Clips: true }) place = place with { Clip = place.Frame.ScreenRect.Within(place.Clip) };
        // A nested canvas is skipped because Refresh visits it separately, starting from Window.
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsActive: true } child && child.Get<UiCanvas>() is null) Visit(child, place);
    }
}
