/*
 * Edits one line of text while focused. A click gives focus; OnUpdate drops it on enter or a press
 * elsewhere and applies the frame's typed characters to Text in order. Changes of text and of
 * focus both end in Show, which keeps the two labels in step.
 */
using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.UI;

/// <summary>A line of text that takes the keyboard from a click on it until enter or a press elsewhere.</summary>
public sealed class TextInput : Control
{
    private const int MaxLength = 24;
    private const string Caret = "|";

    private bool _hasFocus;

    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>
    /// The initializer writes the backing field directly, so Show does not run before the labels
    /// are assigned. MaxLength limits typing only, not this setter.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    protected internal override void OnClick(Vector2 pressPosition) => SetFocus(true);

    protected override void OnUpdate()
    {
        if (!_hasFocus)
            return;
        if (Touch.First is { Phase: TouchPhase.Began } && !IsPressed)
            SetFocus(false);

        foreach (var character in GameHost.Current.Input.Text)
        {
            if (character == InputQueue.Enter[0])
                SetFocus(false);
            else if (character == InputQueue.Backspace[0])
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (CanShow(character) && Text.Length < MaxLength)
                Text += character;
        }
    }

    private static bool CanShow(char character) => !char.IsControl(character) && !Typeface.Shared[character].IsMissing;

    private void SetFocus(bool hasFocus)
    {
        _hasFocus = hasFocus;
        Show();
    }

    private void Show()
    {
        Display.Text = _hasFocus ? Text + Caret : Text;
        // The caret counts as text: a focused empty field shows one character, so the placeholder
        // hides.
        Placeholder.SetActive(Display.Text.Length == 0);
    }
}
