/*
 * Registers the pack table and the window's builder, and lays that window out from Kit's pieces.
 * Register hands over lambdas rather than finished objects. Window puts a countdown line above a
 * column and calls Pack for three cells, giving each a shared background sprite and a callback
 * that draws its picture. Names, rewards and limits get widgets here but no values.
 */
using VipPack;
using static LoadResource.LoadIconService;

namespace Wildmarch.Content;

/// <summary>The VIP packs' table and their window.</summary>
public static class VipPackContent
{
    private static readonly Sprite s_silver = PackArt.Ground("vip_silver", "#b5d2f0", "#5a74b0");
    private static readonly Sprite s_gold = PackArt.Ground("vip_gold", "#ffd95a", "#e8801a");
    private static readonly Sprite s_royal = PackArt.Ground("vip_royal", "#e08bff", "#6a2fc0");

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(() => new VipPackConfigData(Tables.Read<VipPackConfigCsv>("vip_pack/packs")));
        catalogue.AddWindow(ModalType.modal_vip_pack, Window);
    }

    private static SceneObject Window() => Kit.Modal("vip_packs", 1424, frame =>
    {
        var reset = frame.Body.Row(Place.TopBand(64), spacing: 16);
        reset.InlineText("vip_reset", TextLook.Muted(36), 56);
        // The inset of 84 is the reset band's 64 plus a gap of 20, so change them together.
        var packs = frame.Body.Column(Place.Fill(new Edges(0, 0, 0, 84)));
        return new ModalVipPack
        {
            timeRemainUI = reset.TimePill(Place.Sized(270, 60)),
            listVipPackElements =
            [
                Pack(packs, s_silver, art => art
                    .Prop(LoadShopIcon("gem_4"), 220, 20, 0).Prop(Kit.Art("star"), 100, -95, -55, 12)),
                Pack(packs, s_gold, art => art
                    .Prop(Kit.Art(MoneyType.key_card), 140, -100, -20, 50).Prop(Kit.Art("crown"), 220, 25, 5, -10)),
                Pack(packs, s_royal, art => art
                    .Prop(Kit.Art(MoneyType.key_ball), 120, -115, -50, 50)
                    .Prop(Kit.Art(MoneyType.gem_dungeon_key), 120, 110, -50, -20).Prop(Kit.Art("vip"), 230, 0, 0)),
            ],
            btnClose = frame.CloseButton(),
        };
    });

    private static VipPackElement Pack(UiRect packs, Sprite ground, Action<UiRect> compose)
    {
        // Width 0 is enough because the column stretches its children across.
        var cell = packs.Stage(ground, Place.Sized(0, PackArt.StageHeight), raysX: 270);
        // The canvas draws in tree order, so composing the picture first keeps the later label,
        // rewards and button above it.
        compose(cell.Node("picture", Place.TopRight(330, 240, 20, 14)));
        // Reward cells are as wide as the row is high: three take 3 × 156 + 2 × 12 = 492 of 520,
        // and a fourth would overrun.
        return cell.Add(new VipPackElement
        {
            nameText = cell.Label(TextLook.Outlined(56).Left, Place.TopLeft(500, 76, 36, 22)),
            moduleShowRewards = cell.RewardRow(Place.TopLeft(520, 156, 32, 112), spacing: 12),
            limitTxt = ShopCells.LimitPill(cell, Place.BottomLeft(200, 56, 32, 34)).Value,
            purchaseBtn = cell.Button("take", Tone.Green, Place.BottomRight(290, 116, 34, 24)),
        });
    }
}
