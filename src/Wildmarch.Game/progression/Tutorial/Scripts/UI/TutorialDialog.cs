namespace Tutorial;

/// <summary>A speech bubble with a line of advice.</summary>
public sealed class TutorialDialog : Behaviour
{
    public required Label contentTxt;

    public void InitData(string content) => contentTxt.Text = content;
}
