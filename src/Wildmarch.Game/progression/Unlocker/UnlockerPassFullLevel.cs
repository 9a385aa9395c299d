namespace Unlocker;

/// <summary>Holds once that full level has been cleared.</summary>
public sealed class UnlockerPassFullLevel : Unlocker
{
    public override UnlockerType UnlockerType => UnlockerType.pass_full_level_x;

    protected override bool Holds => PlayerService.CampaignService.FullLevel > TargetId;

    protected override void RegisterEvents() => CheckOn(MessageId.campaign_new_full_level_reached);
}
