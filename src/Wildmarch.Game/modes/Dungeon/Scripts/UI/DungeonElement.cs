/*
 * Shows the key count and one of three buttons, chosen in LoadData from the keys held and the
 * advertisements left. The cell reloads when it is enabled, when the key balance changes and after
 * an advertisement has granted a key. Clicks are wired once, on the first frame.
 */
using Ads;

namespace Dungeon;

/// <summary>A dungeon's cell. It offers one thing: to enter, to earn a key by an advertisement, or more keys.</summary>
public sealed class DungeonElement : Behaviour
{
    public required DungeonType dungeonType;
    public required Image iconKey;
    public required Label keyRemain;
    public required Button enterBtn;
    public required ButtonAd enterAdBtn;
    public required Button moreKeyBtn;

    public Transform EnterBtnTransform => enterBtn.Transform;

    protected override void OnEnable() => LoadData();

    protected override void OnFirstFrame()
    {
        iconKey.Sprite = LoadIconService.LoadMoneyIcon(MoneyType.gem_dungeon_key);
        enterBtn.Clicked += () => UIService.OpenPopup(ModalType.modal_dungeon_select_level, dungeonType);
        enterAdBtn.SetOnClickWatchAd(OnClickWatchAdBtn, AdPlacementType.dungeon_key);
        moreKeyBtn.Clicked += () => UIService.OpenPopup(ModalType.modal_suggest_key);
        this.Sub(MessageId.money_change, (MoneyType changed) =>
        {
            if (changed == MoneyType.gem_dungeon_key)
                LoadData();
        });
    }

    private void OnClickWatchAdBtn(bool success)
    {
        if (!success)
            return;
        // The service counts the advertisement after adding the key, so the cell is loaded again
        // once both are done.
        if (UIService.Succeeded(PlayerService.DungeonService.OnWatchedAdEnterDungeon(dungeonType)))
            LoadData();
    }

    private void LoadData()
    {
        var keys = PlayerService.MoneyService.GetMoney(MoneyType.gem_dungeon_key).GetValueInInteger();
        var hasAdLeft = PlayerService.DungeonService.GetWatchedAdNumber(dungeonType) < DungeonConstant.DUNGEON_WATCH_AD_LIMIT;
        keyRemain.Text = keys.ToString();
        // The three conditions exclude each other: 1 key offers entry, 0 keys with one
        // advertisement watched offers another, and 0 keys with two watched offers more keys.
        enterBtn.SetActive(keys > 0);
        enterAdBtn.SetActive(keys <= 0 && hasAdLeft);
        moreKeyBtn.SetActive(keys <= 0 && !hasAdLeft);
    }
}
