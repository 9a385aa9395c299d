/*
 * Gives TutorialSummonUpdater the card screen, the message of a successful summon and the service
 * whose summon number becomes the progress.
 */
using Card;
using Collectible;

namespace Tutorial;

/// <summary>Has the player summon cards.</summary>
public sealed class TutorialSummonCardUpdater()
    : TutorialSummonUpdater<ScreenCard>(ScreenType.screen_cards, MessageId.card_summon_success)
{
    public override TutorialType TutorialType => TutorialType.summon_card;

    protected override ICollectibleService Service => PlayerService.CardService;
}
