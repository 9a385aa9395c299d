/*
 * Sets the summon buttons, costs and progress from the service and the player's keys. Load redoes
 * all of it, and nothing here listens for changes, so the screen has to call it after each summon.
 * Clicks are attached by the screen.
 */
using Ads;
using static Collectible.CollectibleConstant;

namespace Collectible;

/// <summary>The foot of a collection's screen: the summon level and the buttons of the four ways to summon.</summary>
public sealed class SummonControls
{
    public required ButtonCost summonX1Btn;
    public required ButtonCost summonX10Btn;
    public required ButtonCost summonByKey;
    public required ButtonAd adsBtnGetKey;
    public required Button infoBtn;
    public required Button rateBtn;
    public required Label summonLevelTxt;
    public required Label summonNumberTxt;
    public required Image summonFill;
    public required Label costTxt;
    public required Label numberSummonByKeyTxt;
    public required Label numberWatchAdRemainTxt;

    public void Load(ICollectibleService service)
    {
        LoadButtons(service);
        LoadButtonSummonByKey(service);
        LoadSummonLevels(service);
    }

    private void LoadButtons(ICollectibleService service)
    {
        // The single summon is priced at 0 while the summon number is 0; the ten-fold one has the
        // same price throughout. This sets what the button shows, not what the service charges.
        summonX1Btn.InitData(MoneyType.gem, new BigNumber(service.GetSummonNumber() > 0 ? SUMMON_ONE_COST_GEM : 0));
        summonX10Btn.InitData(MoneyType.gem, new BigNumber(SUMMON_TEN_COST_GEM));
    }

    private void LoadButtonSummonByKey(ICollectibleService service)
    {
        var keys = PlayerService.MoneyService.GetMoney(service.Kind.Key);
        // One use takes all keys up to the cap: with a cap of 10, 3 keys give 3 draws and 25 give
        // 10. Capping before the cast keeps a huge key count within an int.
        var draws = (int)Math.Min(keys.GetValueInDouble(), MAX_CARD_SUMMON_ONE_TIME);
        var adsLeft = TIME_WATCH_ADS_FREE - service.GetWatchedAdsNumber();
        summonByKey.SetActive(keys.IsGreaterThanZero());
        // The ad button takes the key button's place when there are no keys. Once the day's ads
        // are used up as well, neither shows.
        adsBtnGetKey.SetActive(!keys.IsGreaterThanZero() && adsLeft > 0);
        costTxt.Text = $"{keys.GetValueTextInNormal()}/{draws}";
        numberSummonByKeyTxt.Text = LocalizeService.GetLocalizedString(LocalizeConstant.SUMMON_X, draws);
        numberWatchAdRemainTxt.Text = $"{adsLeft}/{TIME_WATCH_ADS_FREE}";
    }

    private void LoadSummonLevels(ICollectibleService service)
    {
        var (done, need) = (service.GetSummonNumber(), service.GetSummonNumberNeedToUpLevel());
        summonLevelTxt.Text = service.GetSummonLevel().ToString();
        // A negative need marks the top level, shown as a full bar and the MAX text. Otherwise 30
        // of 120 fills 0.25; without the cast, integer division would give 0.
        summonFill.FillAmount = need < 0 ? 1 : (float)done / need;
        summonNumberTxt.Text = need < 0 ? LocalizeService.GetLocalizedString(LocalizeConstant.MAX) : $"{done}/{need}";
    }
}
