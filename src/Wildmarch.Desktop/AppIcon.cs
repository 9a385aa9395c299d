using Wildmarch.Content;
using Wildmarch.Engine.Graphics;

namespace Wildmarch.Desktop;

/// <summary>The window's icon, drawn on a thread of its own while the window opens.</summary>
internal sealed class AppIcon
{
    public const int Side = 128;

    private readonly Thread _painter;
    private uint[] _pixels = [];

    public AppIcon()
    {
        var logo = Sprite.FromSvgFile(Path.Combine(GameCatalogue.ArtFolder, "ui", "logo.svg"));
        _painter = new Thread(() => _pixels = logo.ToPixels(Side, Side)) { IsBackground = true };
        _painter.Start();
    }

    public uint[] WaitForPixels()
    {
        _painter.Join();
        return _pixels;
    }
}
