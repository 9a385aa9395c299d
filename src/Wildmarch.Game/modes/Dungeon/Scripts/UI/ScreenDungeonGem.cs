/*
 * Covers the time before and during a gem run. Start switches the music, publishes gameplay_start
 * and swaps the start and close buttons for pause, while Close gives up before the run and returns
 * to the campaign.
 */
using Campaign;
using Gameplay;

namespace Dungeon;

/// <summary>The screen over the gem dungeon: tap to start or leave, and pause once the run is on.</summary>
public sealed class ScreenDungeonGem : Screen
{
    public required Button tapToStartBtn;
    public required Button closeBtn;
    public required Button pauseBtn;
    public required Label levelTxt;
    public required SceneObject titleTxt;

    protected override void OnCreate()
    {
        tapToStartBtn.Clicked += Start;
        closeBtn.Clicked += Close;
        pauseBtn.Clicked += () =>
            UIService.OpenPopup(ModalType.modal_pause);
    }

    protected override void Initialize(object?[] args) =>
        levelTxt.Text = CampaignTexts.Level(PlayerService.DungeonService.GetLevelSelected(DungeonType.gem_dungeon));

    private static void Close()
    {
        // Not awaited, so the return to the campaign does not wait for the screen to finish
        // closing.
        UIService.CloseScreenAsync().Forget();
        GameplayController.Instance.ReturnToCampaign();
    }

    private void Start()
    {
        SoundService.Instance.PlayBackgroundMusic(SoundType.sound_dungeon, volume: ScreenMainMenu.RUN_MUSIC_VOLUME);
        this.Pub(MessageId.gameplay_start);
        // Hidden once used, so further taps cannot publish gameplay_start again.
        tapToStartBtn.SetActive(false);
        titleTxt.SetActive(false);
        closeBtn.SetActive(false);
        pauseBtn.SetActive(true);
    }
}
