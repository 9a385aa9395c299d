/*
 * Stores the entered reward option under its remote key for this launch and returns to the
 * campaign.
 */
using Gameplay;

namespace Cheat;

/// <summary>Overrides which table rewards a cleared age.</summary>
public sealed class CheatWinAgeRewardRemote : CheatValueWidget
{
    public static bool IsCheatWinAgeReward => CheatOverrides.Find(RemoteConfigParam.WIN_AGE_REWARDS) is not null;
    /// <summary>
    /// The 0 fallback equals a possible override, so IsCheatWinAgeReward must decide.
    /// </summary>
    public static int Option => CheatOverrides.Find(RemoteConfigParam.WIN_AGE_REWARDS) ?? 0;

    protected override void Apply(int value)
    {
        CheatOverrides.Set(RemoteConfigParam.WIN_AGE_REWARDS, value);
        GameplayController.Instance.ReturnToCampaign();
    }
}
