namespace Wildmarch.Content;

/// <summary>The cream panel and title ribbon of a modal.</summary>
public sealed class ModalFrame
{
    internal ModalFrame(UiRect root, string? titleKey, float width, float height)
    {
        Root = root;
        Panel = root.Panel(Theme.ModalPanel, Place.Center(width, height, 0, -20));
        Body = Panel.Node("body", Place.Fill(new Edges(36, 52, 36, 96)));
        Title = Panel.Ribbon(titleKey, Place.Top(Math.Min(width - 260, 660), 144, 0, -72));
    }

    /// <summary>The whole canvas, for what lies outside the panel.</summary>
    public UiRect Root { get; }

    public UiRect Panel { get; }

    /// <summary>The room under the ribbon: 72 units narrower and 148 lower than the panel.</summary>
    public UiRect Body { get; }

    public Label Title { get; }

    /// <summary>Adds the red button at the panel's top right corner.</summary>
    public ButtonExtent CloseButton() => Panel.CloseButton(Place.TopRight(108, 108, -16, -36));

    /// <summary>Adds a <see cref="CloseButton"/> that needs no binding: it closes the modal and does nothing else.</summary>
    public void AddDismissButton() => CloseButton().Clicked += () => UIService.CloseModal(Root);
}
