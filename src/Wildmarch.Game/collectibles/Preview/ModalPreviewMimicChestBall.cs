namespace Preview;

/// <summary>The preview of a mimic chest of balls.</summary>
public sealed class ModalPreviewMimicChestBall() : ModalPreviewMimicChest(PlayerService.BallService);
