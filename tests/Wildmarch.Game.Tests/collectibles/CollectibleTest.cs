using Ball;
using Collectible;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>The running game, and what the tests of balls and cards ask of it.</summary>
public abstract class CollectibleTest : GameTest
{
    public static TheoryData<ResourceType> BothKinds => [ResourceType.ball, ResourceType.card];

    protected static BallService Balls => PlayerService.BallService;

    protected static ICollectibleService ServiceOf(ResourceType kind) => GameDriver.ServiceOf(kind);

    protected static void Grant(ResourceType type, int id, int number) => ResourceService.Add(new ResourceItem(type, id, number));

    /// <summary>The copies held of all items together.</summary>
    protected static int Copies(ICollectibleService service) => service.GetOwnedSorted().Sum(item => item.Number);

    protected static IEnumerable<RarityType> Rarities(ICollectibleService service, ResultCodeWithRewards result) =>
        result.rewards.Select(reward => service.Config.GetItemRarityType(reward.ResourceId));

    protected void UnlockBalls() => Game.ReachAge(timeline: 1, age: 4, level: 15);
}
