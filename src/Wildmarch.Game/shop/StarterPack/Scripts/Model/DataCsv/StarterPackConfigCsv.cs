namespace StarterPack;

/// <summary>One starter pack of the table.</summary>
public record struct StarterPackConfigCsv()
{
    /// <summary>Also the text key of its name and the name of its background.</summary>
    public string gameProductId = "";

    public int limit;

    /// <summary>Counted from 1; it picks the window's colours.</summary>
    public int order;

    public StarterDailyRewardCsv[] dailyReward = [];

    [CsvColumnIgnore]
    public SortedDictionary<int, StarterDailyRewardCsv> dailyRewardMap { get; private set; } = [];

    public void InitData()
    {
        dailyRewardMap = [];
        foreach (var reward in dailyReward)
            dailyRewardMap[reward.day] = reward;
    }

    public readonly List<ResourceItem> GetDailyReward(int day) => dailyRewardMap[day].GetRewards();

    public readonly List<ResourceItem> GetAllRewards() => [.. dailyRewardMap.Values.SelectMany(day => day.GetRewards())];
}
