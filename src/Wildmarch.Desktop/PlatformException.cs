using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>The system cannot show the game. The message is one line, meant for the player.</summary>
public sealed class PlatformException(string message) : Exception(message)
{
    /// <summary>The failure of the platform call just made.</summary>
    internal static PlatformException Last(string what) => new($"{what}: {SDL_GetError()}");
}
