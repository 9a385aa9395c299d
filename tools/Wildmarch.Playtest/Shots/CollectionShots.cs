/*
 * Lists named shots, each with a stage that brings the game to the moment to be pictured. ShotsOf
 * builds the same set for balls and for cards, with names such as collect-ball-odds. Most of its
 * stages go through Stocked, which fills the collection with Stock, opens its screen, runs the
 * shot's own step and settles the game. The remaining shots are written out one by one.
 */
using Ball;
using Collectible;
using Preview;

namespace Wildmarch.Playtest;

/// <summary>The ball and card screens and the windows around them.</summary>
internal sealed class CollectionShots : IShotSet
{
    private const int Draws = 70;

    public IEnumerable<Shot> Shots =>
    [
        .. ShotsOf(ResourceType.ball),
        .. ShotsOf(ResourceType.card),
        new("collect-card-details", game =>
        {
            Stock(game, ResourceType.card);
            // Index 0 needs at least one owned card, which the draws in Stock provide.
            UIService.OpenModal(ModalType.modal_card_detail, args: [PlayerService.CardService.GetOwnedSorted()[0].Id]);
            game.Settle();
        }),
        new("collect-ball-offer", game => game.ReachAge(timeline: 1, age: 2, level: 7)),
        new("collect-ball-in-battle", game =>
        {
            PlayerService.BallService.OnEarnBall(17, 1);
            game.OpenLevel(102, level: 7);
            game.StartRun();
            game.Run(3);
        }),
    ];

    private static IEnumerable<Shot> ShotsOf(ResourceType kind)
    {
        Shot Stocked(string name, Action<GameDriver, CollectionScreen> stage) => new($"collect-{kind}-{name}", game =>
        {
            stage(game, Stock(game, kind));
            game.Settle();
        });

        // The seconds count from the tap on the summon button, so the different values catch
        // different stages of a reveal.
        Shot Reveal(string name, float seconds) => Stocked(name, (game, screen) =>
        {
            game.Tap(screen.summons.summonX10Btn);
            game.Run(seconds);
        });

        // The id depends on the type: an item's own number for items, but a rarity for the two
        // chests.
        Shot Preview(string name, Func<CollectibleKind, ResourceType> type, int id) =>
            Stocked($"preview-{name}", (_, _) =>
                PreviewService.ShowPreviewItem(new ResourceItem(type(GameDriver.ServiceOf(kind).Kind), id, 1)));

        return
        [
            new($"collect-{kind}-empty", game =>
            {
                // This shot bypasses Stocked, since Stock would fill the collection that must show
                // empty.
                game.ReachAge(timeline: 1, age: 4, level: 15);
                game.OpenCollection(kind);
            }),
            Stocked("screen", (_, _) => { }),
            Stocked("odds", (game, screen) => game.Tap(screen.summons.rateBtn)),
            Stocked("buffs", (game, screen) => game.Tap(screen.summons.infoBtn)),
            Stocked("choice-chest", (game, _) =>
            {
                // The pattern names the ball and the card cell, so one step serves both kinds.
                // First throws when no such chest is there, which is why Stock grants chests.
                game.Tap(
                    Scene.FindAll<ChestElement>().First(cell => cell is ChoiceChestBallElement or Card.ChoiceChestCardElement));
                game.Tap(Scene.FindAll<ChestSelectElement>()[1]);
            }),
            Stocked("mimic-chest", (game, _) =>
                game.Tap(
                    Scene.FindAll<ChestElement>().First(cell => cell is MimicChestBallElement or Card.MimicChestCardElement))),
            Reveal("reveal-closed", 0.2f),
            Reveal("reveal-burst", 2),
            Reveal("reveal-open", 3.5f),
            Reveal("reveal-building", 2.8f),
            Preview("item", names => names.Resource, kind == ResourceType.ball ? 20 : 34),
            Preview("choice-chest", names => names.ChoiceChest.Resource, (int)RarityType.rare),
            Preview("mimic-chest", names => names.MimicChest.Resource, (int)RarityType.mythic),
        ];
    }

    private static CollectionScreen Stock(GameDriver game, ResourceType kind)
    {
        var service = GameDriver.ServiceOf(kind);
        GameDriver.Summon(service, Draws);
        // Items whose id divides by 3 are left as they were drawn, so 1 and 2 are enhanced and 3
        // is not.
        foreach (var item in service.GetOwnedSorted().Where(item => item.Id % 3 > 0))
            service.Enhance(item.Id);
        GameDriver.GrantChests(service, choice: RarityType.legendary);
        game.ReachAge(timeline: 2, age: 3, level: 30);
        ResourceService.AddMoney(service.Kind.Key, new BigNumber(25));
        ResourceService.AddMoney(MoneyType.gem, new BigNumber(2000));
        // The screen opens last, when items, chests, level and money are all in place.
        return game.OpenCollection(kind);
    }
}
