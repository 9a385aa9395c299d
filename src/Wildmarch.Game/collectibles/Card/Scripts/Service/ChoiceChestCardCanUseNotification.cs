using Notification;

namespace Card;

/// <summary>Shows while a card choice chest is held.</summary>
public sealed class ChoiceChestCardCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.choice_chest_card_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.CardService.IsHaveChoiceChestCanUse());
}
