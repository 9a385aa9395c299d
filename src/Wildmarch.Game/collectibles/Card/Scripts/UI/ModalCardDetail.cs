using Collectible;

namespace Card;

/// <summary>The card panel as a modal, opened with a card's id.</summary>
public sealed class ModalCardDetail : Modal
{
    public required CardElement cardElement;
    public required Label rarityTxt;
    public required Label effectsTxt;
    public required Button enhanceBtn;
    public required SceneObject maxBtn;
    public required SceneObject notOwnedBtn;
    public required SceneObject noticeGo;

    private int _cardId;

    private static CardService Cards => PlayerService.CardService;

    protected override void OnFirstFrame() => enhanceBtn.Clicked += OnClickEnhance;

    protected override void Initialize(object?[] args)
    {
        _cardId = (int)args[0]!;
        rarityTxt.ShowRarity(Cards.GetCardRarity(_cardId));
        LoadCardDetail();
    }

    private void LoadCardDetail()
    {
        cardElement.InitData(Cards.GetItemOrPlaceholder(_cardId), onClickAction: null);
        effectsTxt.ShowEffectList(Cards.GetOneCardEffects(_cardId));
        CardShowingDetail.LoadButtons(_cardId, enhanceBtn, maxBtn, notOwnedBtn, noticeGo);
    }

    private void OnClickEnhance()
    {
        if (ItemView.Succeeded(Cards.OnEnhanceOneCard(_cardId)))
            LoadCardDetail();
    }
}
