using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>
/// What the X server says of the game's window. A window manager can take the window off the screen, as when it is unmapped,
/// without the window library hearing of it, so the game asks the server itself.
/// </summary>
internal sealed unsafe partial class X11Window
{
    private const string Library = "libX11.so.6";
    private const int Viewable = 2;

    /// <summary>The server is asked at most this often; between, the last answer stands.</summary>
    private const ulong AskEveryMilliseconds = 100;

    private readonly SDL_Window* _window;
    private ulong _askedAt;
    private bool _isViewable = true;
    private bool _cannotAsk;

    private X11Window(SDL_Window* window) => _window = window;

    /// <summary>The window as the X server knows it; nothing when it is shown by another kind of display.</summary>
    public static X11Window? Of(SDL_Window* window) => Find(window) is null ? null : new X11Window(window);

    /// <summary>
    /// The server and the number it knows the window by, looked up at each use: the window library may make the window anew, as
    /// it does to draw with another kind of pixel.
    /// </summary>
    private static (nint Display, nuint Window)? Find(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display == 0 || number == 0 ? null : (display, (nuint)number);
    }

    /// <summary>Whether the window is mapped and stands in a mapped window all the way up, so that it can be seen.</summary>
    public bool IsViewable
    {
        get
        {
            var now = SDL_GetTicks();
            if (_cannotAsk || now - _askedAt < AskEveryMilliseconds)
                return _isViewable;
            _askedAt = now;
            try
            {
                // An answer the server does not give leaves the window taken as seen.
                _isViewable = Find(_window) is not { } known
                    || XGetWindowAttributes(known.Display, known.Window, out var attributes) == 0
                    || attributes.mapState == Viewable;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                (_cannotAsk, _isViewable) = (true, true);
            }

            return _isViewable;
        }
    }

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nuint window, out WindowAttributes attributes);

    /// <summary>The server's description of a window; only whether it is mapped is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int x, y, width, height, borderWidth, depth;
        public nint visual;
        public nuint root;
        public int windowClass, bitGravity, winGravity, backingStore;
        public nuint backingPlanes, backingPixel;
        public int saveUnder;
        public nuint colormap;
        public int mapInstalled, mapState;
        public nint allEventMasks, yourEventMask, doNotPropagateMask;
        public int overrideRedirect;
        public nint screen;
    }
}
