namespace UI;

/// <summary>Labels in the colours of the rarities.</summary>
public static class RarityLabels
{
    /// <summary>The darker colours would drown in a text's outline.</summary>
    private const float LIGHTENING = 0.45f;

    /// <summary>The rarity's name in its colour.</summary>
    public static void ShowRarity(this Label label, RarityType rarity) =>
        label.ShowInRarityColor(LocalizeService.GetLocalizedString(rarity.ToString()), rarity);

    public static void ShowInRarityColor(this Label label, string text, RarityType rarity)
    {
        label.Text = text;
        label.Color = Color.Lerp(RarityService.GetRarityColor(rarity), Color.White, LIGHTENING);
    }
}
