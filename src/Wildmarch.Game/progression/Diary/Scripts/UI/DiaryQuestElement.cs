/*
 * Plugs the diary into the shared quest row: lookups and claims go to the diary service, and the
 * base class receives the diary's update message and advertisement placement.
 */
using Ads;
using Quest;

namespace Diary;

/// <summary>The row of a quest of the diary.</summary>
public sealed class DiaryQuestElement() : QuestElement(QuestMessageId.diary_quest_update, AdPlacementType.diary_quest)
{
    protected override bool KeepsButtonsWhenClaimed => false;

    protected override (bool found, QuestCsv data) FindRow(int questId) =>
        PlayerService.DiaryService.GetDiaryQuestData(questId);

    protected override ResultCode Claim(int questId) => PlayerService.DiaryService.ClaimOneQuest(questId);
}
