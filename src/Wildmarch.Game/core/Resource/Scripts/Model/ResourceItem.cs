namespace Resource;

/// <summary>One grant or cost.</summary>
public sealed class ResourceItem(ResourceType resourceType, int resourceId, BigNumber amount)
{
    public ResourceItem(ResourceType resourceType, int resourceId, int amount)
        : this(resourceType, resourceId, new BigNumber(amount)) { }

    public ResourceType ResourceType { get; set; } = resourceType;

    /// <summary>The money type, the id of the card or ball, or the rarity of the chest.</summary>
    public int ResourceId { get; set; } = resourceId;

    public BigNumber ResourceBigNumber { get; set; } = amount;

    public static ResourceItem OfMoney(MoneyType type, BigNumber amount) => new(ResourceType.money, (int)type, amount);

    public ResourceItem Clone() => new(ResourceType, ResourceId, ResourceBigNumber);
}
