/*
 * Campaign progress is checked through PlayerService.CampaignService: where a win or a loss leaves
 * the player, what upgrades cost and when they reset, and what a first clear pays. The tests set a
 * place with the cheat calls, finish a battle through OnWinBattle or OnLoseBattle, then compare
 * tuples of the service's state and the held money. Several relaunch the game in between, so that
 * the expected values must come back from the save. Full levels join timeline and age as timeline
 * * 100 + age.
 */
using Campaign;
using Character;
using Effect;
using Wildmarch.Playtest;
using static Campaign.CampaignUpgradeType;

namespace Wildmarch.Game.Tests;

/// <summary>Progress, upgrades and first-clear rewards.</summary>
public sealed class CampaignServiceTests : GameTest
{
    /// <summary>
    /// Looked up at each access, so after a relaunch the tests read the service that PlayerService
    /// holds then.
    /// </summary>
    private static CampaignService Service => PlayerService.CampaignService;
    private static (int Timeline, int Age, int Level) Place => (Service.Timeline, Service.Age, Service.Level);
    private static double Gold => Held(MoneyType.gold).GetValueInDouble();

    /// <summary>
    /// A loss also raises the level, here from 7 to 8. Clearing age 5 of timeline 3 leads to 4, 1,
    /// 1, while age 5 of timeline 15 is the end and stays put.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 7, false, 1, 2, 8)]
    [InlineData(1, 2, 7, true, 1, 3, 8)]
    [InlineData(3, 5, 23, true, 4, 1, 1)]
    [InlineData(15, 5, 23, true, 15, 5, 23)]
    public void A_finished_run_moves_the_saved_progress(
        int timeline, int age, int level, bool clears, int toTimeline, int toAge, int toLevel)
    {
        // The age comes before the timeline in this call, the reverse of the test's own
        // parameters.
        Service.CheatTimeLineAndAge(age, timeline);
        Service.CheatLevel(level);

        if (clears)
            Service.OnWinBattle();
        else
            Service.OnLoseBattle(BigNumber.Zero);
        Game.Relaunch();

        Assert.Equal((toTimeline, toAge, toLevel), Place);
    }

    [Fact]
    public void Clearing_an_age_takes_gold_upgrades_and_their_buffs_and_announces_the_new_place()
    {
        CampaignStage.Buy(attack, 3);
        CampaignStage.Buy(income, 2);
        ResourceService.AddMoney(MoneyType.gold, new BigNumber(500f));
        Assert.Equal(
            [(EffectType.stat_change, (int)StatType.attack, 0.1f), (EffectType.gold_drop_change, 0, 0.1f)],
            PlayerService.EffectService.GetEffectData(CharacterType.hero)
                .Select(buff => (buff.effectType, buff.effectTargetId, buff.effectValue)));
        List<int> announced = [];
        this.Sub(MessageId.campaign_new_level_reached, (int level) => announced.Add(level));
        this.Sub(MessageId.campaign_new_full_level_reached, (int fullLevel) => announced.Add(fullLevel));

        Service.OnWinBattle();

        // Both messages write to one list, so their order counts too: level 2 first, then full
        // level 102 for timeline 1, age 2.
        Assert.Equal([2, 102], announced);
        Assert.Equal((0, 1), (Gold, Service.GetCampaignUpgradeLevel(attack)));
        Assert.Empty(PlayerService.EffectService.GetEffectData(CharacterType.hero));
    }

    [Fact]
    public void An_age_rewards_its_first_clear_only_even_across_a_relaunch()
    {
        Service.CheatTimeLineAndAge(5, 15);
        CampaignStage.Buy(attack, 2);
        var before = Gems;

        Service.OnWinBattle();
        var reward = Service.GetFullLevelRewardData(1505).reward[0].resourceValue;
        Assert.Equal((before + reward, true), (Gems, Service.CanShowFirstClearReward));
        Game.Relaunch();
        Service.OnWinBattle();

        Assert.Equal((before + reward, false), (Gems, Service.CanShowFirstClearReward));
        // The last age is not left by clearing it, so its upgrades stay.
        Assert.Equal(2, Service.GetCampaignUpgradeLevel(attack));
    }

    [Fact]
    public void An_upgrade_costs_its_exact_price_and_is_refused_without_gold_or_at_its_maximum()
    {
        var cost = Service.GetCampaignUpgradeCost(character_number, 1);
        // One short of the price must be refused; the single coin added below makes it exact and
        // leaves 0.
        ResourceService.AddMoney(MoneyType.gold, cost - BigNumber.One);
        var refusal = Service.OnEnhanceCampaignUpgrade(character_number);
        Assert.Equal((LogicCode.NOT_ENOUGH_RESOURCES, "gold"), (refusal.LogicCode, refusal.Param));

        ResourceService.AddMoney(MoneyType.gold, BigNumber.One);
        Assert.True(Service.OnEnhanceCampaignUpgrade(character_number).IsSuccess);
        Game.Relaunch();
        Assert.Equal((0, 2), (Gold, Service.GetCampaignUpgradeLevel(character_number)));

        // Four steps make one character level, so 16 steps give 1 + 16 / 4 = 5.
        CampaignStage.Buy(character_level, 16);
        Assert.Equal(LogicCode.CAMPAIGN_UPGRADE_AT_MAX_LEVEL, Service.OnEnhanceCampaignUpgrade(character_level).LogicCode);
        Assert.Equal(5, Service.GetCharacterLevel());
    }

    [Fact]
    public void Extra_fighters_do_not_come_back_when_the_next_timeline_reaches_their_level()
    {
        Service.CheatTimeLineAndAge(5, 1);
        Service.CheatLevel(2);
        Service.OnWatchAdsGetExtraMonster();
        Assert.True(Service.LevelHaveExtraMonster);

        // The win leads to timeline 2, level 1, and the loss raises that to level 2, the same
        // number the fighters were granted for.
        Service.OnWinBattle();
        Service.OnLoseBattle(BigNumber.Zero);

        Assert.Equal((2, false), (Service.Level, Service.LevelHaveExtraMonster));
    }

    /// <summary>
    /// Full level 101 has nothing before it and returns itself; 301 steps back to 205, the last age
    /// of timeline 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 101)]
    [InlineData(3, 1, 205)]
    [InlineData(3, 4, 303)]
    public void The_previous_full_level_crosses_timelines(int timeline, int age, int previous) =>
        Assert.Equal(previous, CampaignHelper.GetPreviousLevel(timeline, age));
}
