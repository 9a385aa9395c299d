/*
 * Compares strictly, so with TargetId 3 it fails while Timeline is 3 and holds from 4 on, tested
 * at each new full level.
 */
namespace Unlocker;

/// <summary>Holds once that timeline has been completed.</summary>
public sealed class UnlockerPassTimelineX : Unlocker
{
    public override UnlockerType UnlockerType => UnlockerType.pass_time_line_x;

    protected override bool Holds => PlayerService.CampaignService.Timeline > TargetId;

    protected override void RegisterEvents() => CheckOn(MessageId.campaign_new_full_level_reached);
}
