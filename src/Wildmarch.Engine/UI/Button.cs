using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.UI;

/// <summary>Clicks when the pointer is lifted over it.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>The button's own image, if it has one.</summary>
    public Image? Face { get; init; }

    /// <summary>What the face shows while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; init; }

    public override bool Interactable
    {
        set
        {
            base.Interactable = value;
            Face?.OverrideSprite = value ? null : DisabledSprite;
        }
    }

    /// <summary>Calls the listeners as a click would.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnClick(Vector2 pressPosition) => Click();
}
