using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Mavrelle.Desktop;

/// <summary>The computer has no display, or no OpenGL 3.3. The message is one line for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>The native window, and everything else that the game needs of the desktop.</summary>
public sealed unsafe class GameWindow : IPlatform, IDisposable
{
    const int SmallestWidth = 320, SmallestHeight = 240;

    readonly SDL_Window* window;
    readonly Renderer renderer;
    readonly WindowInput input;
    string? wantedPicture;

    public GameWindow(int width, int height)
    {
        NativeHeap.KeepFreedMemory();
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"),
            "there is no display");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // So that the scene can still be drawn straight into the window where its own buffers cannot be made.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow(AppInfo.Name, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Require(window is not null && SDL_GL_CreateContext(window) is not null, "it needs OpenGL 3.3");
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        input = new(window);
        WaitsForDisplay = true;
    }

    public bool Draws => true;

    /// <summary>Off, frames are shown as soon as they are drawn, for pictures that no one watches.</summary>
    public bool WaitsForDisplay { set => SDL_GL_SetSwapInterval(value ? 1 : 0); }

    /// <summary>In the last frame, shadows included.</summary>
    public int Triangles => renderer.Triangles;

    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60));
        }
    }

    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void SavePicture(string path) => wantedPicture = path;

    /// <summary>Hands the engine the window's size and whatever the player has done since the last call.</summary>
    public void Listen(Engine engine)
    {
        Measure(engine);
        input.Pump(engine);
    }

    /// <summary>Makes the mouse or the keyboard do this, in the window's own events, for the next <see cref="Listen"/>.</summary>
    public void Push(InputEvent input, Engine engine) => this.input.Push(input, engine.ScreenSize);

    public void Measure(Engine engine)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        engine.ScreenSize = new(width, height);
    }

    /// <param name="picturePath">Where to keep this frame as a PNG, if anywhere.</param>
    public void Draw(string? picturePath = null)
    {
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;
        renderer.Draw();
        if (picturePath is not null) renderer.SavePicture(picturePath);
        if (wantedPicture is not null) SafeFile.Try(wantedPicture, () => renderer.SavePicture(wantedPicture));
        wantedPicture = null;
        SDL_GL_SwapWindow(window);
    }

    public void Dispose() => SDL_Quit();

    static void Require(bool met, string need)
    {
        if (!met) throw new NoWindowException($"{AppInfo.Name} cannot open its window: {need}. {SDL_GetError()}".TrimEnd());
    }
}
