/*
 * Pump empties SDL's queue once a call, handling quitting and F11 itself and posting the rest to
 * the engine as input. Touches become numbered pointers in Touch, while other events pass the echo
 * filter and then WindowEvents.Translate. Push adds made events to the same queue, so they take
 * the same path as real ones at the next Pump.
 */
using SDL;
using static Mavrelle.Runtime.InputEvent;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Mavrelle.Desktop;

/// <summary>Hands the window's events to the engine, and puts made ones among them.</summary>
sealed unsafe class WindowInput
{
    readonly SDL_Window* window;

    // A finger keeps the lowest pointer number that was free when it landed.
    readonly List<SDL_FingerID?> fingers = [];

    readonly ClickEchoes echoes = new();

    public WindowInput(SDL_Window* window)
    {
        this.window = window;
        // Otherwise SDL would also report a finger as a mouse, and one touch would arrive twice.
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        // The click that brings the window to the front then counts in the game as well.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
    }

    public void Pump(Engine engine)
    {
        // SDL sends typed text only while text input is on, so it follows whether the engine has
        // something being typed into.
        var typing = engine.Ui.Typing is not null;
        if (typing != SDL_TextInputActive(window)) _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        for (SDL_Event e; SDL_PollEvent(&e);)
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    engine.Quit();
                    break;
                // Without the repeat test, holding the key would flip the window back and forth.
                case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_SCANCODE_F11 && !e.key.repeat:
                    SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                    break;
                case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                    engine.Input.Post(Touch(e.tfinger, engine.ScreenSize));
                    break;
                // The filter remembers the last click, so it must see each event once and in
                // order.
                case var _ when echoes.Drops(e):
                    break;
                default:
                    if (WindowEvents.Translate(e, Scale(engine.ScreenSize)) is { } input) engine.Input.Post(input);
                    break;
            }
    }

    WindowScale Scale(Vector2 screen) => new(SDL_GetWindowPixelDensity(window), screen.Y);

    /// <summary>
    /// Puts the mouse's or the keyboard's event into the window's queue, as the system does, to be translated with
    /// the rest.
    /// </summary>
    public void Push(InputEvent input, Vector2 screen)
    {
        var e = WindowEvents.Make(input, Scale(screen), SDL_GetWindowID(window));
        SDL_PushEvent(&e);
    }

    InputEvent Touch(SDL_TouchFingerEvent touch, Vector2 screen)
    {
        if (!fingers.Contains(touch.fingerID))
        {
            // With slots A, empty, C, a new finger gets 1. With A, B and no gap, the list grows
            // and it gets 2.
            if (!fingers.Contains(null)) fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }

        // SDL gives touches as fractions from the top-left, so (0.25, 0.25) on an 800 by 600
        // screen is pixel (200, 450).
        var (pointer, pixel) = (fingers.IndexOf(touch.fingerID), new Vector2(touch.x, 1 - touch.y) * screen);
        if (touch.type == SDL_EVENT_FINGER_MOTION) return new PointerMoved(pixel, pointer);
        var down = touch.type == SDL_EVENT_FINGER_DOWN;
        // The slot is emptied, not removed, so that the other fingers keep their numbers.
        if (!down) fingers[pointer] = null;
        return new PointerButton(pixel, down, pointer);
    }
}
