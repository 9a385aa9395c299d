namespace UI;

/// <summary>A price button with a line that says what it buys.</summary>
public sealed class ButtonCostWithTitle : ButtonCost
{
    public required Label titleTxt;

    public void SetTitle(string title) => titleTxt.Text = title;
}
