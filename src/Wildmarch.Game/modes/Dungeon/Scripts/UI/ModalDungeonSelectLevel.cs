/*
 * Lets the player step through the levels reached and start a run. The selection is kept by
 * DungeonService and not in the window, so the run and the result window read the same level
 * afterwards. Initialize and each step end in LoadChangeData, which redraws whatever depends on
 * the selection.
 */
using Campaign;
using Gameplay;
using Tutorial;

namespace Dungeon;

/// <summary>Chooses one of the levels reached and enters it. A key must be held, but only a win spends it.</summary>
public sealed class ModalDungeonSelectLevel : Modal
{
    public required Label titleTxt;
    public required Label levelSelectingTxt;
    public required ModuleItemReward reward;
    public required Button nextLevelBtn;
    public required Button previousLevelBtn;
    public required ButtonCost enterBtn;
    public required TutorialHand tutorialHand;

    private DungeonType _dungeonType;

    private static DungeonService Dungeons => PlayerService.DungeonService;

    public void ShowTutorialEnterDungeon() => tutorialHand.SetActive(true);

    public void HideTutorialHand() => tutorialHand.Hide();

    protected override void OnFirstFrame()
    {
        // Wired once; the handlers read _dungeonType when clicked, so the window can be
        // initialized again for another dungeon.
        enterBtn.Button.Clicked += Enter;
        nextLevelBtn.Clicked += () => Select(next: true);
        previousLevelBtn.Clicked += () => Select(next: false);
    }

    protected override void Initialize(object?[] args)
    {
        _dungeonType = (DungeonType)args[0]!;
        // The enum value's name is the text key, so renaming a value changes which title is looked
        // up.
        titleTxt.Text = LocalizeService.GetLocalizedString(_dungeonType.ToString());
        enterBtn.InitData(MoneyType.gem_dungeon_key, BigNumber.One);
        LoadChangeData();
    }

    private void LoadChangeData()
    {
        var selected = Dungeons.GetLevelSelected(_dungeonType);
        levelSelectingTxt.Text = CampaignTexts.Level(selected);
        // Arrows vanish at the ends of the range: with 3 reached, level 3 hides next and level 1
        // hides previous, while level 2 shows both.
        nextLevelBtn.SetActive(selected < Dungeons.GetLevelReached(_dungeonType));
        previousLevelBtn.SetActive(selected > DungeonConstant.DUNGEON_MIN_LEVEL);

        var prize = _dungeonType == DungeonType.gold_dungeon
            ? Dungeons.GetCurrentSelectedGoldDungeonReward()
            : Dungeons.GetCurrentSelectedGemDungeonReward();
        // A level missing from the reward table gives null, and the reward is hidden.
        reward.SetActive(prize is not null);
        if (prize is not null)
            reward.InitData(prize);
    }

    private void Select(bool next)
    {
        Dungeons.OnSelectDungeon(next, _dungeonType);
        LoadChangeData();
    }

    private void Enter()
    {
        // Without a key the window stays open and nothing is published or logged. Passing the
        // check takes no key.
        if (!UIService.Succeeded(Dungeons.CanEnterDungeon(_dungeonType), nameof(MoneyType.gem_dungeon_key)))
            return;

        UIService.CloseModal(Transform, playAnim: false);
        this.Pub(TutorialMessageId.on_enter_dungeon, _dungeonType);
        FirebaseDungeonTracker.Instance.LogPlayDungeon(_dungeonType);
        GameplayController.Instance.OpenGameplayMode(GameplayMode.gem_dungeon).Forget();
    }
}
