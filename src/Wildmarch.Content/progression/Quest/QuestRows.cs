/*
 * Builds the quest row that the daily quests and the diary have in common. Sample lays out the
 * parts for the height asked for, collects them in a QuestView and lets the caller's bind wrap
 * that view in its own element type, which is then added to the row.
 */
using Quest;

namespace Wildmarch.Content;

/// <summary>The rows of the daily quests and of the diary.</summary>
public static class QuestRows
{
    /// <summary>A row with the reward, the task over its progress, and the claim button; 148 units high or more.</summary>
    public static Template<T> Sample<T>(float height, Func<QuestView, T> bind) where T : QuestElement => new(() =>
    {
        var row = Kit.Cell("quest", 896, height).Backed(Theme.Sand);
        var claimable = row.Image(Theme.Card, Place.Fill());
        // The reward is a square that grows with the row: 128 for a row of 168, and 112 for one of
        // 152.
        var rewardSize = height - 40;
        var glow = row.Icon("glow", Place.Left(rewardSize + 64, rewardSize + 64, -10)).Tinted(Theme.Gold);
        var reward = row.RewardCell(Place.Left(rewardSize, rewardSize, 22));

        var task = row.Node("task", Place.Fill(new Edges(rewardSize + 44, 24, 250, 14)));
        // The task area is height - 38 high, and the text takes height - 92 and the bar 46, so 8
        // units stay between them at any height.
        var description = task.Label(TextLook.Ink(36).Left, Place.TopBand(height - 92));
        var bar = task.Bar(Tone.Blue, Place.BottomBand(46));
        // A child of the blue fill, laid over it in green, so the full look can be switched on by
        // itself.
        var fullBar = bar.Fill.Rect.Image(Theme.BarFill(Tone.Green), Place.Fill());

        // Both claim buttons share this place. They reach 234 in from the right and the claimed
        // panel reaches 242, within the 250 that the task leaves free.
        var action = Place.Right(212, 100, 22);
        var claim = row.Button("claim", Tone.Green, action);
        var claimByAd = row.AdButton("claim", action);
        var claimed = row.Panel(Theme.Hollow, Place.Right(228, 124, 14));
        claimed.Icon("check", Place.Center(96, 96));
        return row.Add(bind(new QuestView
        {
            itemReward = reward,
            questDescriptionTxt = description,
            questProgressTxt = bar.Label,
            questProgressFillImg = bar.Fill,
            questProgressFillMax = fullBar,
            holderRewardMax = glow.Object,
            claimableObj = claimable.Object,
            claimedObj = claimed.Object,
            claimBtn = claim,
            claimAdBtn = claimByAd,
        }));
    });
}
