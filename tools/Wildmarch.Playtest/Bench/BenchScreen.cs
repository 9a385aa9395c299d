using Wildmarch.Desktop;

namespace Wildmarch.Playtest;

/// <summary>Plays whole frames, through the real renderer where the machine has one that needs no display.</summary>
internal sealed class BenchScreen(float density) : IDisposable
{
    private readonly OffscreenWindow? _window = OffscreenWindow.Open((int)(Display.Width * density), (int)(Display.Height * density));

    public DrawList List { get; } = new(density);
    public FrameRenderer? Renderer => _window?.Renderer;

    /// <summary>A frame's update and draw list.</summary>
    public void Record(GameDriver game, float frameTime = GameDriver.FrameTime)
    {
        game.Step(1, frameTime);
        game.Draw(List);
    }

    /// <summary>Hands newly rasterised pictures on without drawing them.</summary>
    public void Upload() => Renderer?.Upload(List.Texture);

    public void Show(GameDriver game, float frameTime = GameDriver.FrameTime)
    {
        Record(game, frameTime);
        Renderer?.Render(List);

        // Without a display nothing else makes the driver finish the frame.
        Renderer?.ReadPixels();
    }

    public void Dispose() => _window?.Dispose();
}
