/*
 * Reports unlocks, upgrades and battles with their level and age through TrackUnlessDeveloper,
 * while level starts are also offered to TrackMilestone with their own target list.
 */
using static Tracking.FirebaseEventName;

namespace Tracking;

/// <summary>The events of the campaign.</summary>
public sealed class FirebaseCampaignTracker : Tracker<FirebaseCampaignTracker>
{
    private readonly int[] _levelTarget = [5, 7, 10, 15, 20, 25, 30];

    public void LogUnlockEra(int age, int timeLine) => TrackUnlessDeveloper(UNLOCK_AGE, Age(age, timeLine));

    public void LogUpgradeCharacter(UpgradeType upgradeType, int level, int age, int timeLine) =>
        TrackUnlessDeveloper(UPGRADE_MONSTER, (FirebaseParam.UPGRADE_TYPE, $"{upgradeType}"), Level(level), Age(age, timeLine));

    public void LogStartBattle(int level, int age, int timeLine) =>
        TrackUnlessDeveloper(START_LEVEL, Level(level), Age(age, timeLine));

    public void LogStartLevelX(int number) => TrackMilestone(START_LEVEL_X, number, _levelTarget);

    /// <summary>
    /// Coin and attack speed are sent as text, but attack range is passed as a number. The method
    /// takes age before timeline, unlike the rewarded-ad event.
    /// </summary>
    public void LogEndBattle(int level, int age, int timeLine, int coin, float attackSpeed, float attackRange) =>
        TrackUnlessDeveloper(
            END_LEVEL, Level(level), Age(age, timeLine), (FirebaseParam.COIN, $"{coin}"),
            (FirebaseParam.ATTACK_SPEED, $"{attackSpeed}"), (FirebaseParam.ATTACK_RANGE, attackRange));
}
