using System.ComponentModel;
using Quest;

namespace Diary;

/// <summary>The player's diary.</summary>
public sealed class PlayerDiaryCollection : BasePlayerCollection
{
    /// <summary>The quests of every day opened so far.</summary>
    public Dictionary<int, PlayerQuest> DiaryQuests { get; set; } = [];

    public DateTime CreatedTime { get; set; }

    /// <summary>The countdown's time left as last looked at. Older files do not have it.</summary>
    [DefaultValue(null)]
    public TimeLeft CountdownLeft { get; set; } = new();

    public bool IsCreated { get; set; }

    public int DayOpen { get; set; }

    /// <summary>The midnight that began the date on which a day was last opened.</summary>
    public DateTime TimeRefreshNewDay { get; set; }

    /// <summary>One for each quest claimed.</summary>
    public int DiaryPoint { get; set; }

    public List<int> ListBonusRewardClaimed { get; set; } = [];

    public List<int> ListBonusRewardPremiumClaimed { get; set; } = [];

    public bool IsPurchasePremium { get; set; }

    public void UnlockFeatureDiary()
    {
        (IsCreated, CreatedTime, DayOpen, TimeRefreshNewDay) = (true, TimeService.CurrentTime, 1, TimeService.TodayMidnight);
        CountdownLeft = new TimeLeft();
    }

    public void OnNewDayRefresh() =>
        (DayOpen, TimeRefreshNewDay) = (Math.Min(DayOpen + 1, DiaryConstant.LAST_DAY), TimeService.TodayMidnight);

    public void OnClaimQuest() => DiaryPoint++;

    public void OnClaimNormalReward(int id) => ListBonusRewardClaimed.Add(id);

    public void OnClaimPremiumReward(int id) => ListBonusRewardPremiumClaimed.Add(id);

    public void OnPurchasePremium() => IsPurchasePremium = true;
}
