/*
 * Shows a run through messages: mine_drop feeds the meter, campaign_update_gold_collected sets the
 * gold text, and the start and finish messages reset or hide the gold counter. The meter's state
 * is the holder number, the amount taken and the amount needed, which StartMeter sets together.
 * When the meter fills, the next holder number is published as clone_holder_gameplay_update.
 */
using Gameplay;

namespace Campaign;

/// <summary>
/// The screen of a run: the level, the gold collected, and the meter that shots at mines fill to enlarge the clone holders.
/// </summary>
public sealed class ScreenCampaign : Screen
{
    public required CloneHolderUI cloneHolderUI;
    public required Label levelTxt;
    public required Label goldCollectedTxt;
    public required SceneObject goldCollectHolder;

    private BigNumber _currentMineTaken;
    private BigNumber _mineToNextLevel;
    private int _currentHolderNumber;
    private float _currentPercent;
    private int _characterId;

    protected override void OnCreate()
    {
        this.Sub(MessageId.mine_drop, (BigNumber value) => OnMineDrop(value));
        this.Sub(
            MessageId.campaign_update_gold_collected, (BigNumber tally) => goldCollectedTxt.Text = tally.GetValueTextInNormal());
        this.Sub(MessageId.gameplay_start, ResetGoldCounter);
        this.Sub(MessageId.gameplay_finish, () => goldCollectHolder.SetActive(false));
    }

    protected override void Initialize(object?[] args)
    {
        FirstInitMine();
        ResetGoldCounter();
        levelTxt.Text = CampaignTexts.Level(PlayerService.CampaignService.Level);
        this.Pub(MessageId.campaign_enter_battle);
        PlayerService.AdsService.AdsController.ShowBanner(true);
    }

    private void ResetGoldCounter()
    {
        goldCollectedTxt.Text = "0";
        goldCollectHolder.SetActive(true);
    }

    private void FirstInitMine()
    {
        // The full level doubles as the character id for the meter's config lookups, and stays
        // fixed until the next Initialize.
        _characterId = PlayerService.CampaignService.FullLevel;
        StartMeter(holderNumber: 1);
    }

    /// <summary>
    /// Turns the clone number needed for the next holder level into a mine amount for this
    /// character, then empties the meter.
    /// </summary>
    private void StartMeter(int holderNumber)
    {
        var config = LoadResourceService.LoadCsv<GameplayConfigData>();
        var need = config.GetCloneHolderConfig(holderNumber).GetNextLevelCloneNumberNeed(_characterId);
        _mineToNextLevel = config.GetCloneHolderValueCalculated(_characterId, need);
        (_currentHolderNumber, _currentMineTaken, _currentPercent) = (holderNumber, BigNumber.Zero, 0);
        cloneHolderUI.InitData(_currentHolderNumber, _currentPercent);
    }

    private void OnMineDrop(BigNumber value)
    {
        _currentMineTaken += value;
        // With 100 needed and 60 taken, a drop of 30 shows 0.9. A further 20 makes 110, which
        // starts the next meter at zero; a single drop raises the holder by one at most.
        if (_currentMineTaken < _mineToNextLevel)
        {
            _currentPercent = _currentMineTaken / _mineToNextLevel;
            cloneHolderUI.InitData(_currentHolderNumber, _currentPercent);
        }
        else if (_currentHolderNumber < CampaignConstant.CAMPAIGN_UPGRADE_CHARACTER_HOLDER_MAX_NUMBER)
        {
            StartMeter(_currentHolderNumber + 1);
            // Sent after StartMeter, which has already stored the new number, so listeners receive
            // the raised one.
            this.Pub(MessageId.clone_holder_gameplay_update, _currentHolderNumber);
        }
    }
}
