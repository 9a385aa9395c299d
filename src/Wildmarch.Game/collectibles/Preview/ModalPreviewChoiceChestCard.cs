namespace Preview;

/// <summary>The preview of a choice chest of cards.</summary>
public sealed class ModalPreviewChoiceChestCard() : ModalPreviewChoiceChest(PlayerService.CardService);
