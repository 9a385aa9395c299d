using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>Keeps the frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Makes the next frame due a frame from now, as though none had been missed since the last.</summary>
    public void Restart() => _frameStart = _due = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last one began.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it began, makes up for oversleeping.
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsPerSecond / (ulong)framesPerSecond, now);
        SDL_DelayNS(_due - now);

        var previous = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (float)(_frameStart - previous) / NanosecondsPerSecond;
    }
}
