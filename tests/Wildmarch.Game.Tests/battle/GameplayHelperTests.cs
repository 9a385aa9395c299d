/*
 * Checks static helpers and a config lookup of the battle with small hand-made inputs. The first
 * two tests need no running time; the last one steps the clock to follow a scale animation on a
 * bare scene object.
 */
using Character;
using Gameplay;

namespace Wildmarch.Game.Tests;

/// <summary>The battle's shared helpers.</summary>
public sealed class GameplayHelperTests : BattleTest
{
    [Fact]
    public void Remote_full_levels_are_those_of_the_first_five_timelines()
    {
        // The samples sit on both sides of the bounds: 305 passes and 306 does not, 505 passes and
        // 601 does not.
        long[] values = [-101, 100, 101, 305, 306, 505, 600, 601, 1505];
        Assert.Equal([101, 305, 505], values.Where(GameplayHelper.CheckRemoteValue));
    }

    [Fact]
    public void Missing_rows_fall_back_to_the_last_and_an_unknown_character_has_no_attack()
    {
        // The row 201 is written before 101, so the expected 10 * 2 = 20 shows that the highest
        // key stands in for the missing 1505, not the row added last.
        var config = new GameplayConfigData
        {
            cloneHolderFullLevelMultiplierMap = { [201] = new() { multiplier = 2 }, [101] = new() { multiplier = 1 } },
        };
        Assert.Equal(20, config.GetCloneHolderValueCalculated(1505, new BigNumber(10)).GetValueInInteger());
        Assert.Equal(Attack(FirstCharacter, 5), Attack(FirstCharacter, 7));
        Assert.False(Attack(9999, 1).IsGreaterThanZero());

        static BigNumber Attack(int id, int level) => GameplayHelper.GetCharacterStats(id, level).GetStat(StatType.attack);
    }

    [Fact]
    public void Overlapping_punches_restart_and_settle_at_the_normal_size()
    {
        var transform = Scene.Current.AddChild("hit").Transform;
        GameplayHelper.TakeDamageScale(transform);
        Run(0.05f);
        Assert.True(transform.LocalScale.X > 1);
        // The second punch lands while the first still has the object enlarged. It must go back to
        // size one first, or repeated hits would add up and leave the object too big.
        GameplayHelper.TakeDamageScale(transform);
        Assert.Equal(Vector3.One, transform.LocalScale);
        Run(0.3f);
        Assert.Equal(Vector3.One, transform.LocalScale);
    }
}
