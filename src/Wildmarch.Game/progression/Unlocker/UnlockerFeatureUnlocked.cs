/*
 * Tests the feature whose FeatureType number is in TargetId, at the start and at each newly
 * unlocked feature; TargetValue plays no part.
 */
using UnlockFeature;

namespace Unlocker;

/// <summary>Holds once a feature is open.</summary>
public sealed class UnlockerFeatureUnlocked : Unlocker
{
    public override UnlockerType UnlockerType => UnlockerType.feature_unlocked;

    protected override bool Holds => UnlockFeatureService.Instance.IsUnlocked((FeatureType)TargetId);

    protected override void RegisterEvents() => CheckOn(MessageId.unlock_feature_has_new_unlocked);
}
