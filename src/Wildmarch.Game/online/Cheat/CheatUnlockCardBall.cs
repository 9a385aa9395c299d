/*
 * Gives cards and balls a field and button each, both leading through WithInteger to
 * OverrideUnlock. That rejects a level which fails the remote-value check, or else stores it and
 * reopens the campaign and bar. The static properties read the same stored values back.
 */
namespace Cheat;

/// <summary>Overrides the full levels at which cards and balls open.</summary>
public sealed class CheatUnlockCardBall : CheatWidget
{
    public required TextInput valueInputCard;
    public required Button setCardBtn;
    public required TextInput valueInputBall;
    public required Button setBallBtn;

    public static bool IsCheatUnlockCard => CheatOverrides.Find(RemoteConfigParam.CARD_UNLOCK_FULL_LEVEL) is not null;
    /// <summary>
    /// Gives 0 when nothing is overridden; IsCheatUnlockCard tells the cases apart.
    /// </summary>
    public static int FullLevelCard => CheatOverrides.Find(RemoteConfigParam.CARD_UNLOCK_FULL_LEVEL) ?? 0;
    public static bool IsCheatUnlockBall => CheatOverrides.Find(RemoteConfigParam.BALL_UNLOCK_FULL_LEVEL) is not null;
    public static int FullLevelBall => CheatOverrides.Find(RemoteConfigParam.BALL_UNLOCK_FULL_LEVEL) ?? 0;

    protected override void OnCreate()
    {
        setCardBtn.Clicked += () =>
            WithInteger(valueInputCard, value => OverrideUnlock(RemoteConfigParam.CARD_UNLOCK_FULL_LEVEL, value));
        setBallBtn.Clicked += () =>
            WithInteger(valueInputBall, value => OverrideUnlock(RemoteConfigParam.BALL_UNLOCK_FULL_LEVEL, value));
    }
}
