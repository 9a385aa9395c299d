/*
 * Shows one card in a modal and lets the player enhance it. The rarity is loaded once per opening,
 * while ReloadData rebuilds what a new level or fragment count can change. The button states come
 * from CardShowingDetail, so this modal and the collection's detail panel follow the same rules.
 */
using Collectible;

namespace Card;

/// <summary>The card panel as a modal, opened with a card's id.</summary>
public sealed class ModalCardDetail : Modal
{
    public required CardElement cardElement;
    public required Label rarityTxt;
    public required EffectRows effectsTxt;
    public required Button enhanceBtn;
    public required SceneObject maxBtn;
    public required SceneObject notOwnedBtn;
    public required SceneObject noticeGo;

    private int _cardId;

    private static CardService Cards => PlayerService.CardService;

    protected override void OnFirstFrame() => enhanceBtn.Clicked += OnClickEnhance;

    protected override void Initialize(object?[] args)
    {
        // The first argument must be an int, or this throws; it is stored first because the loads
        // below read it.
        _cardId = (int)args[0]!;
        LoadRarity();
        ReloadData();
    }

    private void ReloadData()
    {
        var card = Cards.GetItemOrPlaceholder(_cardId);
        LoadCardDetail(card);
        LoadEffects();
        CardShowingDetail.LoadButtons(_cardId, enhanceBtn, maxBtn, notOwnedBtn);
        SetupNoticeGo(card);
    }

    private void LoadRarity() => rarityTxt.ShowRarity(Cards.GetCardRarity(_cardId));

    private void LoadCardDetail(OwnedItem card) => cardElement.InitData(card, onClickAction: null);

    private void LoadEffects()
    {
        var effects = Cards.GetOneCardEffects(_cardId);
        effectsTxt.Show(effects);
    }

    private void SetupNoticeGo(OwnedItem card) => noticeGo.SetActive(Cards.HasFragmentsForLevel(card));

    private void OnClickEnhance()
    {
        // A refused enhancement leaves the panel as it is.
        if (UIService.Succeeded(Cards.OnEnhanceOneCard(_cardId)))
            ReloadData();
    }
}
