using System.Runtime.InteropServices;
using SDL;
using Wildmarch.Engine;
using Wildmarch.Engine.Graphics;
using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>The game's window. It stays hidden until it has a frame to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Wildmarch";
    private const string NoDisplay = "There is no display to open a window on.";
    private const float ShareOfScreen = 0.9f;
    private const int MinWidth = 216;
    private const int MinHeight = 384;

    /// <summary>The window library's hint for the X input extension, which its bindings do not name.</summary>
    private const string XInputExtension = "SDL_VIDEO_X11_XINPUT2";

    /// <summary>Any event ends the wait at once; this only bounds it.</summary>
    private const int LongestWaitMilliseconds = 250;

    private readonly SDL_Window* _window;
    private readonly FrameRenderer _renderer;
    private readonly X11Window? _x11;
    private DrawList _list = new();
    private bool _isShown;

    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under an X window manager, which grabs the pointer's buttons to raise the window that is clicked, the window library
        // reports a quick click twice while it reads the pointer through the X input extension: a button that adds five adds ten.
        // The server's plain events, which it reads without, are all the game needs, as the mouse is its one finger.
        SDL_SetHint(XInputExtension, "0");

        // Unless a driver is asked for, only those of the display servers that are there are tried, so that no other speaks.
        var isAsked = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!DisplayServers.Choose())
            throw new PlatformException(NoDisplay);

        // With no display the platform may fall back on a driver that shows nothing; that is only right when asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && !isAsked))
            throw new PlatformException(NoDisplay);

        var size = ComfortableSize();
        _window = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (_window == null)
            throw PlatformException.Last("The window cannot be opened");
        SDL_SetWindowMinimumSize(_window, MinWidth, MinHeight);
        SDL_StartTextInput(_window);
        _renderer = new FrameRenderer(_window);
        _x11 = X11Window.Of(_window);
        _list.Density = _renderer.Letterbox.Density;
        _renderer.Upload(_list.Texture);
    }

    public string Description => $"{SDL_GetCurrentVideoDriver()} with {_renderer.Name}";

    /// <summary>
    /// Whether the shown window cannot be seen: the player has minimised it, the system says it is covered, or the window manager
    /// has taken it off the screen, which under X it may do without telling the window library.
    /// </summary>
    public bool IsPutAway => _isShown
        && ((SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0 || _x11?.IsViewable == false);

    /// <summary>Answers a signal as the close button would, so that no save is cut short. Any thread may call it.</summary>
    public static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    public void SetIcon(uint[] pixels, int side)
    {
        fixed (uint* first = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(side, side, FrameRenderer.RgbaBytes, (nint)first, side * sizeof(uint));
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Hands the game everything that the player has done since the last call.</summary>
    public void DeliverEvents(GameHost game)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                game.Quit(0);
            else if (next.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
                _list = new DrawList();
            else
                DeliverInput(next, game.Input);
        }
    }

    /// <summary>Sleeps while the window is put away, and hands the game what happens meanwhile, such as a wish to quit.</summary>
    public void WaitWhilePutAway(GameHost game)
    {
        while (IsPutAway && game.ExitCode is null)
        {
            SDL_WaitEventTimeout(null, LongestWaitMilliseconds);
            DeliverEvents(game);
        }
    }

    public void Show(GameHost game)
    {
        if (game.Display.KeepAwake == SDL_ScreenSaverEnabled())
            _ = game.Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (IsPutAway)
            return;
        _list.Density = _renderer.Letterbox.Density;
        game.Draw(_list);
        _isShown = _isShown || SDL_ShowWindow(_window);
        _renderer.Render(_list);
        _renderer.Present(game.Display.VerticalSync);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static Letterbox ComfortableSize()
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? Letterbox.Fit((int)(screen.w * ShareOfScreen), (int)(screen.h * ShareOfScreen))
            : Letterbox.Fit(MinWidth, MinHeight);
    }

    private void DeliverInput(SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.Type(InputQueue.Backspace);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type(InputQueue.Enter);
                break;
        }
    }

    private Vector2 ToCanvas(float x, float y) =>
        _renderer.Letterbox.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
}
