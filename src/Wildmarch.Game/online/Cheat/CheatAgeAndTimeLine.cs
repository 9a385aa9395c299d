using Campaign;

namespace Cheat;

/// <summary>Moves the campaign to a full level: timeline times 100, plus age.</summary>
public sealed class CheatAgeAndTimeLine : CheatValueWidget
{
    protected override void Apply(int value)
    {
        CampaignHelper.GetTimelineAndAge(value, out var timeline, out var age);
        if (age > CampaignConstant.MAX_AGE_ID)
        {
            UIService.ShowToastNotification("age greater than max value");
        }
        else if (timeline > CampaignConstant.MAX_TIMELINE)
        {
            UIService.ShowToastNotification("time line greater than max value");
        }
        else
        {
            // There are no fighters before the first age or timeline, and the position is saved.
            PlayerService.CampaignService.CheatTimeLineAndAge(Math.Max(age, CampaignConstant.MIN_AGE_ID), Math.Max(timeline, 1));
            ReopenCampaignAndBar();
        }
    }
}
