using Wildmarch.Engine;

namespace Wildmarch.Desktop;

/// <summary>The pixels of a window that the canvas covers, from its top left. It serves both drawing and the pointer.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels for each canvas unit.</summary>
    public float Density => Height / Display.Height;

    /// <summary>The largest centred area of the canvas's shape.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, (int)(windowWidth * Display.Height / Display.Width)));
        var width = Math.Max(1, (int)MathF.Round(height * Display.Width / Display.Height));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / Density;
}
