namespace Preview;

/// <summary>The preview of a mimic chest of cards.</summary>
public sealed class ModalPreviewMimicChestCard() : ModalPreviewMimicChest(PlayerService.CardService);
