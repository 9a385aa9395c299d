/*
 * Checks at which point of the campaign features unlock, what a locked one tells the player, and
 * which message announces the opening. Most tests replace entries of the shared table through
 * Define and move the campaign with Reach, and one plays the real table battle by battle.
 * Announcements must be called before the progress it is to record. Ages are written as full
 * levels, timeline times 100 plus age, so 203 is age 3 of timeline 2.
 */
using Cheat;
using UnlockFeature;
using static UnlockFeature.UnlockFeatureConditionType;

namespace Wildmarch.Game.Tests;

/// <summary>When features open, and how that is announced.</summary>
public sealed class UnlockFeatureTests : ServicesTest
{
    private static UnlockFeatureConfigData Table => LoadResourceService.LoadCsv<UnlockFeatureConfigData>();

    private static UnlockFeatureService Features => UnlockFeatureService.Instance;

    [Theory]
    [InlineData(1, 9, false)]
    [InlineData(2, 4, false)]
    [InlineData(2, 5, true)]
    [InlineData(3, 1, true)]
    public void A_level_counts_in_its_own_timeline_and_every_later_one_passes(int timeline, int level, bool isOpen)
    {
        // Level 5 of timeline 2: level 9 of timeline 1 is too early, while level 1 of timeline 3
        // is enough.
        Define(FeatureType.shop, new UnlockFeatureConditionCsv(level_reached, 5, 2));
        Reach(timeline, 1, level);

        Assert.Equal(isOpen, Features.IsUnlocked(FeatureType.shop));
    }

    [Theory]
    [InlineData(102, 2)]
    [InlineData(0, 4)]
    [InlineData(106, 4)]
    [InlineData(612, 4)]
    public void A_remote_threshold_holds_only_while_it_names_a_real_age(int remote, int opensAtAge)
    {
        Define(FeatureType.card, new UnlockFeatureConditionCsv(full_level_reached, 104, 0));
        // The table says 104, age 4. A remote 102 moves this to age 2, but 0, 106 and 612 name no
        // real age and leave it at 4.
        CheatOverrides.Set(RemoteConfigParam.CARD_UNLOCK_FULL_LEVEL, remote);

        Reach(1, opensAtAge - 1, 1);
        Assert.False(Features.IsUnlocked(FeatureType.card));
        Reach(1, opensAtAge, 1);
        Assert.True(Features.IsUnlocked(FeatureType.card));
    }

    [Fact]
    public void A_feature_tells_its_first_unmet_condition_and_is_announced_once_with_its_last()
    {
        Table.unlockFeatureMap.Clear();
        // The repeated last condition must not lead to a second announcement, and the diary has no
        // conditions at all.
        Define(FeatureType.booster, new(full_level_reached, 203, 0), new(level_reached, 14, 2), new(level_reached, 14, 2));
        Define(FeatureType.diary);
        var announced = Announcements();

        Assert.Matches("Tidal.*2|2.*Tidal", Features.GetUnlockFeatureData(FeatureType.booster).UnlockLocalizedMessage);
        // Meets 203 but stops one level short of 14, so the message moves on to the level
        // condition.
        Reach(2, 3, 13);
        Assert.Contains("14", Features.GetUnlockFeatureData(FeatureType.booster).UnlockLocalizedMessage);
        Assert.Empty(announced);

        // Even a lost battle raises the level, here from 13 to 14, which meets the last condition.
        PlayerService.CampaignService.OnLoseBattle(BigNumber.Zero);
        Assert.Equal([FeatureType.booster], Assert.Single(announced));
        Assert.Null(Features.GetUnlockFeatureData(FeatureType.booster).UnlockLocalizedMessage);
        // A feature without conditions is open, and so is the shop, which is missing from the
        // table.
        Assert.True(Features.IsUnlocked(FeatureType.diary) && Features.IsUnlocked(FeatureType.shop));
    }

    // Nothing but its announcement lifts a lock or opens a tutorial while the game runs, so none may open silently.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(10)]
    public void The_real_table_announces_every_feature_as_it_opens_within_a_timeline_and_a_half(int runsPerAge)
    {
        var announced = Announcements();
        for (var run = 1; PlayerService.CampaignService.FullLevel < 203; run++)
        {
            // One battle in runsPerAge is won and the others are lost, so ages are cleared at
            // different levels.
            if (run % runsPerAge == 0)
                PlayerService.CampaignService.OnWinBattle();
            else
                PlayerService.CampaignService.OnLoseBattle(BigNumber.Zero);
            // Compared after each battle, so a late announcement fails at once. A repeated one
            // fails too, as it makes the second list longer.
            Assert.Equal(
                Table.unlockFeatureMap.Keys.Where(Features.IsUnlocked).Order(), announced.SelectMany(list => list).Order());
        }

        Assert.All(Enum.GetValues<FeatureType>(), feature => Assert.True(Features.IsUnlocked(feature)));
    }

    private static void Reach(int timeline, int age, int level)
    {
        PlayerService.CampaignService.CheatTimeLineAndAge(age, timeline);
        PlayerService.CampaignService.CheatLevel(level);
    }

    /// <summary>
    /// The list returned keeps growing as messages arrive, with one inner list for each message.
    /// </summary>
    private static List<List<FeatureType>> Announcements()
    {
        List<List<FeatureType>> announced = [];
        Features.Sub(MessageId.unlock_feature_has_new_unlocked, (List<FeatureType> features) => announced.Add(features));
        return announced;
    }

    private static void Define(FeatureType feature, params UnlockFeatureConditionCsv[] conditions) =>
        Table.unlockFeatureMap[feature] = new UnlockFeatureCsv { featureType = feature, conditions = conditions };
}
