namespace Wildmarch.Engine.UI;

/// <summary>Fades an object together with its descendants, and can make all their controls deaf.</summary>
public sealed class AlphaGroup : UiBehaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below still cover what lies under them but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The group of an object, which is added when it has none.</summary>
    public static AlphaGroup Of(UiRect rect) => rect.Object.Get<AlphaGroup>() ?? rect.Add(new AlphaGroup());

    protected override void OnEnable() => Rect.Group = this;

    protected override void OnDisable() => Rect.Group = null;
}
