using Campaign;
using Dungeon;
using SkiaSharp;
using Wildmarch.Desktop;
using Wildmarch.Engine.Tests;

namespace Wildmarch.Game.Tests;

/// <summary>A full screen covers the window's canvas to its last pixel, so nothing under it shows at its edges.</summary>
public sealed class ScreenEdgeTests : GameTest
{
    /// <summary>The colour difference, summed over the channels, beyond which two pixels are not the same background.</summary>
    private const int Unlike = 60;

    [Fact]
    public void Every_pixel_of_the_letterbox_lies_inside_the_canvas()
    {
        for (var windowHeight = 1; windowHeight <= 2200; windowHeight++)
        {
            foreach (var windowWidth in (ReadOnlySpan<int>)[windowHeight * 9 / 16, windowHeight * 9 / 16 + 1, windowHeight])
            {
                var box = Letterbox.Fit(Math.Max(1, windowWidth), windowHeight);
                var canvasWidth = (double)box.Height * Display.Width / Display.Height;

                // A pixel is drawn from its centre; the last one must lie inside the canvas, and the canvas must not end
                // more than half a pixel past the box.
                Assert.True(
                    box.Width - 0.5f < canvasWidth && canvasWidth <= box.Width + 0.5f,
                    $"A window of {windowWidth} x {windowHeight} shows {box.Width} pixels of a canvas {canvasWidth} wide");
                Assert.True(box.X >= 0 && box.X + box.Width <= Math.Max(1, windowWidth) && box.Y + box.Height <= windowHeight);

                // A window made to the box's size, as the game opens its own, shows the canvas without bars.
                Assert.Equal(box with { X = 0, Y = 0 }, Letterbox.Fit(box.Width, box.Height));
            }
        }
    }

    [Theory]
    [InlineData(1080)]
    [InlineData(1048)]
    [InlineData(792)]
    [InlineData(960)]
    public void The_dungeon_screen_hides_the_track_at_its_right_edge(int windowHeight)
    {
        Game.ReachAge(timeline: 2, age: 2, level: 7);
        Game.Tap(Game.WaitFor<ActivityMainMenu>().dungeonBtn.clickBtn);
        Game.WaitFor<ScreenDungeon>();
        Game.Run(1);
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "dungeon.png");

        Game.Screenshot(path, windowHeight / Display.Height);

        // The screen's own background changes little from one column to the next; the track under it does.
        using var picture = SKBitmap.Decode(path);
        var (last, inside) = (picture.Width - 1, picture.Width - 4);
        var strange = Enumerable.Range(0, picture.Height)
            .Count(y => Distance(picture.GetPixel(last, y), picture.GetPixel(inside, y)) > Unlike);
        Assert.True(
            strange < picture.Height / 50, $"{strange} of {picture.Height} pixels of the last column show what lies under the screen");
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
}
