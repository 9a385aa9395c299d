using Notification;

namespace Collectible;

/// <summary>The names and refusals of one kind of chest of a collection.</summary>
public sealed record ChestRules(
    ResourceType Resource, ModalType Modal, MessageId Used, NotificationType Badge, int NoneCode, int TooFewCode);
