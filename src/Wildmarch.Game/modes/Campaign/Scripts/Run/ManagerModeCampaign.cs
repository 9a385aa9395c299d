/*
 * Opens the campaign scene by looking up the current layout's level type, then either builds the
 * level itself or creates a special manager in its place. While it builds, the layout's win_gate
 * entry becomes a finish line, the wall rows and the gate behind them. Reaching that gate leads
 * through OnWin to PlayWin, which records the cleared age.
 */
using Gameplay;

namespace Campaign;

/// <summary>
/// The manager of the campaign scene. It plays a normal level, whose walls guard the gate that clears the age, and hands a
/// special level over to the manager of its type.
/// </summary>
public sealed class ManagerModeCampaign : CampaignRunManager
{
    private static readonly SpawnPosition[] s_wallLanes = [SpawnPosition.left, SpawnPosition.middle, SpawnPosition.right];

    public required Template specialLevelType1;
    public required Template specialLevelType2;

    public override GameplayMode GameplayMode => GameplayMode.campaign;

    protected override void OnOpenMode()
    {
        var layout = GetCurrentLayout();
        var special = layout.levelType switch
        {
            CampaignLevelType.special_1 => specialLevelType1,
            CampaignLevelType.special_2 => specialLevelType2,
            _ => null,
        };
        if (special is null)
        {
            BuildLevel(layout);
            return;
        }

        // The created manager builds the level on its own, so this one leaves without having built
        // anything.
        special.Create();
        Object.Destroy();
    }

    protected override void LoadObject(float spawnId, GameplayObjectSpawnCsv entry)
    {
        if (entry.gameplayObject == GameplayObject.win_gate)
            LoadWallsAndGate(spawnId * CampaignConstant.GAP_PER_OBJECT);
        else
            base.LoadObject(spawnId, entry);
    }

    protected override async GameTask PlayWin()
    {
        // Read first, because OnWinBattle may move on to the next age and FullLevel would then
        // name that one.
        var clearedFullLevel = Progress.FullLevel;
        RecordWin(SoundType.sound_win_1, Progress.OnWinBattle);
        await WaitForResult();
        await OpenEnding(ModalType.modal_win_age, clearedFullLevel);
    }

    private void LoadWallsAndGate(float z)
    {
        Spawn(GameplayObject.finish_line, middleSpawn, z);
        foreach (var message in Progress.GetWallData().Values)
        {
            // With two wall rows the walls stand one and two gaps behind the finish line, and the
            // gate three.
            z += CampaignConstant.GAP_PER_WALL;
            foreach (var lane in s_wallLanes)
            {
                var entry = new GameplayObjectSpawnCsv { gameplayObject = GameplayObject.wall, spawnPosition = lane };
                Place(entry, z).Require<Wall>().InitData(message);
            }
        }

        Spawn(GameplayObject.win_gate, middleSpawn, z + CampaignConstant.GAP_PER_WALL);
    }
}
