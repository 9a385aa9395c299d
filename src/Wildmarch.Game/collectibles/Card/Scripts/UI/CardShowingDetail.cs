using Collectible;
using Effect;

namespace Card;

/// <summary>The selected card with its effects and the button to enhance it.</summary>
public sealed class CardShowingDetail : ItemDetail
{
    public required Image cardIcon;
    public required Label effectValueTxt;
    public required SceneObject maxBtn;
    public required SceneObject noticeGo;

    /// <summary>The panel's parts, which are hidden while there is no card to show.</summary>
    public required List<SceneObject> ui;

    /// <summary>Shown in their place.</summary>
    public required SceneObject emptyObj;

    protected override CardService Service => PlayerService.CardService;

    /// <summary>Shows the one of the three buttons that fits the card.</summary>
    public static void LoadButtons(int cardId, Button enhanceBtn, SceneObject maxBtn, SceneObject notOwnedBtn)
    {
        var card = PlayerService.CardService.GetPlayerCard(cardId);
        notOwnedBtn.SetActive(card is null);
        maxBtn.SetActive(card?.Level >= CardConstant.CARD_MAX_LEVEL);
        enhanceBtn.SetActive(card?.Level < CardConstant.CARD_MAX_LEVEL);
        enhanceBtn.Interactable = card is not null && PlayerService.CardService.HasFragmentsForLevel(card);
    }

    public void SetActiveUI(bool status)
    {
        ui.ForEach(part => part.SetActive(status));
        emptyObj.SetActive(!status);
    }

    public override void ReloadData()
    {
        var card = Service.GetItemOrPlaceholder(ItemId);
        LoadButtons(ItemId, enhanceBtn, maxBtn, notOwnedBtn);
        LoadLevel(card);
        LoadEffects(card);
        SetupNoticeGo(card);
    }

    protected override void LoadHolder()
    {
        base.LoadHolder();
        cardIcon.Sprite = LoadIconService.LoadCardIcon(ItemId);
    }

    private void LoadLevel(OwnedItem card) => ShowLevel(card, fragmentFillImg);

    private void LoadEffects(OwnedItem card) => effectValueTxt.Text =
        EffectHelper.Describe(Service.Config.GetCardEffect(card.Id, card.Level));

    private void SetupNoticeGo(OwnedItem card) => noticeGo.SetActive(Service.HasFragmentsForLevel(card));
}
