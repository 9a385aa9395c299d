namespace Wildmarch.Engine;

/// <summary>The play area, in canvas units, and how the game wants it presented.</summary>
public sealed class Display
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public bool VerticalSync { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepAwake { get; set; }
}
