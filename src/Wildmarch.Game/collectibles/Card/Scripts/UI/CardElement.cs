/*
 * Draws a card's cell by filling in the picture step of ItemElement, with a holder chosen by
 * rarity and an icon chosen by id.
 */
using Collectible;

namespace Card;

/// <summary>A card's cell.</summary>
public sealed class CardElement : ItemElement
{
    public required Image cardIcon;
    public SceneObject? notificationGo;

    protected override CardService Service => PlayerService.CardService;

    protected override void ShowPictures(RarityType rarity, bool canEnhance)
    {
        panelIcon.Sprite = LoadIconService.LoadCardHolder(rarity);
        cardIcon.Sprite = LoadIconService.LoadCardIcon(ItemId);
        // The badge is optional; a cell without one skips this step.
        notificationGo?.SetActive(canEnhance);
    }
}
