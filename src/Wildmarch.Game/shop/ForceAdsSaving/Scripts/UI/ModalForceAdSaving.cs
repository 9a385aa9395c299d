/*
 * Fills a fixed set of cells from the thresholds that the service picks, on opening and again
 * after a claim. It keeps no claim state itself: the button hands over to the service's OnClaim,
 * and the cells then read the outcome back.
 */
namespace ForceAdsSaving;

/// <summary>The next thresholds of the savings, and one button that claims all that are reached.</summary>
public sealed class ModalForceAdSaving : Modal
{
    public required List<ForceAdSavingElement> forceAdSavingElements;
    public required Button closeBtn;
    public required Button claimBtn;
    public required Label adWatched;

    private static ForceAdSavingService Service => PlayerService.ForceAdSavingService;

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClickClose;
        claimBtn.Clicked += OnClickClaim;
    }

    /// <summary>
    /// Opening uses up the main menu's own offer until OnWatchInterstitial next finds a reward
    /// waiting.
    /// </summary>
    protected override void OnEnable() => Service.CanShowModal = false;

    protected override void Initialize(object?[] args)
    {
        adWatched.Text = $"{PlayerService.AdsService.NumberAdInterstitialWatched}";
        LoadForceAdSavingElement();
        this.LogOpening();
    }

    private void LoadForceAdSavingElement()
    {
        var (rows, thresholds) = (Service.GetForceAdsSavingData().ForceAdsSavingConfigData, Service.GetListKeyShow());
        foreach (var (index, cell) in forceAdSavingElements.Index())
        {
            // A short table can give fewer thresholds than there are cells; the spare ones are
            // hidden.
            cell.SetActive(index < thresholds.Count);
            if (index < thresholds.Count)
                cell.Init(rows[thresholds[index]]);
        }

        claimBtn.Interactable = Service.HaveRewardCanClaim();
    }

    private void OnClickClaim()
    {
        // A claim moves the list on, so the cells may need other rows.
        if (UIService.ShowClaim(Service.OnClaim()))
            LoadForceAdSavingElement();
    }

    private void OnClickClose() => UIService.CloseModal(Transform, playAnim: false);
}
