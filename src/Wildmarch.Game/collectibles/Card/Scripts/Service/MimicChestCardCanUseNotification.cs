using Notification;

namespace Card;

/// <summary>Shows while a card mimic chest is held.</summary>
public sealed class MimicChestCardCanUseNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.mimic_chest_card_can_use;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.CardService.IsHaveMimicChestCanUse());
}
