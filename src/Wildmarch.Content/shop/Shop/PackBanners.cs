/*
 * Registers one banner template for each pack, under ShopConstant.BANNER_PREFIX and the pack's
 * name. Register lists the packs, and its local function Add draws a pack's ground at once but
 * leaves the rest to Banner, which runs when the template does. Banner joins the ground, the
 * pack's own picture, its text and an empty reward row, and attaches a ShopPackBanner that holds
 * the row. The layout leaves room for the name, pills and button that ShopCells.Pack places on the
 * same area.
 */
using Shop;
using static LoadResource.LoadIconService;

namespace Wildmarch.Content;

/// <summary>
/// The banner of each pack: a landscape in its own colours, a picture of its own, a line about it, and its rewards.
/// </summary>
public static class PackBanners
{
    private const float RewardSize = 136;

    public static void Register(Catalogue catalogue)
    {
        Add("pack_first_age", "#ffb347", "#f0642e", art => art
            .Prop(Kit.Art("flag"), 150, -105, 40, 14).Prop(Kit.Art("trophy"), 240, 30, 10, -6)
            .Prop(LoadShopIcon("gem_2"), 130, -80, -70));
        // Later pictures lie over earlier ones, so the upright middle card comes last and covers
        // the inner edges of the two tilted ones.
        Add("pack_card_debut", "#ffa8c8", "#d9488a", art => art
            .Card(14, -80, -10, 16).Card(17, 70, -10, -16).Card(13, -5, 10, 0));
        Add("pack_ball_debut", "#63e6c8", "#1f9c9a", art => art
            .Prop(LoadBallIcon(7), 150, -100, -40).Prop(LoadBallIcon(8), 150, 100, -40).Prop(LoadBallIcon(9), 210, 0, 25));
        // One picture is used twice, 85 units to either side and 80 degrees apart, with the crown
        // added last so that it lies on top.
        Add("pack_age_victor", "#ff8d8d", "#c92f5c", art => art
            .Prop(Kit.Art("attack"), 190, -85, 10, 80).Prop(Kit.Art("attack"), 190, 85, 10, 0)
            .Prop(Kit.Art("crown"), 210, 0, -15));
        Add("pack_time_traveller", "#9a8bff", "#4630b0", art => art
            .Prop(Kit.Art("timeline"), 240, 40, 15, -10).Prop(LoadChoiceChestCard(3), 140, -65, -55, 8));
        Add("pack_time_master", "#ffa36b", "#8f3aa8", art => art
            .Prop(Kit.Art("clock"), 230, 10, 15, -8).Prop(LoadChoiceChestCard(4), 140, -85, -60, 8)
            .Prop(LoadChoiceChestBall(4), 140, 90, -60, -8));
        Add("pack_quiet_march", "#8fd8ff", "#4a8fd6", art => art
            .Fighter(103, 3, 225, -45, -18).Prop(Kit.Art("no_ads"), 140, 100, -45, -10));
        Add("pack_no_ads", "#ffd95a", "#f08a1c", art => art
            .Prop(Kit.Art("no_ads"), 250, 0, 0, 8).Prop(Kit.Art("crown"), 120, 90, 85, -28));
        Add("pack_auto_booster", "#c58bff", "#7a36d0", art => art
            .Prop(Kit.Art("booster_power"), 125, -115, -50, 12).Prop(Kit.Art("booster_rich"), 125, 115, -50, -12)
            .Prop(LoadAutoBoosterIcon(), 220, 0, 20));
        Add("pack_dungeon_keys", "#8079b8", "#3d3470", art => art
            .Prop(Kit.Art("dungeon"), 260, -20, 5).Prop(Kit.Art(MoneyType.gem_dungeon_key), 160, 90, -45, -8));
        Add("pack_daily", "#8fe36a", "#35a546", art => art
            .Fighter(102, 2, 230, 65, -10).Prop(Kit.Art("gift"), 170, -80, -40, 8));
        Add("pack_weekly", "#ff9be0", "#b53fc4", art => art
            .Prop(Kit.Art(MoneyType.key_card), 130, -115, 50, 30).Prop(Kit.Art(MoneyType.key_ball), 130, 115, 50, -10)
            .Prop(LoadShopIcon("gem_6"), 250, 0, 0));
        Add("pack_patron", "#5fc4e8", "#2a62b8", art => art
            .Prop(Kit.Art("ad_savings"), 160, 85, 50, -12).Prop(LoadMimicChestCard(2), 230, -40, -15, 6));

        void Add(string packName, string sky, string land, Action<UiRect> compose)
        {
            // Drawn once here and captured by the lambda, so the copies of a banner share the
            // sprite. The compose function runs again for each copy.
            var ground = PackArt.Ground(packName, sky, land);
            catalogue.AddTemplate(ShopConstant.BANNER_PREFIX + packName, () => Banner(packName, ground, compose));
        }
    }

    private static SceneObject Banner(string packName, Sprite ground, Action<UiRect> compose)
    {
        // The rays' centre is 150 units in from the top right corner of the sky, near the middle
        // of the picture node, so they seem to come from behind the picture.
        var banner = UiRect.Create("banner", Place.Fill()).Sunlit(ground, Place.TopRight(560, 560, -130, -130));

        var art = banner.Node("picture", Place.TopRight(350, 290, 10, 6));
        compose(art);
        art.Prop(Kit.Art("sparkle"), 56, -150, 95).Prop(Kit.Art("sparkle"), 40, 135, 105);

        banner.Text($"{packName}_detail", TextLook.Outlined(31).Left.Wrapped, Place.TopLeft(540, 84, 36, 90));
        // Spans 98 to 234 from the bottom. In a cell 420 high that is 186 to 322 from the top,
        // below the text that ends at 174 and above the pills, which reach up to 82 from the
        // bottom.
        var list = banner.RewardRow(Place.BottomLeft(580, RewardSize, 32, 98), spacing: 10);
        return banner.Add(new ShopPackBanner { moduleShowRewards = list }).Object;
    }
}
