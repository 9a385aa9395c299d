namespace Utils;

/// <summary>Keeps an invisible image invisible when the developer hides and shows the UI.</summary>
public sealed class IgnoreHideUI : Behaviour
{
    public required Image image;

    protected override void OnFirstFrame() => this.Sub(MessageId.cheat_hide_ui, () => image.Alpha = 0);
}
