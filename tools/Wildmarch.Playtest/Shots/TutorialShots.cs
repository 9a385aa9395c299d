/*
 * Builds one shot for each hand in the table, each staged on its own game. A shot gives the
 * newcomer gold and a lost battle, reopens the menu, plays through the earlier ages, then follows
 * hands up to the one it is named after and leaves that one showing.
 */
namespace Wildmarch.Playtest;

/// <summary>Every hand that a new player meets, in order.</summary>
internal sealed class TutorialShots : IShotSet
{
    /// <summary>The hands of each age.</summary>
    private static readonly string[][] s_hands =
    [
        ["upgrade"],
        ["collect", "summon-card", "dungeon-tab", "dungeon", "dungeon-enter"],
        ["collect-again", "ball-tab", "summon-ball", "pick-ball", "equip-ball"],
        ["boosters", "free-booster"],
        ["diary"],
    ];

    public IEnumerable<Shot> Shots =>
        s_hands.SelectMany((hands, age) => hands.Select((name, taps) => new Shot($"tutorial-{age + 1}-{taps + 1}-{name}", game =>
        {
            var player = new Newcomer(game);
            PlayerService.TutorialService.OnFirstTimeShowExtraMonsterAds();
            PlayerService.TutorialService.OnFirstTimeShowBallAds();
            PlayerService.MoneyService.AddMoney(MoneyType.gold, 120);
            PlayerService.CampaignService.OnLoseBattle(BigNumber.Zero);
            game.ReopenMainMenu();
            // Indexes count from 0 but names from 1: "tutorial-2-3-dungeon-tab" has age 1 and taps
            // 2, so it follows 1 hand, clears the first age, follows 2 more and waits for the
            // third.
            foreach (var earlier in s_hands[..age])
            {
                Follow(player, earlier.Length);
                player.ClearAge();
            }

            Follow(player, taps);
            _ = player.WaitForHand() ?? throw new PlaytestException("No hand shows.");
        })));

    private static void Follow(Newcomer player, int taps)
    {
        for (var i = 0; i < taps; i++)
            player.FollowHand();
    }
}
