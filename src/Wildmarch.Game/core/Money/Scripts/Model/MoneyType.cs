namespace Money;

/// <summary>The player's balances. Keys are balances like gold and gems.</summary>
public enum MoneyType
{
    none = -1,
    gold = 0,
    gem = 1,
    gem_dungeon_key = 2,
    key_card = 3,
    key_ball = 4,
}
