/*
 * Fills the preview of one card from its id: the element shows the service's placeholder and takes
 * no click action, and the effects are read from the configuration at CARD_LEVEL_DEFAULT, so no
 * owned level enters here.
 */
using Card;
using Collectible;

namespace Preview;

/// <summary>A card at its first level, whatever level the player owns.</summary>
public sealed class ModalPreviewCard : ModalPreview
{
    public required CardElement itemElement;
    public required Label nameTxt;
    public required Label rarityTxt;
    public required EffectRows effectsTxt;

    protected override void Show(int id)
    {
        var cards = PlayerService.CardService;
        itemElement.InitData(cards.Placeholder(id), onClickAction: null);
        nameTxt.Text = cards.Kind.NameOf(id);
        rarityTxt.ShowRarity(cards.GetCardRarity(id));
        var effects = cards.Config.GetCardEffect(id, CardConstant.CARD_LEVEL_DEFAULT);
        effectsTxt.Show(effects);
    }
}
