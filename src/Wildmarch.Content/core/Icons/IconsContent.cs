/*
 * Registers each icon atlas under its address with a factory that draws the sprites, one for each
 * rarity or ball.
 */
using static LoadResource.ResourcePathConstant;

namespace Wildmarch.Content;

/// <summary>The icon atlases whose sprites are drawn in code.</summary>
public static class IconsContent
{
    private static readonly RarityType[] s_rarities = Enum.GetValues<RarityType>();
    /// <summary>
    /// Must stay below s_rarities, as static fields are initialised in the order they are written.
    /// </summary>
    private static readonly RarityType[] s_chestRarities = [.. s_rarities.Where(rarity => rarity != RarityType.none)];

    public static void Register(Catalogue catalogue)
    {
        Add(RARITY_HOLDER_ATLAS, s_rarities.Select(RarityArt.Holder));
        Add(RARITY_PANEL_ATLAS, s_rarities.Select(RarityArt.Panel));
        Add(CARD_HOLDER_ATLAS, s_rarities.Select(RarityArt.Card));
        // The two sets can share an atlas because balls are named by number and buttons by rarity.
        Add(BALL_ICON_ATLAS, BallArt.All().Concat(s_rarities.Select(RarityArt.BallButton)));
        Add(CHOICE_CHEST_CARD_ATLAS, s_chestRarities.Select(ChestArt.CardChoice));
        Add(CHOICE_CHEST_BALL_ATLAS, s_chestRarities.Select(ChestArt.BallChoice));
        Add(MIMIC_CHEST_CARD_ATLAS, s_chestRarities.Select(ChestArt.CardMimic));
        Add(MIMIC_CHEST_BALL_ATLAS, s_chestRarities.Select(ChestArt.BallMimic));

        // Select is lazy too, so nothing is drawn until the catalogue runs the factory.
        void Add(string address, IEnumerable<Sprite> sprites) => catalogue.Add(address, () => new SpriteAtlas(sprites));
    }
}
