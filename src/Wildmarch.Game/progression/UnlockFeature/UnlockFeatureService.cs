/*
 * Decides from the campaign's timeline, level and full level whether a feature is open. Queries go
 * through FirstUnmet, which yields the first condition that fails; none means open, and otherwise
 * that condition supplies the text for the player. Nothing is stored about open features, so each
 * query reflects the progress of that moment. The two campaign messages lead to Announce, which
 * publishes the features that the new level has just opened.
 */
using Campaign;
using Cheat;
using Gameplay;
using static UnlockFeature.UnlockFeatureConditionType;

namespace UnlockFeature;

/// <summary>Whether a feature is open, and if not, the text that says when it will be.</summary>
public readonly record struct UnlockFeatureMessage(bool IsUnlocked, string? UnlockLocalizedMessage = null);

/// <summary>Works out from the campaign's progress which features are open, and announces those that have just opened.</summary>
public sealed class UnlockFeatureService
{
    private readonly UnlockFeatureConfigData _configData = LoadResourceService.LoadCsv<UnlockFeatureConfigData>();

    public UnlockFeatureService()
    {
        this.Sub(MessageId.campaign_new_full_level_reached, (int fullLevel) => OnFullLevelUpdate(fullLevel));
        this.Sub(MessageId.campaign_new_level_reached, (int level) => OnLevelUpdate(level));
    }

    public static UnlockFeatureService Instance => Singleton.Of<UnlockFeatureService>();

    private static CampaignService Progress => PlayerService.CampaignService;

    public bool IsUnlocked(FeatureType featureType) => FirstUnmet(featureType) is null;

    public UnlockFeatureMessage GetUnlockFeatureData(FeatureType featureType) =>
        FirstUnmet(featureType) is { } unmet ? new(false, GetLocalizedUnlockMessage(unmet, featureType)) : new(true);

    /// <summary>
    /// Equality, not at least, keeps a feature from being announced again at every later full
    /// level.
    /// </summary>
    public void OnFullLevelUpdate(int currentFullLevel) =>
        Announce(full_level_reached, condition => condition.conditionId == currentFullLevel);

    /// <summary>
    /// Timelines are compared before levels: for timeline 2, level 5, progress at timeline 3, level
    /// 1 passes, but timeline 2, level 4 does not. A condition of any other kind counts as met.
    /// </summary>
    private static bool IsMeetCondition(UnlockFeatureConditionCsv condition, FeatureType featureType) =>
        condition.unlockCondition switch
        {
            level_reached =>
                (Progress.Timeline, Progress.Level).CompareTo((condition.conditionValue, condition.conditionId)) >= 0,
            full_level_reached => Progress.FullLevel >= FullLevelNeeded(condition, featureType),
            _ => true,
        };

    /// <summary>The remote configuration may move the cards, the balls and the dungeons to another full level.</summary>
    private static int FullLevelNeeded(UnlockFeatureConditionCsv condition, FeatureType featureType)
    {
        int? remote = featureType switch
        {
            FeatureType.dungeons or FeatureType.dungeon_gem => CheatOverrides.Read(RemoteConfigParam.DUNGEON_UNLOCK_FULL_LEVEL),
            FeatureType.card => CheatOverrides.Read(RemoteConfigParam.CARD_UNLOCK_FULL_LEVEL),
            FeatureType.ball => CheatOverrides.Read(RemoteConfigParam.BALL_UNLOCK_FULL_LEVEL),
            _ => null,
        };
        // A remote value that fails the check gives way to the authored one. With 4 authored and 6
        // accepted from remote, the feature opens at 6.
        return remote is { } fullLevel && GameplayHelper.CheckRemoteValue(fullLevel) ? fullLevel : condition.conditionId;
    }

    private static string GetLocalizedUnlockMessage(UnlockFeatureConditionCsv unmet, FeatureType featureType)
    {
        if (unmet.unlockCondition == level_reached)
            return LocalizeService.GetLocalizedString(LocalizeConstant.UNLOCK_AT_LEVEL, unmet.conditionId, unmet.conditionValue);
        // Uses the same threshold as IsMeetCondition, so the text names the point at which the
        // feature really opens, even when the remote value moved it.
        CampaignHelper.GetTimelineAndAge(FullLevelNeeded(unmet, featureType), out var timeline, out var age);
        var ageName = CampaignTexts.AgeName(Progress.GetMapType(age));
        return LocalizeService.GetLocalizedString(LocalizeConstant.UNLOCK_AT_FULL_LEVEL, ageName, timeline);
    }

    private UnlockFeatureConditionCsv? FirstUnmet(FeatureType featureType)
    {
        // A feature without a row has no conditions to fail, so it is open. With several unmet,
        // the first in the row's order decides the text.
        foreach (var condition in _configData.TryGetUnlockFeatureData(featureType, out var row) ? row.conditions : [])
        {
            if (!IsMeetCondition(condition, featureType))
                return condition;
        }

        return null;
    }

    /// <summary>
    /// Levels count within a timeline, so the same level number in another timeline must not match.
    /// </summary>
    private void OnLevelUpdate(int level) =>
        Announce(level_reached, condition => condition.conditionId == level && condition.conditionValue == Progress.Timeline);

    /// <summary>
    /// A row needs a condition of this kind reached just now, and all its others met too. If a
    /// feature needs both a full level and a level, whichever is reached last announces it; the
    /// earlier one is stopped by IsUnlocked.
    /// </summary>
    private void Announce(UnlockFeatureConditionType kind, Func<UnlockFeatureConditionCsv, bool> isJustReached)
    {
        List<FeatureType> opened =
        [
            .. from row in _configData.GetUnlockFeatureDataByConditionType(kind)
               where row.conditions.Any(condition => condition.unlockCondition == kind && isJustReached(condition))
               where IsUnlocked(row.featureType)
               select row.featureType,
        ];
        // Listeners are not called with an empty list.
        if (opened.Count > 0)
            this.Pub(MessageId.unlock_feature_has_new_unlocked, opened);
    }
}
