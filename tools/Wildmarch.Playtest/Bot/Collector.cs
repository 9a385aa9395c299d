/*
 * Visits the card screen and, once unlocked, the ball screen, and spends there what the player
 * holds. Spend decides first which of the two gets the gems, then has Tend work through each
 * screen by taps, and finally equips the strongest ball. Every purchase goes through Use, which
 * clears the popups so that the next button can be reached.
 */
using Ball;
using Campaign;
using Card;
using Collectible;
using UnlockFeature;

namespace Wildmarch.Playtest;

/// <summary>
/// Spends the bot's gems, keys and mimic chests on cards and balls, enhances them, and equips the strongest ball.
/// </summary>
public sealed class Collector(GameDriver game, MenuWalker menus)
{
    private const int TenSummonsPrice = 900;

    /// <summary>Long enough for a collection screen to make its own selection.</summary>
    private const float Arrival = 1.2f;

    private static CardService Cards => PlayerService.CardService;

    private static BallService Balls => PlayerService.BallService;

    /// <summary>Starts on the main menu and ends on a collection screen.</summary>
    public void Spend()
    {
        if (!UnlockFeatureService.Instance.IsUnlocked(FeatureType.card))
            return;
        var hasBalls = UnlockFeatureService.Instance.IsUnlocked(FeatureType.ball);
        // Steers towards two card summons for each ball summon. With 30 card summons, 14 ball
        // summons send the gems to balls (28 < 30), but 15 send them to cards. It is settled
        // before Tend summons any cards.
        var gemsGoToBalls = hasBalls && 2 * Balls.GetSummonNumber() < Cards.GetSummonNumber();
        game.Tap(game.WaitFor<ActivityMainMenu>().upgradeFunctionBtn);
        Tend(game.WaitFor<ScreenCard>(), Cards, spendsGems: !gemsGoToBalls);
        if (!hasBalls)
            return;

        game.Tap(game.WaitFor<ActivityUpgradeFunctions>().ballBtn);
        var screen = game.WaitFor<ScreenBall>();
        Tend(screen, Balls, gemsGoToBalls);
        // Compares the attack values at each ball's present level from the same base of one, so a
        // levelled ball can beat a rarer one.
        var strongest = Balls.GetOwnedSorted()
            .MaxBy(ball => Balls.Config.GetBallAttackValue(ball.Id, ball.Level, BigNumber.One).GetValueInDouble());
        if (strongest is null || strongest.Id == Balls.GetBallEquippingId())
            return;
        // The detail panel's equip button acts on the selected ball, so the selection comes first.
        Select(screen, strongest.Id);
        game.Tap(screen.ballShowingDetail.equipBtn);
    }

    private static bool Holds(MoneyType money, int amount) => PlayerService.MoneyService.IsHaveEnoughMoney(money, amount);

    /// <summary>
    /// Chest and summons come before enhancing, so that fragments gained from them count. Each of
    /// them is used at most once a visit, even if more could be paid for.
    /// </summary>
    private void Tend(CollectionScreen screen, ICollectibleService service, bool spendsGems)
    {
        game.Run(Arrival);
        if (service.GetChestsSorted(ChestKind.mimic).Count > 0)
        {
            // The grid opens with the mimic chests.
            game.Tap(screen.rectParent.Object.GetInChildren<ChestElement>()!.clickBtn);
            Use(game.WaitFor<ModalMimicChest>().confirmBtn);
        }

        if (Holds(service.Kind.Key, 1))
            Use(screen.summons.summonByKey);
        if (spendsGems && Holds(MoneyType.gem, TenSummonsPrice))
            Use(screen.summons.summonX10Btn);
        // The filter runs as the loop reaches an item, after the earlier ones were enhanced. An
        // item rises by one tap a visit, even with fragments for more.
        foreach (var item in service.GetOwnedSorted().Where(service.HasFragmentsForLevel))
        {
            Select(screen, item.Id);
            Use(screen.Object.GetInChildren<ItemDetail>()!.enhanceBtn);
        }
    }

    /// <summary>
    /// Exactly one cell must carry the id; Single throws on none or several.
    /// </summary>
    private void Select(CollectionScreen screen, int itemId) =>
        game.Tap(screen.rectParent.Object.GetAllInChildren<ItemElement>().Single(cell => cell.ItemId == itemId).clickBtn);

    private void Use(Behaviour button)
    {
        game.Tap(button);
        menus.ClosePopups();
    }
}
