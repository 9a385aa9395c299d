namespace Diary;

/// <summary>The state of one milestone of a track.</summary>
public enum RewardStatus
{
    none = -1,
    locking = 0,
    can_claim = 1,
    claimed = 2,
}
