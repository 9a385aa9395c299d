using UnlockFeature;

namespace Campaign;

/// <summary>
/// A button of the bottom bar. It does nothing while its feature is locked, and is marked while that is the selected one.
/// </summary>
public sealed class MainMenuFunctionBtn : UiBehaviour
{
    public required FeatureType featureType;
    public required SceneObject selected;
    public required Button clickBtn;

    private Action? _onClickAction;

    public void InitData() => selected.SetActive(false);

    public void SetOnClick(Action action) => _onClickAction = action;

    public void SetOnSelected(FeatureType feature) => selected.SetActive(feature == featureType);

    protected override void OnCreate()
    {
        InitData();
        clickBtn.Clicked += OnClick;
        this.Sub(MessageId.main_menu_feature_selected, (FeatureType feature) => SetOnSelected(feature));
    }

    private void OnClick()
    {
        SoundService.Instance.PlaySound(SoundType.sound_click);
        if (!UnlockFeatureService.Instance.IsUnlocked(featureType))
            return;
        _onClickAction?.Invoke();
        this.Pub(MessageId.main_menu_feature_selected, featureType);
    }
}
