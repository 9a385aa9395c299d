/*
 * Loads the daily quests and builds their scrolling window. The authored rows pass the shared
 * quest rules in QuestTables before they are converted, and the window takes its row layout from
 * QuestRows, so a change to either also affects the diary.
 */
using DailyQuest;

namespace Wildmarch.Content;

/// <summary>The daily quests and their window.</summary>
public static class DailyQuestContent
{
    private const string Table = "daily_quest/quests";

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        catalogue.AddWindow(ModalType.modal_daily_quest, Window);
    }

    private static DailyQuestConfigData Import()
    {
        var table = new DailyQuestConfigData { _needConvertDailyQuestData = Tables.Read<DailyQuestCsv>(Table) };
        // The check looks at the authored rows, so it has to come before the conversion.
        Tables.Refuse(Table, QuestTables.FindFaults(table._needConvertDailyQuestData));
        table.ConvertDailyQuestData();
        return table;
    }

    private static SceneObject Window() => Kit.Modal("daily_quests_title", 1490, frame =>
    {
        var list = frame.Body.ScrollList(Place.Fill(new Edges(-8, -12, -8, 60)), spacing: 14);
        return new ModalDailyQuest
        {
            newDayTimeCount = frame.Body.CountdownLine("daily_quests_renew", Place.TopBand(52)),
            elementSample = QuestRows.Sample(168, view => new DailyQuestElement { View = view }),
            questParent = list.Content,
            scroll = list,
            uiElementTransition = list.Content.RowPopIn(),
            btnClose = frame.CloseButton(),
        };
    });
}
