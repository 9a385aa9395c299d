/*
 * Turns ad happenings into analytics events through the helpers of its Tracker base. Watch counts
 * go to TrackMilestone with a target list, attempts and interstitial results go through
 * TrackUnlessCheater, and a completed rewarded ad goes through TrackUnlessDeveloper with its place
 * in the campaign.
 */
using static Tracking.FirebaseEventName;

namespace Tracking;

/// <summary>The events of advertisements.</summary>
public sealed class FirebaseAdsTracker : Tracker<FirebaseAdsTracker>
{
    private readonly int[] _interShowTarget = [1, 2, 3, 5, 7, 10, 12, 15, 20, 25];
    private readonly int[] _rewardedShowTarget = [1, 2, 3, 5, 7, 10, 15, 20];

    public void LogWatchInterX(int number) => TrackMilestone(WATCH_INTER_X, number, _interShowTarget);

    public void LogWatchRewardX(int number) => TrackMilestone(WATCH_REWARD_X, number, _rewardedShowTarget);

    public void LogCallAdRewarded() => TrackUnlessCheater(REWARDED_ATTEMPT);

    /// <summary>
    /// Takes the timeline before the age, while Age takes them the other way round; both are ints,
    /// so a swap would still compile.
    /// </summary>
    public void LogShowAdRewardSuccess(int timeLine, int age, int level, string adPlacement) =>
        TrackUnlessDeveloper(AF_REWARDED, Age(age, timeLine), Level(level), (FirebaseParam.ADS_REWARD_TYPE, adPlacement));

    public void LogCallAdInter() => TrackUnlessCheater(INTER_ATTEMPT);

    public void LogShowAdInterSuccess() => TrackUnlessCheater(AF_INTERS);

    public void LogFinishAdInter() => TrackUnlessCheater(INTER_FINISH);

    public void LogLoadFailAdInter() => TrackUnlessCheater(INTER_FAIL);
}
