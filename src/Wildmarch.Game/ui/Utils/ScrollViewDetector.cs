/*
 * On each scroll, measures the distance from the origin of every item to that of the viewport and
 * publishes the index of the nearest, but only when it differs from the last one published.
 */
namespace Utils;

/// <summary>Announces which item of a scroll view lies nearest to its viewport, whenever that changes.</summary>
public sealed class ScrollViewDetector : Behaviour
{
    public required ScrollView scrollRect;
    public required UiRect[] items;
    public required UiRect viewport;

    private int lastIndex = -1;

    protected override void OnFirstFrame() => scrollRect.Scrolled += OnScrolled;

    private void OnScrolled()
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < items.Length; i++)
        {
            var distance = Vector2.Distance(items[i].ToCanvas.Translation, viewport.ToCanvas.Translation);
            // The strict comparison gives a tie to the lower index. With no items the result stays
            // -1, which equals the initial lastIndex, so nothing is published.
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        if (nearest != lastIndex)
            this.Pub(MessageId.shop_tab_change, lastIndex = nearest);
    }
}
