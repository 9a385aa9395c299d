namespace VipPack;

/// <summary>One VIP pack of the table.</summary>
public sealed class VipPackConfigCsv
{
    public string gameProductId = "";

    /// <summary>The takes allowed in a day.</summary>
    public int limit;

    /// <summary>The text key of its name.</summary>
    public string packName = "";

    public ResourceItemCsv2[] rewards = [];

    public List<ResourceItem> GetRewards() => rewards.ToResourceItems();
}
