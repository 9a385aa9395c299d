/*
 * Stores the chosen layout option in CheatOverrides, so it lasts for this launch, then returns to
 * the campaign.
 */
using Gameplay;

namespace Cheat;

/// <summary>Overrides which set of layouts the campaign uses.</summary>
public sealed class CheatLevelDesign : CheatValueWidget
{
    public static bool IsCheatLevelDesign => CheatOverrides.Find(RemoteConfigParam.LEVEL_DESIGN_OPTION) is not null;
    /// <summary>
    /// Gives 0 without an override, so check IsCheatLevelDesign to tell that from a chosen 0.
    /// </summary>
    public static int Option => CheatOverrides.Find(RemoteConfigParam.LEVEL_DESIGN_OPTION) ?? 0;

    protected override void Apply(int value)
    {
        CheatOverrides.Set(RemoteConfigParam.LEVEL_DESIGN_OPTION, value);
        GameplayController.Instance.ReturnToCampaign();
    }
}
