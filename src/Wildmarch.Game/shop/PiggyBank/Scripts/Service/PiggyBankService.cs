using Notification;

namespace PiggyBank;

/// <summary>Saves gems at the end of every run. Taking the bank pays them out and moves it up a level.</summary>
public sealed class PiggyBankService : PlayerServiceBase<PlayerPiggyBankCollection>
{
    private readonly PiggyBankConfigData _config = LoadResourceService.LoadCsv<PiggyBankConfigData>();

    public PiggyBankService() => CreateOrLoadPlayerCollection();

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_piggy;

    /// <summary>A run has added gems that the main menu's button has not shown yet.</summary>
    public bool PlayAnimAddGem { get; set; }

    /// <summary>
    /// A mark for whoever offers the bank unasked, kept for one launch. It is cleared when the bank becomes full.
    /// </summary>
    public bool ShowInSeason { get; set; }

    private PiggyBankConfigCsv Row => _config.GetPiggyBankConfig(Collection.Level).data;

    private int NextLevel => Collection.Level < _config.GetMaxLevelConfig() ? Collection.Level + 1 : Collection.Level;

    public int GetGemSaving() => Collection.GemSaving;

    public int GetPiggyBankLevel() => Collection.Level;

    public int GetMinValue() => Row.minActive;

    public int GetMaxValue() => Row.maxActive;

    public int GetMaxValueNextLevel() => _config.GetPiggyBankConfig(NextLevel).data.maxActive;

    public float GetFillAmount() => GetShareOfCapacity(GetGemSaving());

    public float GetShareOfCapacity(int gems) => GetMaxValue() > 0 ? (float)gems / GetMaxValue() : 0;

    public string GetGameProductId() => Row.gameProductId;

    public bool IsAtMaxValue() => GetGemSaving() >= GetMaxValue();

    public bool CanPurchasePiggy() => _config.GetPiggyBankConfig(Collection.Level).found && GetGemSaving() >= GetMinValue();

    public bool CheckBonusRewardCanActive(int level) => Collection.Level >= level;

    public bool CheckBonusRewardClaimed(int level) => Collection.LevelClaimed.Contains(level);

    public bool CanClaimBonusReward() =>
        _config.GetAllBonusLevel().Exists(level => CheckBonusRewardCanActive(level) && !CheckBonusRewardClaimed(level));

    public List<PiggyBankBonusRewardCsv> GetPiggyBankBonusRewardConfig() => [.. _config.PiggyBankBonusRewardMap.Values];

    public void OnSavingGem()
    {
        if (!TrySave(Row.gemPerCampaign))
            return;
        if (IsAtMaxValue())
            ShowInSeason = false;
        PushNotification();
        this.Pub(MessageId.piggy_bank_gem_saving_change);
        PlayAnimAddGem = true;
    }

    public void CheatSavingGem(int amount)
    {
        if (TrySave(amount))
            PushNotification();
    }

    /// <summary>Takes the bank. The window's button sees to it that the minimum is reached.</summary>
    public void OnPurchasePiggyBank()
    {
        var gems = ResourceItem.OfMoney(MoneyType.gem, new BigNumber(GetGemSaving()));
        ResourceService.Add(gems);
        UIService.ShowReward(gems);
        Collection.OnPurchasePiggyBank(NextLevel - Collection.Level);
        this.Pub(MessageId.piggy_bank_purchase);
        SavePlayerCollection();
        PushNotification();
        this.Pub(MessageId.piggy_bank_gem_saving_change);
    }

    /// <summary>The bonus cell's button sees to it that the level is reached.</summary>
    public ResultCodeWithRewards OnClaimBonusRewards(int level)
    {
        var result = new ResultCodeWithRewards();
        var (found, bonus) = _config.GetBonusRewardConfig(level);
        if (!found)
            return result.WithLogicCode(LogicCode.PIGGY_BANK_BONUS_REWARD_NOT_HAVE_DATA);
        if (CheckBonusRewardClaimed(level))
            return result.WithLogicCode(LogicCode.PIGGY_BANK_BONUS_REWARD_ALREADY_CLAIMED);

        Collection.OnClaimBonusReward(level);
        SavePlayerCollection();
        result.rewards = bonus.GetRewards();
        ResourceService.AddAll(result.rewards);
        PushNotification();
        return result;
    }

    private static void PushNotification() => NotificationService.Instance.PushNotification(NotificationType.piggy_bank_notice);

    private bool TrySave(int amount)
    {
        if (IsAtMaxValue())
            return false;
        Collection.OnSaveGem(Math.Min(GetMaxValue() - GetGemSaving(), amount));
        SavePlayerCollection();
        return true;
    }
}
