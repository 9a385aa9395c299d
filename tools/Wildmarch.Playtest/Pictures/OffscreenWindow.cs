using SDL;
using Wildmarch.Desktop;
using static SDL.SDL3;

namespace Wildmarch.Playtest;

/// <summary>The game's real renderer on a window that needs no display.</summary>
internal sealed unsafe class OffscreenWindow : IDisposable
{
    private readonly SDL_Window* _window;

    private OffscreenWindow(SDL_Window* window)
    {
        _window = window;
        Renderer = new FrameRenderer(window);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Gives null on a machine with no graphics driver that works without a display.</summary>
    public static OffscreenWindow? Open(int width, int height)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "opengl,opengles2");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0 && !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return null;
        var window = SDL_CreateWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        try
        {
            return window == null ? null : new OffscreenWindow(window);
        }
        catch (PlatformException)
        {
            SDL_DestroyWindow(window);
            return null;
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
    }
}
