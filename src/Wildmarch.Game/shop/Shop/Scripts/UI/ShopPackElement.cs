namespace Shop;

/// <summary>A pack cell that shows its rewards on the pack's own banner.</summary>
public sealed class ShopPackElement : ShopPackBase
{
    private SceneObject? _shopPackBanner;

    protected override void LoadRewards()
    {
        _shopPackBanner?.SetActive(false);
        _shopPackBanner?.Destroy();
        _shopPackBanner = LoadResourceService.LoadAsset<Template>(ShopConstant.BANNER_PREFIX + playerShop.PackData.packName)
            ?.Create(Transform);
        _shopPackBanner?.Transform.MoveToFirst();
        _shopPackBanner?.Get<ShopPackBanner>()?.InitData(playerShop.PackData);
    }
}
