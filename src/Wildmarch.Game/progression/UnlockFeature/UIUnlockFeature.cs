/*
 * Keeps a lock button and its text in step with UnlockFeatureService. LoadFeatureUnlock does the
 * work, and runs when the object is enabled, when its feature type changes, and when a message
 * suggests that the feature may have opened. The text it stores is what a tap on the lock shows.
 */
namespace UnlockFeature;

/// <summary>A lock over a feature's control; a tap on it says when the feature opens.</summary>
public sealed class UIUnlockFeature : Behaviour
{
    public required FeatureType featureType;
    public required Button lockBtn;
    public bool haveText;
    public Label? localizedUnlockTxt;
    public Action? onUnlock;

    private string _localizedUnlockString = "";

    public void ChangeFeatureType(FeatureType target)
    {
        featureType = target;
        LoadFeatureUnlock();
    }

    protected override void OnCreate()
    {
        lockBtn.Clicked += OnClickBtn;
        this.Sub(MessageId.unlock_feature_has_new_unlocked, (List<FeatureType> opened) =>
        {
            // An inactive object can skip the news, as OnEnable loads the state afresh.
            if (Object.IsActiveSelf && opened.Contains(featureType))
                LoadFeatureUnlock();
        });

        // A remote threshold or the developer panel can open a feature without an announcement.
        this.Sub(MessageId.campaign_new_level_reached, RefreshWhileLocked, MessagePriority.LOW);
    }

    protected override void OnEnable() => LoadFeatureUnlock();

    private void OnClickBtn() => UIService.ShowToastNotification(_localizedUnlockString);

    private void RefreshWhileLocked()
    {
        // Once the lock is gone, new levels no longer reload it, so they do not call onUnlock
        // again.
        if (Object.IsActiveSelf && lockBtn.Object.IsActiveSelf)
            LoadFeatureUnlock();
    }

    private void LoadFeatureUnlock()
    {
        var (isUnlocked, message) = UnlockFeatureService.Instance.GetUnlockFeatureData(featureType);
        // Runs on every load that finds the feature open, such as each enabling, so the callback
        // must bear being repeated.
        if (isUnlocked)
            onUnlock?.Invoke();
        _localizedUnlockString = message ?? "";
        lockBtn.SetActive(!isUnlocked);
        localizedUnlockTxt?.SetActive(!isUnlocked && haveText);
        localizedUnlockTxt?.Text = _localizedUnlockString;
    }
}
