using SDL;
using static Mavrelle.Runtime.InputEvent;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Mavrelle.Desktop;

/// <summary>Translates the window's events into the engine's.</summary>
sealed unsafe class WindowInput
{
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

    readonly SDL_Window* window;

    // A finger keeps the lowest pointer number that was free when it landed.
    readonly List<SDL_FingerID?> fingers = [];

    public WindowInput(SDL_Window* window)
    {
        this.window = window;
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
    }

    public void Pump(Engine engine)
    {
        var typing = engine.Ui.Typing is not null;
        if (typing != SDL_TextInputActive(window)) _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        for (SDL_Event e; SDL_PollEvent(&e);)
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    engine.Quit();
                    break;
                case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_SCANCODE_F11 && !e.key.repeat:
                    SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                    break;
                default:
                    if (Translate(e, engine.ScreenSize) is { } input) engine.Input.Post(input);
                    break;
            }
    }

    InputEvent? Translate(SDL_Event e, Vector2 screen) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerMoved(Scale(screen).ToPixel(new(e.motion.x, e.motion.y))),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerButton(Scale(screen).ToPixel(new(e.button.x, e.button.y)), e.button.down),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurned(e.wheel.y - e.wheel.x),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
            Touch(e.tfinger, screen),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key) =>
            new KeyButton(key, e.key.down),
        SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new FocusChanged(false),
        _ => null,
    };

    WindowScale Scale(Vector2 screen) => new(SDL_GetWindowPixelDensity(window), screen.Y);

    /// <summary>
    /// Puts the mouse's or the keyboard's event into the window's queue, as the system does, to be translated with
    /// the rest.
    /// </summary>
    /// <exception cref="ArgumentException">The keyboard has no such key, or the event is not the mouse's or the keyboard's.</exception>
    public void Push(InputEvent input, Vector2 screen)
    {
        var e = new SDL_Event();
        switch (input)
        {
            case PointerMoved { Pointer: 0 } moved:
                var to = Scale(screen).ToPoint(moved.Position);
                e.motion = new() { type = SDL_EVENT_MOUSE_MOTION, windowID = SDL_GetWindowID(window), x = to.X, y = to.Y };
                break;
            case PointerButton { Pointer: 0 } button:
                var at = Scale(screen).ToPoint(button.Position);
                e.button = new()
                {
                    type = button.Down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
                    windowID = SDL_GetWindowID(window),
                    button = (byte)SDLButton.SDL_BUTTON_LEFT,
                    down = button.Down,
                    clicks = 1,
                    x = at.X,
                    y = at.Y,
                };
                break;
            case KeyButton key:
                e.key = new()
                {
                    type = key.Down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP,
                    windowID = SDL_GetWindowID(window),
                    scancode = Scancode(key.Key),
                    down = key.Down,
                };
                break;
            default:
                throw new ArgumentException($"A mouse and a keyboard cannot make {input}.", nameof(input));
        }
        SDL_PushEvent(&e);
    }

    static SDL_Scancode Scancode(Key key) =>
        Keys.Where(pair => pair.Value == key).Select(pair => (SDL_Scancode?)pair.Key).FirstOrDefault()
        ?? throw new ArgumentException($"The keyboard has no {key}.", nameof(key));

    InputEvent Touch(SDL_TouchFingerEvent touch, Vector2 screen)
    {
        if (!fingers.Contains(touch.fingerID))
        {
            if (!fingers.Contains(null)) fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }

        var (pointer, pixel) = (fingers.IndexOf(touch.fingerID), new Vector2(touch.x, 1 - touch.y) * screen);
        if (touch.type == SDL_EVENT_FINGER_MOTION) return new PointerMoved(pixel, pointer);
        var down = touch.type == SDL_EVENT_FINGER_DOWN;
        if (!down) fingers[pointer] = null;
        return new PointerButton(pixel, down, pointer);
    }
}
