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
            ResourceService.AddMoney(service.Kind.Key, new BigNumber(Draws));
            for (var drawn = 0; drawn < Draws; drawn += CollectibleConstant.MAX_CARD_SUMMON_ONE_TIME)
                service.SummonByKey();
            ResourceService.Add(new ResourceItem(service.Kind.ChoiceChest.Resource, (int)RarityType.rare, 2));
            ResourceService.Add(new ResourceItem(service.Kind.MimicChest.Resource, (int)RarityType.epic, 5));
        }

        game.ReachAge(timeline: 6, age: 2, level: 60);
        CampaignStage.Buy(CampaignUpgradeType.character_number, toLevel: 8);
        game.Run(2);
    }
}
