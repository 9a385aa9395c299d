/*
 * Draws a quest's reward, text, progress and claim buttons into a QuestView, and passes a click to
 * the Claim of the derived class. LoadData sets the record and its table row, and Redraw paints
 * from those two. Progress messages of the owner's scope lead back to Redraw, so the record must
 * have been updated before the message goes out.
 */
using Ads;

namespace Quest;

/// <summary>A row that shows one quest with its reward and progress, and claims it.</summary>
public abstract class QuestElement(QuestMessageId updateMessage, AdPlacementType adPlacement) : UiBehaviour
{
    private PlayerQuest? _currentQuest;
    private QuestCsv? _questData;

    public required QuestView View { get; init; }

    /// <summary>
    /// Gives 0 until a quest has been loaded.
    /// </summary>
    public int QuestId => _currentQuest?.QuestId ?? 0;

    protected virtual bool FollowsProgress => true;

    protected virtual bool KeepsButtonsWhenClaimed => true;

    /// <summary>For a quest whose row has left the table, the cell keeps what it showed.</summary>
    public void LoadData(PlayerQuest playerQuest)
    {
        _currentQuest = playerQuest;
        if (FindRow(playerQuest.QuestId) is not (true, var row))
            return;
        _questData = row;
        View.itemReward.InitData(row.reward.ToResourceItem());
        View.questDescriptionTxt.Text = playerQuest.QuestBase?.GetDescription(showProgress: false) ?? "";
        Redraw();
    }

    protected abstract (bool found, QuestCsv data) FindRow(int questId);

    protected abstract ResultCode Claim(int questId);

    protected override void OnCreate()
    {
        View.claimBtn.Clicked += OnClickClaim;
        View.claimAdBtn.SetOnClickWatchAd(OnWatchAdsClaim, adPlacement);
        this.Sub(updateMessage, (int questId) => OnQuestUpdate(questId));
    }

    private void OnQuestUpdate(int questId)
    {
        // The scope is shared by the owner's quests, so messages about other ids are dropped here.
        if (questId == QuestId && FollowsProgress)
            Redraw();
    }

    private void Redraw()
    {
        // A message can arrive before LoadData has found a row.
        if (_currentQuest is null || _questData is null)
            return;
        LoadProgress(_currentQuest.QuestProgress, _questData.questData.requireNumber);
        LoadButtons(_currentQuest.QuestState, _questData.questAd);
    }

    private void LoadProgress(int progress, int required)
    {
        View.questProgressTxt.Text = $"{progress}/{required}";
        // The cast keeps the fraction: 3 of 4 fills 0.75, where integer division would give 0.
        // Progress may pass the target, so 12 of 10 gives 1.2.
        View.questProgressFillImg.FillAmount = (float)progress / required;
        View.questProgressFillMax.SetActive(progress >= required);
        View.holderRewardMax.SetActive(progress >= required);
    }

    private void LoadButtons(QuestState state, bool isAdQuest)
    {
        var isClaimable = state == QuestState.done_not_claim;
        // A claimed quest keeps a disabled button by default; when KeepsButtonsWhenClaimed is
        // false, both buttons go.
        var showsButton = state != QuestState.done || KeepsButtonsWhenClaimed;
        View.claimableObj.SetActive(isClaimable);
        View.claimedObj.SetActive(state == QuestState.done);
        View.claimBtn.SetActive(showsButton && !isAdQuest);
        View.claimAdBtn.SetActive(showsButton && isAdQuest);
        View.claimBtn.Interactable = View.claimAdBtn.adButton.Interactable = isClaimable;
    }

    private void OnWatchAdsClaim(bool isSuccess)
    {
        // An advertisement that did not succeed claims nothing.
        if (isSuccess)
            OnClickClaim();
    }

    // A claim makes the window reload all its rows, this one included.
    private void OnClickClaim() => UIService.ShowRefusal(Claim(QuestId));
}
