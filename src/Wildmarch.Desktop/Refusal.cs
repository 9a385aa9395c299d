using System.Text;
using SDL;
using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>Tells the player, in one line, why the game will not start or had to stop.</summary>
internal static unsafe class Refusal
{
    /// <summary>
    /// The most characters in a line of the box where the box grows with its lines, past the screen's edges; the boxes of
    /// Windows and macOS wrap their text themselves.
    /// </summary>
    private const int BoxLineLength = 72;

    public static void Tell(string message)
    {
        var line = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"Wildmarch: {line}");

        // A game started from the desktop has no console to show the line in, and the Windows program has none at all; with no
        // display, the line is all there can be.
        if (DisplayServers.Choose())
        {
            var text = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? line : Wrap(line);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Wildmarch", text, null);
        }
    }

    /// <summary>The line broken at its spaces; a word longer than a line, such as a path, stands on a line of its own.</summary>
    private static string Wrap(string line)
    {
        var wrapped = new StringBuilder();
        var length = 0;
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (length > 0 && length + 1 + word.Length > BoxLineLength)
            {
                wrapped.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                wrapped.Append(' ');
                length++;
            }

            wrapped.Append(word);
            length += word.Length;
        }

        return wrapped.ToString();
    }
}
