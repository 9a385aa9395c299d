/*
 * Gathers the effects of the campaign, booster, card and ball services into one list and indexes
 * it twice, by target and by type. The constructor builds both indexes, then subscribes to the
 * messages that tell of a change in a source. Such a message leads to a full rebuild, which ends
 * by publishing effect_passive_changed. Query results are separate lists, so a caller that keeps
 * one must ask again after that message.
 */
using Campaign;
using Character;

namespace Effect;

/// <summary>
/// The passive effects that hold for every run: campaign upgrades, active boosters, owned cards and owned balls.
/// </summary>
public sealed class EffectService
{
    private ILookup<CharacterType, EffectData> _effectByTargetMap;
    private ILookup<EffectType, EffectData> _effectByTypeMap;

    public EffectService()
    {
        (_effectByTargetMap, _effectByTypeMap) = Build();
        this.Sub(MessageId.campaign_upgrade_success, (CampaignUpgradeType upgradeType) => OnCampaignUpgrade(upgradeType));
        this.Sub(MessageId.booster_trigger_change, Rebuild);
        this.Sub(MessageId.card_new_owned, Rebuild);
        this.Sub(MessageId.card_enhanced, Rebuild);
        this.Sub(MessageId.ball_new_owned, Rebuild);
        this.Sub(MessageId.ball_enhanced, Rebuild);
    }

    /// <summary>
    /// A lookup gives an empty sequence for an unknown key, so an effect type without entries
    /// yields an empty list, not null.
    /// </summary>
    public List<EffectData> GetEffectData(EffectType effectType) => [.. _effectByTypeMap[effectType]];

    public List<EffectData> GetEffectData(CharacterType effectTarget) => [.. _effectByTargetMap[effectTarget]];

    public List<EffectData> GetEffectData(CharacterType effectTarget, EffectType effectType) =>
        [.. _effectByTypeMap[effectType].Where(effect => effect.effectTarget == effectTarget)];

    /// <summary>Collects the effects anew and announces that. The campaign calls it when it resets its upgrades.</summary>
    public void Rebuild()
    {
        (_effectByTargetMap, _effectByTypeMap) = Build();
        // Sent only once both lookups are replaced, so a listener that queries at once gets the
        // new effects.
        this.Pub(MessageId.effect_passive_changed);
    }

    private void OnCampaignUpgrade(CampaignUpgradeType upgradeType)
    {
        // Other upgrade types cause neither a rebuild nor a message.
        if (upgradeType is CampaignUpgradeType.attack or CampaignUpgradeType.income)
            Rebuild();
    }

    private static (ILookup<CharacterType, EffectData>, ILookup<EffectType, EffectData>) Build()
    {
        List<EffectData> effects =
        [
            .. PlayerService.CampaignService.GetCampaignUpgradeBuff(),
            .. PlayerService.BoosterService.GetBoosterEffectSummary(),
            .. PlayerService.CardService.GetCardBuffEffectsSummary(),
            .. PlayerService.BallService.GetBallOwnedEffectsSummary(),
        ];
        return (effects.ToLookup(effect => effect.effectTarget), effects.ToLookup(effect => effect.effectType));
    }
}
