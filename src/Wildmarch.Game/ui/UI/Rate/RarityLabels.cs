namespace UI;

/// <summary>Labels in the colours of the rarities.</summary>
public static class RarityLabels
{
    private static readonly Color s_darkOutline = Color.Hex("#2b1d4a");

    /// <summary>The rarity's name in its colour.</summary>
    public static void ShowRarity(this Label label, RarityType rarity) =>
        label.ShowInRarityColor(LocalizeService.GetLocalizedString(rarity.ToString()), rarity);

    /// <summary>The dark colours get a white outline, as they would drown in a dark one.</summary>
    public static void ShowInRarityColor(this Label label, string text, RarityType rarity)
    {
        label.Text = text;
        label.Color = RarityService.GetRarityColor(rarity);
        label.OutlineColor =
            rarity is RarityType.uncommon or RarityType.legendary or RarityType.exotic ? s_darkOutline : Color.White;
    }
}
