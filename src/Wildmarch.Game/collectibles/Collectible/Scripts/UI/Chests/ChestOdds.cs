/*
 * Shows a mimic chest's picture and rarity, with a line for each rarity it can give. The lines
 * come from the same GetMimicChestRate table that the service draws from, so a change to the rates
 * reaches both.
 */
namespace Collectible;

/// <summary>A mimic chest and its odds, as its window and its preview show them.</summary>
public sealed class ChestOdds
{
    public required Image holderIcon;
    public required Image mimicIcon;
    public required Label chestRarityTxt;
    public required Template<Label> textRateSample;
    public required UiRect rateParent;

    private readonly CellList<Label> _lines = new();

    public void Show(ICollectibleService service, RarityType rarity)
    {
        holderIcon.Sprite = LoadIconService.LoadPanelRarity(rarity);
        // The chest's icon id is its rarity as a number.
        mimicIcon.Sprite = LoadIconService.LoadIcon(service.Kind.MimicChest.Resource, (int)rarity, isReward: true);
        chestRarityTxt.ShowRarity(rarity);
        _lines.Show(textRateSample, rateParent, service.Config.GetMimicChestRate(rarity).rates, (line, odds) =>
        {
            // The rarity's enum name serves as its text key, so renaming a member also changes the
            // key looked up.
            var name = LocalizeService.GetLocalizedString(odds.rarity.ToString());
            var percent = CollectibleLabels.Percent(odds.rate);
            line.ShowInRarityColor(LocalizeService.GetLocalizedString(service.Kind.OddsKey, percent, name), odds.rarity);
        });
    }
}
