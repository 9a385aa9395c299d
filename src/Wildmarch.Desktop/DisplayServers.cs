using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>
/// The display servers that a session offers, found before the window library starts. Left to itself, the library tries each
/// kind in turn, and the client library of one that is not there prints its complaints on the console.
/// </summary>
internal static class DisplayServers
{
    /// <summary>
    /// Lets the window library try only the drivers of the display servers there are, unless one is asked for. False when
    /// there is none, so that nothing is tried.
    /// </summary>
    public static bool Choose()
    {
        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null)
            return true;
        var offered = Offered();
        if (offered is { Length: > 0 })
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offered);
        return offered is not "";
    }

    /// <summary>
    /// The window library's drivers for the servers there are, in its order of preference, as a list for its driver hint: empty
    /// when there is none, null on a system that has only its own.
    /// </summary>
    public static string? Offered()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        List<string> offered = [];
        if (HasWayland())
            offered.Add("wayland");
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            offered.Add("x11");
        return string.Join(',', offered);
    }

    /// <summary>
    /// A client connects to the socket it is handed, or else to the one named by WAYLAND_DISPLAY or, failing that, wayland-0, in
    /// the runtime folder unless the name is a full path.
    /// </summary>
    private static bool HasWayland()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_SOCKET")))
            return true;
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } given ? given : "wayland-0";
        if (Path.IsPathRooted(name))
            return File.Exists(name);
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && File.Exists(Path.Combine(runtime, name));
    }
}
