/*
 * Binds a toggle to one player setting and animates its handle and colours to match. OnCreate
 * records the off look, then applies the stored value; from then on OnSwitch both animates and
 * stores each change.
 */
namespace Setting;

/// <summary>A sliding switch that shows and stores one setting.</summary>
public sealed class SwitchToggle : Behaviour
{
    private const float HANDLE_TIME = 0.4f;
    private const float BACKGROUND_TIME = 0.6f;

    public required SettingType settingType;
    public required Toggle toggle;
    public required Image backgroundImage;
    public required Image handleImage;
    public required Color backgroundActiveColor;
    public required Color handleActiveColor;

    private Color _backgroundDefaultColor;
    private Color _handleDefaultColor;
    private Vector2 handlePosition;

    private UiRect uiHandleRectTransform => handleImage.Rect;

    protected override void OnCreate()
    {
        (_backgroundDefaultColor, _handleDefaultColor) = (backgroundImage.Color, handleImage.Color);
        // The starting place is the off position, and on is its mirror image about the anchor:
        // (-20, 0) slides to (20, 0). It must be read before any tween moves the handle.
        handlePosition = uiHandleRectTransform.AnchoredPosition;
        toggle.Changed += OnSwitch;
        toggle.IsOn = PlayerService.SettingService.GetPlayerSetting(settingType);
        // The recorded look is already the off look, so only a switch that is on needs animating
        // here. This call also stores the setting again.
        if (toggle.IsOn)
            OnSwitch(true);
    }

    protected override void OnDestroy() => toggle.Changed -= OnSwitch;

    private void OnSwitch(bool on)
    {
        uiHandleRectTransform.TweenAnchored(on ? -handlePosition : handlePosition, HANDLE_TIME).SetEase(Ease.InOutBack);
        backgroundImage.TweenColor(on ? backgroundActiveColor : _backgroundDefaultColor, BACKGROUND_TIME);
        handleImage.TweenColor(on ? handleActiveColor : _handleDefaultColor, HANDLE_TIME);
        PlayerService.SettingService.ChangePlayerSetting(settingType, on);
    }
}
