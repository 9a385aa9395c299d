using Tutorial;

namespace Collectible;

/// <summary>
/// A collection's screen: its chests and items in a grid, and the four ways to summon. Every change goes through the service.
/// </summary>
public abstract class CollectionScreen : Screen
{
    /// <summary>How long after opening the screen is taken to be at rest.</summary>
    protected const float SETTLE_TIME = 1;

    public required UiRect rectParent;
    public required SummonControls summons;
    public required TutorialHand tutorialHand;
    public required Template<ChestElement> choiceChestElementSample;
    public required Template<ChestElement> mimicChestElementSample;

    private readonly CellList<ChestElement> _allChoiceChest = new();
    private readonly CellList<ChestElement> _allMimicChest = new();

    protected abstract ICollectibleService Service { get; }

    public async GameTask ShowTutorialHandSummon()
    {
        if (await tutorialHand.IsWantedAfter(Wait.Seconds(this, SETTLE_TIME)))
            PointHand(summons.summonX1Btn.Transform, Transform, TutorialHandDirection.left_down);
    }

    public void HideTutorialHand() => tutorialHand.Hide();

    /// <summary>Fills the grid with the chests, the owned items and then the others.</summary>
    protected abstract void ReloadGrid();

    protected override void OnEnable() => Service.CheckRefreshNewDay();

    protected override void OnFirstFrame()
    {
        summons.summonX1Btn.Button.Clicked += OnClickSummonX1;
        summons.summonX10Btn.Button.Clicked += OnClickSummonX10;
        summons.summonByKey.Button.Clicked += OnClickSummonByKey;
        summons.infoBtn.Clicked += OnClickInfo;
        summons.rateBtn.Clicked += OnClickRate;
        summons.adsBtnGetKey.SetOnClickWatchAd(OnClickWatchAdBtn, Service.Kind.SummonPlacement);
        this.Sub(Service.Kind.ChoiceChest.Used, ReloadGrid);
        this.Sub(Service.Kind.MimicChest.Used, ReloadGrid);
    }

    protected override void Initialize(object?[] args) => Reload();

    /// <summary>Each chest goes to the front, so the grid opens with the mimic chests, the rarest first.</summary>
    protected void ReloadAllChests()
    {
        _allChoiceChest.Show(choiceChestElementSample, rectParent, Service.GetChestsSorted(ChestKind.choice), PutInFront);
        _allMimicChest.Show(mimicChestElementSample, rectParent, Service.GetChestsSorted(ChestKind.mimic), PutInFront);

        static void PutInFront(ChestElement cell, HeldChest chest)
        {
            cell.InitData(chest);
            cell.Transform.MoveToFirst();
        }
    }

    protected void PointHand(Transform target, Transform parent, TutorialHandDirection direction)
    {
        tutorialHand.Transform.SetParent(parent);
        tutorialHand.PointAt(target, direction);
    }

    private void OnClickSummonX1() => ShowGemSummon(Service.SummonOne());

    private void OnClickSummonX10() => ShowGemSummon(Service.SummonTen());

    private void OnClickSummonByKey() => ShowSummon(Service.SummonByKey());

    private void OnClickInfo() => UIService.OpenPopup(Service.Kind.TotalBuffsModal);

    private void OnClickRate() => UIService.OpenPopup(Service.Kind.RateModal);

    private void OnClickWatchAdBtn(bool isSuccess)
    {
        if (isSuccess)
            ShowSummon(Service.OnSummonByAds());
    }

    private void ShowGemSummon(ResultCodeWithRewards result)
    {
        if (result.LogicCode == LogicCode.NOT_ENOUGH_RESOURCES)
            UIService.OpenPopup(ModalType.modal_suggest_gem);
        else
            ShowSummon(result);
    }

    private void ShowSummon(ResultCodeWithRewards result)
    {
        if (UIService.Succeeded(result))
            RevealThenReload(result.rewards).Forget();
    }

    /// <summary>The grid follows once the reveal has faded in over it, so that nothing beneath gives the draw away first.</summary>
    private async GameTask RevealThenReload(List<ResourceItem> rewards)
    {
        await UIService.OpenModalAsync(
            Service.Kind.RevealModal, closeWhenClickOnBackDrop: false, backDropAlpha: UIService.DEFAULT_BACKDROP_ALPHA,
            args: [rewards]);
        if (!IsDestroyed)
            Reload();
    }

    private void Reload()
    {
        ReloadGrid();
        summons.Load(Service);
    }
}
