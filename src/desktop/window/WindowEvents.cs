/*
 * Translate turns an SDL event into the engine's input, and Make builds the SDL event that
 * Translate would turn back into the same input. Both use the Keys table, read forwards by the one
 * and backwards through Scancode by the other, and both leave the change between points and pixels
 * to WindowScale. A new kind of input needs a case in each to work both ways.
 */
using SDL;
using static Mavrelle.Runtime.InputEvent;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Mavrelle.Desktop;

/// <summary>Between the window's mouse and keyboard events and the engine's, both ways.</summary>
public static class WindowEvents
{
    /// <summary>
    /// A key missing here is ignored by Translate and refused by Make. Two scancodes may share one
    /// Key, as the two Enter keys do.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_E] = Key.E,
        [SDL_SCANCODE_R] = Key.R,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_SCANCODE_LGUI] = Key.Command,
    };

    /// <returns>Nothing for an event that the game does not heed, or that is not the mouse's or the keyboard's.</returns>
    public static InputEvent? Translate(SDL_Event e, WindowScale scale) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerMoved(scale.ToPixel(new(e.motion.x, e.motion.y))),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerButton(scale.ToPixel(new(e.button.x, e.button.y)), e.button.down),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurned(e.wheel.y - e.wheel.x),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key) =>
            new KeyButton(key, e.key.down),
        SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new FocusChanged(false),
        _ => null,
    };

    /// <summary>The event that the system would give that window for the mouse or the keyboard doing this.</summary>
    /// <exception cref="ArgumentException">
    /// The keyboard has no such key, or the event is not the mouse's or the keyboard's.
    /// </exception>
    public static SDL_Event Make(InputEvent input, WindowScale scale, SDL_WindowID window)
    {
        // The fields of SDL_Event overlap in memory, so each case fills only one of them and sets
        // the type inside it.
        var e = new SDL_Event();
        switch (input)
        {
            // A pointer other than 0 matches no case and ends in the exception.
            case PointerMoved { Pointer: 0 } moved:
                // At density 2 and a height of 1440, pixel (200, 1240) becomes point (100, 100),
                // which Translate takes back to (200, 1240).
                var to = scale.ToPoint(moved.Position);
                e.motion = new() { type = SDL_EVENT_MOUSE_MOTION, windowID = window, x = to.X, y = to.Y };
                break;
            case PointerButton { Pointer: 0 } button:
                var at = scale.ToPoint(button.Position);
                // The type and the down flag must agree, since Translate picks its case by the
                // type but takes the state from the flag.
                e.button = new()
                {
                    type = button.Down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
                    windowID = window,
                    button = (byte)SDLButton.SDL_BUTTON_LEFT,
                    down = button.Down,
                    clicks = 1,
                    x = at.X,
                    y = at.Y,
                };
                break;
            case WheelTurned wheel:
                // All the notches go into y and x stays 0, so Translate's y minus x gives the same
                // number back.
                e.wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, windowID = window, y = wheel.Notches };
                break;
            case KeyButton key:
                e.key = new()
                {
                    type = key.Down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP,
                    windowID = window,
                    scancode = Scancode(key.Key),
                    down = key.Down,
                };
                break;
            // Typed text and focus changes end here too, though Translate can produce them.
            default:
                throw new ArgumentException($"A mouse and a keyboard cannot make {input}.", nameof(input));
        }
        return e;
    }

    /// <summary>
    /// The cast to a nullable makes a missing key come out as null and reach the exception. Without
    /// it, FirstOrDefault would give scancode 0. Either entry for Enter will do, as both translate
    /// back to it.
    /// </summary>
    static SDL_Scancode Scancode(Key key) =>
        Keys.Where(pair => pair.Value == key).Select(pair => (SDL_Scancode?)pair.Key).FirstOrDefault()
        ?? throw new ArgumentException($"The keyboard has no {key}.", nameof(key));
}
