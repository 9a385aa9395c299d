/*
 * Sends the entered level to OverrideUnlock, which checks and stores it, and exposes the stored
 * override through static properties.
 */
namespace Cheat;

/// <summary>Overrides the full level at which the dungeons open.</summary>
public sealed class CheatUnlockDungeon : CheatValueWidget
{
    public static bool IsCheatUnlockDungeon => CheatOverrides.Find(RemoteConfigParam.DUNGEON_UNLOCK_FULL_LEVEL) is not null;
    /// <summary>
    /// Is 0 without an override.
    /// </summary>
    public static int FullLevel => CheatOverrides.Find(RemoteConfigParam.DUNGEON_UNLOCK_FULL_LEVEL) ?? 0;

    protected override void Apply(int value) => OverrideUnlock(RemoteConfigParam.DUNGEON_UNLOCK_FULL_LEVEL, value);
}
