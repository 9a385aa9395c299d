namespace Wildmarch.Engine.UI;

/// <summary>Something that answers the pointer over its whole rectangle, and over descendants that block the pointer.</summary>
public abstract class Control : UiBehaviour
{
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer went down on the control and has neither been lifted nor left it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Whether the control would answer now: it runs, and neither it nor a group above it is switched off.</summary>
    public bool IsListening
    {
        get
        {
            for (var rect = Rect; rect is not null; rect = rect.Parent as UiRect)
            {
                if (rect.Group is { Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    protected internal virtual void OnPointerDown() { }

    /// <summary>The pointer that went down on the control has been lifted, wherever it is.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>The pressed pointer has left the control, or a scroll view has taken it over.</summary>
    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnClick(Vector2 pressPosition) { }

    protected override void OnEnable() => Rect.Control = this;

    protected override void OnDisable() => (Rect.Control, IsPressed) = (null, false);
}
