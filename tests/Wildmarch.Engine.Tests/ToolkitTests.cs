/*
 * Builds small trees of rectangles under Root and checks their bounds, the layout of a column, and
 * how buttons and scrolling share the pointer. List makes the scrolling column that most of the
 * tests use; its buttons count their clicks in _clicks. Layout and input take effect as Step or
 * Run advances the frames, so bounds and offsets are read after them.
 */
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Tests;

/// <summary>Anchors, layouts and controls under the pointer.</summary>
public sealed class ToolkitTests : UiTest
{
    private int _clicks;

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes()
    {
        var parent = Root.Node("parent", Place.BottomLeft(400, 200));
        var corner = parent.Node("corner", Place.TopRight(50, 20, 10, 5).PivotAt(0, 1));
        var band = parent.Node("band", Place.BottomBand(30, 8, 20));
        // x = 400 - 10 - 50 and y = 200 - 5 - 20; the pivot does not shift the rectangle.
        Assert.Equal(new Rect(340, 175, 50, 20), corner.Bounds);

        parent.SetPlace(Place.BottomLeft(600, 300));
        Assert.Equal(new Rect(540, 275, 50, 20), corner.Bounds);
        Assert.Equal(new Rect(20, 8, 560, 30), band.Bounds);
    }

    [Fact]
    public void A_column_skips_hidden_children_and_fits_the_rest()
    {
        var view = List(rows: 3);
        view.Content.Children[1].Object.SetActive(false);
        Step();

        // Two visible rows and one gap make 210, so the last row's bottom lies at 500 - 210 = 290.
        Assert.Equal(210, view.Content.Size.Y);
        Assert.Equal(new Rect(0, 290, 400, 100), ((UiRect)view.Content.Children[2]).Bounds);
    }

    [Fact]
    public void A_tap_clicks_unless_the_button_is_covered_masked_or_switched_off()
    {
        var view = List(rows: 10);
        Tap(new(200, 450));
        Assert.Equal(1, _clicks);

        // The sixth row reaches from -150 to -50, so only the mask keeps this tap from clicking
        // it.
        Tap(new(200, -60));
        var cover = Root.Node("cover", Place.Fill()).Add(new Image { BlocksPointer = true });
        Tap(new(200, 450));
        cover.SetActive(false);
        AlphaGroup.Of(view.Rect).Interactable = false;
        Tap(new(200, 450));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_comes_to_rest_within_the_content()
    {
        var view = List(rows: 10);
        Host.Input.Press(new(200, 100));
        for (var y = 100; y <= 400; y += 60)
        {
            Host.Input.Move(new(200, y));
            Step();
        }

        Host.Input.Release(new(200, 400));
        Step(2);
        // The finger moved 300, and the range leaves room for the drag's threshold and its
        // momentum.
        Assert.InRange(view.Offset, 250, 400);
        Run(3);

        Assert.Equal(0, _clicks);
        Assert.True(view.IsAtRest);
        // Ten rows and nine gaps make 1090, so the fling must stop at 1090 - 500 = 590.
        Assert.Equal(view.Range, view.Offset);
    }

    private ScrollView List(int rows)
    {
        var viewport = Root.Node("list", Place.BottomLeft(400, 500));
        viewport.Add(new Mask());
        var content = viewport.Node("content", Place.TopBand(0).PivotAt(0.5f, 1));
        content.Add(new LineLayout { Axis = Axis.Vertical, Spacing = 10, StretchesAcross = true, FitsContent = true });
        for (var i = 0; i < rows; i++)
            content.Node("row", Place.Sized(0, 100)).Add(new Button()).Clicked += () => _clicks++;
        // Sizes the content before the scroll view is added.
        Step();
        return viewport.Add(new ScrollView { Viewport = viewport, Content = content });
    }
}
