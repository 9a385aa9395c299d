/*
 * Draws one card offered by a choice chest: the holder picture follows the card's rarity, the icon
 * its id, both looked up from ItemId.
 */
using Collectible;

namespace Card;

/// <summary>A card that a choice chest offers.</summary>
public sealed class CardChestSelectElement : ChestSelectElement
{
    public required Image panelIcon;
    public required Image cardIcon;

    public int CardId => ItemId;

    protected override void LoadPicture()
    {
        panelIcon.Sprite = LoadIconService.LoadCardHolder(PlayerService.CardService.GetCardRarity(CardId));
        cardIcon.Sprite = LoadIconService.LoadCardIcon(CardId);
    }
}
