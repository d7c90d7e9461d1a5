using System.Collections;

namespace Mavrelle.Runtime;

/// <summary>
/// The graphics laid out over a window pixel, from the front to the back. Walked with foreach it makes no garbage, as
/// the arrow and the marker ask it many times a frame.
/// </summary>
public readonly struct GraphicsAtPixel(List<(Graphic Graphic, UiPlacement Place)> graphics, Vector2 pixel)
    : IEnumerable<(Graphic Graphic, UiPlacement Place)>
{
    public Walk GetEnumerator() => new(graphics, pixel);

    IEnumerator<(Graphic Graphic, UiPlacement Place)> IEnumerable<(Graphic Graphic, UiPlacement Place)>.GetEnumerator() =>
        GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Walk(List<(Graphic Graphic, UiPlacement Place)> graphics, Vector2 pixel)
        : IEnumerator<(Graphic Graphic, UiPlacement Place)>
    {
        int index = graphics.Count;

        public readonly (Graphic Graphic, UiPlacement Place) Current => graphics[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (--index >= 0)
                if (graphics[index].Place is var place && place.Clip.Contains(pixel) && place.Frame.Contains(pixel))
                    return true;
            return false;
        }

        public void Reset() => index = graphics.Count;

        public readonly void Dispose() { }
    }
}
