namespace UI;

/// <summary>A button whose label is set by its window.</summary>
public sealed class ButtonText : UiBehaviour
{
    public required Label valueTxt;

    public ButtonExtent Button => field ??= Object.Require<ButtonExtent>();

    public void InitData(string content) => valueTxt.Text = content;
}
