using Wildmarch.Desktop;

namespace Wildmarch.Playtest;

/// <summary>Plays whole frames, through the real renderer where the machine has one that needs no display.</summary>
internal sealed class BenchScreen(float density) : IDisposable
{
    private readonly OffscreenWindow? _window = OffscreenWindow.Open(
        (int)(Display.Width * density), (int)(Display.Height * density));
    private readonly DrawList _list = new(density);
    private uint[]? _pixels;

    public FrameRenderer? Renderer => _window?.Renderer;

    /// <summary>Rasterises a list's new pictures, as a renderer would have it do.</summary>
    public static void Rasterise(DrawList list)
    {
        while (list.Texture.TryTakePatch(out _))
            continue;
    }

    /// <summary>A frame up to the point where it is drawn: its update, its draw list and its new pictures.</summary>
    public void Prepare(GameDriver game, float frameTime = GameDriver.FrameTime)
    {
        game.Step(1, frameTime);
        game.Draw(_list);
        Upload();
    }

    public void Upload()
    {
        if (Renderer is { } renderer)
            renderer.Upload(_list.Texture);
        else
            Rasterise(_list);
    }

    public void Show(GameDriver game, float frameTime = GameDriver.FrameTime)
    {
        Prepare(game, frameTime);
        Renderer?.Render(_list);

        // Without a display nothing else makes the driver finish the frame.
        _pixels = Renderer?.ReadPixels(_pixels);
    }

    public void Dispose() => _window?.Dispose();
}
