using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.UI;

/// <summary>Shows one of several options; a click unfolds the list of all over the rest of the canvas.</summary>
public sealed class Dropdown : Control
{
    private IReadOnlyList<string> _options = [];
    private SceneObject? _unfolded;

    /// <summary>Holds the chosen option.</summary>
    public required Label Caption { get; init; }
    public required Template<ScrollView> ListTemplate { get; init; }

    /// <summary>A row of the list, with a label somewhere in it.</summary>
    public required Template<Button> OptionTemplate { get; init; }

    public void SetOptions(IEnumerable<string> options)
    {
        _options = [.. options];
        Caption.Text = _options.FirstOrDefault("");
    }

    protected internal override void OnClick(Vector2 pressPosition)
    {
        var cover = Object.GetInParents<Canvas>()!.Rect.Node("dropdown", Place.Fill());
        cover.Add(new Button()).Clicked += Fold;
        _unfolded = cover.Object;

        var list = ListTemplate.Create(cover);
        var (bounds, height) = (Rect.Bounds, list.Rect.Size.Y);
        var bottom = bounds.Bottom >= height ? bounds.Bottom - height : bounds.Top;
        list.Rect.SetPlace(Place.BottomLeft(bounds.Width, height, bounds.Left, bottom));
        foreach (var option in _options)
        {
            var row = OptionTemplate.Create(list.Content);
            row.Object.GetInChildren<Label>()!.Text = option;
            row.Clicked += () => Choose(option);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    private void Choose(string option)
    {
        Fold();
        Caption.Text = option;
    }

    private void Fold() => _unfolded?.Destroy();
}
