using SDL;
using static SDL.SDL_EventType;

namespace Mavrelle.Desktop;

/// <summary>
/// Some X servers hand the window each click twice, the second pair a fraction of a millisecond after the first, as
/// a double click that no hand could make. The second pair is dropped, so that a click is one click.
/// </summary>
public sealed class ClickEchoes
{
    // A hand needs tens of milliseconds between a release and the next press; an echo comes within one.
    const ulong EchoNanoseconds = 5_000_000;

    ulong releasedAt;
    (float X, float Y) releasedWhere;
    bool isReleased, isEchoHeld;

    /// <returns>True for the press that repeats the click just made, and for its release.</returns>
    public bool Drops(in SDL_Event e)
    {
        if (e.Type is not (SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP)
            || e.button.Button != SDLButton.SDL_BUTTON_LEFT)
            return false;

        var where = (e.button.x, e.button.y);
        if (e.button.down)
        {
            isEchoHeld = isReleased && where == releasedWhere && e.button.timestamp - releasedAt < EchoNanoseconds;
            isReleased = false;
            return isEchoHeld;
        }

        if (isEchoHeld)
        {
            isEchoHeld = false;
            return true;
        }
        (releasedAt, releasedWhere, isReleased) = (e.button.timestamp, where, true);
        return false;
    }
}
