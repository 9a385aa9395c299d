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

/// <summary>Shows while a card choice chest is held.</summary>
public sealed class ChoiceChestCardCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.choice_chest_card_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.CardService.IsHaveChoiceChestCanUse());
}

/// <summary>Shows while a card mimic chest is held.</summary>
public sealed class MimicChestCardCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.mimic_chest_card_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.CardService.IsHaveMimicChestCanUse());
}
