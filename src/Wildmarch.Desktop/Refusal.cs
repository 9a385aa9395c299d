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

        // A game started from the desktop has no console to show the line in, and the Windows program has none at all; with no
        // display, the line is all there can be. The boxes of Windows and macOS wrap their text themselves.
        if (DisplayServers.Choose())
        {
            var text = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? line : BoxLines.Wrap(line);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Wildmarch", text, null);
        }
    }
}
