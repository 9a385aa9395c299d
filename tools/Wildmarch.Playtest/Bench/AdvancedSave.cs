using Campaign;
using Collectible;

namespace Wildmarch.Playtest;

/// <summary>The save of a player who has unlocked every feature and offer, and owns most balls and cards.</summary>
internal static class AdvancedSave
{
    private const int Draws = 300;

    public static void Write(string folder)
    {
        using var game = new GameDriver(dataDirectory: folder);
        game.UnlockAllPacks();
        foreach (var service in (ICollectibleService[])[PlayerService.BallService, PlayerService.CardService])
        {
            GameDriver.Summon(service, Draws);
            GameDriver.GrantChests(service, choice: RarityType.rare);
        }

        game.ReachAge(timeline: 6, age: 2, level: 60);
        CampaignStage.Buy(CampaignUpgradeType.character_number, toLevel: 8);
        game.Run(2);
    }
}
