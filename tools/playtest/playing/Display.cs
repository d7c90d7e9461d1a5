using static SDL.SDL3;

namespace Mavrelle.Playtest;

/// <summary>
/// The display's own rate, read here apart from the window's reading that the pacer keeps to, so that a window that
/// misreads it is seen to hold its frames.
/// </summary>
static unsafe class Display
{
    /// <summary>A display that gives no rate, such as a virtual screen, is taken at the commonest.</summary>
    const float CommonRate = 60;

    public static double IntervalMs
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
            return 1000 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : CommonRate);
        }
    }
}
