namespace Campaign;

/// <summary>The unit of gold of a full level: what a pick-up or a tower drops.</summary>
public sealed class CampaignGoldDropData
{
    public int level;
    [CsvColumnFormat("gold_{0}")] public Unit goldDrop;
}
