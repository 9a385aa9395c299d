using Wildmarch.Engine;

namespace Wildmarch.Desktop;

/// <summary>The pixels of a window that the canvas covers, from its top left. It serves both drawing and the pointer.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels for each canvas unit.</summary>
    public float Density => Height / Display.Height;

    /// <summary>
    /// The largest centred area of the canvas's shape. Its width is the canvas's rounded to the nearest pixel, but a half pixel
    /// rounds down: a column whose centre lies on the canvas's right edge would show only what reaches past that edge, such as
    /// the scene under a screen. A window of the area's size is fitted by the same area.
    /// </summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, (int)((windowWidth + 0.5f) * Display.Height / Display.Width)));
        var width = Math.Max(1, (int)MathF.Ceiling(height * Display.Width / Display.Height - 0.5f));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / Density;
}
