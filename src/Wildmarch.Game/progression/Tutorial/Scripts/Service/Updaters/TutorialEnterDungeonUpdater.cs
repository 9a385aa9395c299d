/*
 * Counts entries into the dungeon given by targetId, and places hands on the dungeon screen and
 * the level selection on the way there. Both hands are shown and hidden together, and both depend
 * on the dungeon screen being found.
 */
using Dungeon;

namespace Tutorial;

/// <summary>Leads through the dungeon screen and the level selection into one dungeon.</summary>
public sealed class TutorialEnterDungeonUpdater : TutorialUpdater
{
    private DungeonType _dungeonType;

    public override TutorialType TutorialType => TutorialType.enter_dungeon;

    protected override void RegisterEvents()
    {
        // Reads targetId directly, because ToState registers events before TriggerAfterInitData
        // fills _dungeonType.
        On(TutorialMessageId.on_enter_dungeon, (DungeonType)TutorialData.targetId, () => UpdateProgress());
        OnOpen(ScreenType.screen_dungeon, ShowUnlessComplete);
        OnOpen(ModalType.modal_dungeon_select_level, ShowUnlessComplete);
    }

    /// <summary>
    /// Shows no hand yet; the first one comes when either window opens.
    /// </summary>
    protected override void TriggerAfterInitData() => _dungeonType = (DungeonType)TutorialData.targetId;

    protected override void TriggerCondition()
    {
        if (Find<ScreenDungeon>() is not { } screen)
            return;
        screen.ShowTutorialHandAtDungeon(_dungeonType).Forget();
        Find<ModalDungeonSelectLevel>()?.ShowTutorialEnterDungeon();
    }

    protected override void TriggerAfterFinish()
    {
        if (Find<ScreenDungeon>() is not { } screen)
            return;
        screen.HideTutorialHand();
        Find<ModalDungeonSelectLevel>()?.HideTutorialHand();
    }
}
