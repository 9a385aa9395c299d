/*
 * Flips its state on a click and raises the event only when the value really changes, whether by
 * click or by code.
 */
namespace Wildmarch.Engine.UI;

/// <summary>A switch that flips with each click.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored first, so a handler that reads IsOn sees the new value.
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick(Vector2 pressPosition) => IsOn = !IsOn;
}
