namespace Booster;

/// <summary>The main menu's way to the boosters, with a small icon for each one that is not running.</summary>
public sealed class BoosterButton : UiBehaviour
{
    public required Button clickBtn;
    public required List<BoosterIconActive> icons;

    /// <summary>The plate that the icons stand on, which goes with the last of them.</summary>
    public SceneObject? slotsPlate;

    protected override void OnCreate()
    {
        clickBtn.Clicked += OnClickBooster;
        this.Sub(MessageId.booster_trigger_change, LoadIcons);
    }

    protected override void OnEnable() => LoadIcons();

    private static void OnClickBooster() =>
        UIService.OpenFeature(ModalType.modal_booster);

    private void LoadIcons()
    {
        var active = PlayerService.BoosterService.GetActiveBoosters();
        var anyIdle = false;
        foreach (var icon in icons)
        {
            icon.SetActive(!active.Contains(icon.id));
            anyIdle |= icon.Object.IsActiveSelf;
        }

        slotsPlate?.SetActive(anyIdle);
    }
}
