/*
 * Builds a run from the selected level's config when the mode opens: background, gates with the
 * finish line, then the single runner. The dungeon_gem_finish_game message calls the inherited
 * OnWin. PlayWin and PlayLoss share ShowResult, which ends the gameplay, waits and opens the
 * result window; only a win then goes to DungeonService to be settled.
 */
using Campaign;
using Character;
using Gameplay;

namespace Dungeon;

/// <summary>A gem-dungeon run: one runner carries a number through gates, to a finish line that asks for enough.</summary>
public sealed class ManagerModeDungeonGem : TrackRunManager
{
    private const DungeonType DUNGEON = DungeonType.gem_dungeon;

    public override GameplayMode GameplayMode => GameplayMode.gem_dungeon;

    private static FirebaseDungeonTracker Tracker => FirebaseDungeonTracker.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.dungeon_gem_finish_game, OnWin);
    }

    protected override void OnOpenMode()
    {
        var level = PlayerService.DungeonService.GetLevelSelected(DUNGEON);
        var config = LoadResourceService.LoadCsv<DungeonConfigData>().GetGemDungeonConfig(level);
        LoadBackground();
        LoadObjects(config);
        LoadAlly(config);
    }

    protected override async GameTask PlayWin()
    {
        Celebrate(SoundType.sound_win);
        // The window reads the reward of the selected level, so the selection moves on only once it is open.
        await ShowResult(isWin: true);
        PlayerService.DungeonService.OnWinGemDungeon();
        Tracker.LogWinDungeon(DUNGEON);
    }

    /// <summary>
    /// Leaves DungeonService alone, so a lost run costs no key and moves no level.
    /// </summary>
    protected override async GameTask PlayLoss()
    {
        SoundService.Instance.StopBackgroundMusic();
        await ShowResult(isWin: false);
        Tracker.LogLoseDungeon(DUNGEON);
    }

    private void LoadObjects(DungeonGemConfigCsv config)
    {
        foreach (var row in config.spawnData)
        {
            foreach (var entry in row.spawnObjects)
                SpawnObject(row.spawnId, entry);
        }
    }

    private void SpawnObject(float spawnId, DungeonGemGameplayObjectSpawnCsv entry)
    {
        // Rows are 15 units apart and may be fractional: a spawnId of 2.5 lands at 37.5.
        var placed = Place(entry.spawnData, spawnId * DungeonConstant.GAP_PER_OBJECT);
        // The spawned object decides what it is: a gate takes the operation and the number, a
        // finish line only the number as its target, and a component it lacks is skipped.
        placed.Get<DungeonGemNumberObj>()?.InitData(entry.calculationType, entry.value);
        placed.Get<DungeonGemFinishLine>()?.InitData(entry.value);
    }

    private void LoadAlly(DungeonGemConfigCsv config)
    {
        var runner = GameplayHelper.SpawnDungeonGemCharacter();
        runner.InitData(Progress.FullLevel, Progress.GetCharacterLevel(), true);
        // The runner's levels come from Progress, but the number it carries starts from the
        // dungeon's config.
        runner.GetCharacterBehaviour<AllyDungeonGemBehaviour>()?.InitData(config.startValue);
        characterGroup.InitData([runner]);
        aliveAllies[runner.InstanceId] = runner;
    }

    private async GameTask ShowResult(bool isWin)
    {
        // Published before the wait, so listeners learn that the run is over without waiting for
        // the window.
        this.Pub(MessageId.gameplay_finish);
        await WaitForResult();
        // A click on the backdrop does not close it, so the player leaves by the close button,
        // which also returns to the campaign.
        await UIService.OpenModalAsync(
            ModalType.modal_gem_dungeon_result, closeWhenClickOnBackDrop: false, backDropAlpha: 0, args: [isWin]);
    }
}
