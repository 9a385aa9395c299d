using Collectible;

namespace Ball;

/// <summary>A ball that a choice chest offers.</summary>
public sealed class BallChestSelectElement : ChestSelectElement
{
    public required Image icon;

    public int BallId => ItemId;

    protected override void LoadPicture() => icon.Sprite = LoadIconService.LoadBallIcon(BallId);
}
