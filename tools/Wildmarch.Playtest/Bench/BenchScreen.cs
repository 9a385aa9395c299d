using Wildmarch.Desktop;

namespace Wildmarch.Playtest;

/// <summary>Plays whole frames, through the real renderer where the machine has one that needs no display.</summary>
internal sealed class BenchScreen : IDisposable
{
    private readonly OffscreenWindow? _window = OffscreenWindow.Open(540, 960);
    private readonly DrawList _list = new(GameDriver.DefaultScale);

    public FrameRenderer? Renderer => _window?.Renderer;

    public void Show(GameDriver game, float frameTime = GameDriver.FrameTime)
    {
        game.Step(1, frameTime);
        game.Draw(_list);
        Renderer?.Render(_list);

        // Without a display nothing else makes the driver finish the frame.
        Renderer?.ReadPixels();
    }

    public void Dispose() => _window?.Dispose();
}
