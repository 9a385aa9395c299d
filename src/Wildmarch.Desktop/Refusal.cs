using SDL;
using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>Tells the player, in one line, why the game will not start or had to stop.</summary>
internal static unsafe class Refusal
{
    public static void Tell(string message)
    {
        var line = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"Wildmarch: {line}");

        // The Windows program is a windowed one, started from the desktop with no console to show the line in.
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Wildmarch", line, null);
    }
}
