using Notification;
using UnlockFeature;

namespace Card;

/// <summary>Shows while cards are open and one has the fragments for its next level.</summary>
public sealed class CardCanEnhanceNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.card_can_enhance;

    public override ShowNotificationType GetNotification() =>
        NormalIf(UnlockFeatureService.Instance.IsUnlocked(FeatureType.card) && PlayerService.CardService.CheckCardsCanEnhance());
}
