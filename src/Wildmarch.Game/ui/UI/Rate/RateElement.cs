/*
 * Fills one row of an odds list from a single rarity, which picks the frame, name and colour.
 */
namespace UI;

/// <summary>One rarity and its odds.</summary>
public sealed class RateElement : UiBehaviour
{
    public required Image iconRarity;
    public required Label rarityTxt;
    public required Label valueTxt;

    public void InitData(RarityType rarity, float value)
    {
        iconRarity.Sprite = LoadIconService.LoadHolderRarity(rarity);
        rarityTxt.ShowRarity(rarity);
        // The value is already in percent: 2.5 shows as "2.5%".
        valueTxt.ShowInRarityColor($"{value}%", rarity);
    }
}
