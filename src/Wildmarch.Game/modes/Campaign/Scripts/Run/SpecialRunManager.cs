using Character;
using Effect;

namespace Campaign;

/// <summary>A special level, whose objects come to meet the group. A win pays the tally out and does not clear the age.</summary>
public abstract class SpecialRunManager : CampaignRunManager
{
    protected override void OnOpenMode()
    {
        BuildLevel(GetCurrentLayout());
        this.Pub(MessageId.campaign_switch_mode_success);
    }

    protected override void OnGetEffect(EffectData effect)
    {
        base.OnGetEffect(effect);
        SoundService.Instance.PlaySound(SoundType.sound_buff);
        characterGroup.PlayVfxBuff();
    }

    protected override IEnumerable<CharacterBridge> GetBossVictims() => base.GetBossVictims().Reverse();

    protected override async GameTask PlayWin()
    {
        RecordWin(SoundType.sound_win, CountPaidRun);
        await WaitForResult();
        await OpenResult(isWin: true);
    }
}
