/*
 * Adds the value of each earning to the quest's progress when its money type matches the target.
 */
namespace Quest;

/// <summary>Adds up the earnings of one money.</summary>
public sealed class QuestCollectMoney : QuestBase
{
    private MoneyType _moneyType;

    public override QuestType QuestType => QuestType.collect_money;

    public override string GetDescription(bool showProgress = true) =>
        Describe(_moneyType, PlayerQuest.QuestProgress, showProgress);

    protected override void RegisterEvents() => Listen<MoneyMessage>(MessageId.money_earn, OnEarn);

    protected override void TriggerAfterInitData() => _moneyType = (MoneyType)QuestData.targetId;

    private void OnEarn(MoneyMessage earned)
    {
        if (earned.type != _moneyType)
            return;
        // Late earnings do not fit an integer.
        var target = QuestData.requireNumber;
        // One earning adds at most the target: with a target of 500, earning 2,000 adds 500 and
        // earning 120 adds 120. Only values below the target are converted.
        UpdateProgress(earned.value >= new BigNumber(target) ? target : earned.value.GetValueInInteger());
    }
}
