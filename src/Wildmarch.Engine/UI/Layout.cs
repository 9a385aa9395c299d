namespace Wildmarch.Engine.UI;

/// <summary>Sizes its object or places that object's active children, once a frame before drawing.</summary>
public abstract class Layout : UiBehaviour
{
    // Reused, as layouts run in every frame.
    private readonly List<UiRect> _items = [];

    public Edges Padding { get; set; }

    protected List<UiRect> Items => _items;

    /// <summary>
    /// Brings all layouts from <paramref name="rect"/> downward up to date now, for code that must measure them.
    /// </summary>
    public static void Apply(UiRect rect)
    {
        rect.Layout?.CollectItems();
        rect.Layout?.SizeItems();
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { Object.IsActive: true } child)
                Apply(child);
        }

        rect.Layout?.Arrange();
    }

    /// <summary>Runs before the layouts of the children.</summary>
    protected virtual void SizeItems() { }

    /// <summary>Runs after the layouts of the children, when their sizes are known.</summary>
    protected abstract void Arrange();

    /// <summary>Puts an item's top left corner that far right of and below the layout's.</summary>
    protected static void Put(UiRect item, Vector2 fromTopLeft) => item.AnchoredPosition =
        new Vector2(fromTopLeft.X + item.Size.X * item.Pivot.X, -fromTopLeft.Y - item.Size.Y * (1 - item.Pivot.Y));

    protected override void OnEnable() => Rect.Layout = this;

    protected override void OnDisable() => Rect.Layout = null;

    private void CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Rect.Children[i] is not UiRect { Object.IsActive: true } item || item.Object.Get<OutsideLayout>() is not null)
                continue;
            var size = item.Size;
            item.AnchorMin = item.AnchorMax = Vector2.UnitY;
            item.Size = size;
            _items.Add(item);
        }
    }
}
