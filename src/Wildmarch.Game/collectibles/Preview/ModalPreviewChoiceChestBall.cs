namespace Preview;

/// <summary>The preview of a choice chest of balls.</summary>
public sealed class ModalPreviewChoiceChestBall() : ModalPreviewChoiceChest(PlayerService.BallService);
