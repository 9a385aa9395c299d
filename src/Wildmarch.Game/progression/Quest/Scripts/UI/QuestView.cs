using Ads;

namespace Quest;

/// <summary>The pieces of a quest's row, which the daily quests and the diary draw alike.</summary>
public sealed class QuestView
{
    public required ModuleItemReward itemReward;
    public required Label questDescriptionTxt;
    public required Label questProgressTxt;
    public required Image questProgressFillImg;
    public required Image questProgressFillMax;
    public required SceneObject holderRewardMax;
    public required SceneObject claimableObj;
    public required SceneObject claimedObj;
    public required Button claimBtn;
    public required ButtonAd claimAdBtn;
}
