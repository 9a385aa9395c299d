using Card;

namespace Wildmarch.Content;

/// <summary>The windows that show what a summon has brought.</summary>
public static class RevealWindows
{
    public const float CellWidth = 188;
    public const float CellHeight = 262;
    public const int Columns = 4;

    /// <summary>The rows stand further apart than the columns, so that a cell popping up leaves the captions around it in sight.</summary>
    private static readonly Vector2 s_spacing = new(26, 44);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ModalType.modal_card_blind_bag, () => Reveal(BagRig.Cards));
        catalogue.AddWindow(ModalType.modal_ball_blind_bag, () => Reveal(BagRig.Balls));
    }

    private static SceneObject Reveal(Rig bag) => Kit.Window(root =>
    {
        var width = Columns * CellWidth + (Columns - 1) * s_spacing.X;
        root.NightBackground(bleed: Display.Height);
        var closeBtn = root.TapArea(Place.Fill());

        // The bag's light lies behind the items, and the rarest item's sunburst behind them all.
        var spinePet = root.Node("bag", Place.Center(620, 580, 0, -560)).Add(new SkeletonGraphic(bag));
        var shelf = root.Node("shelf", Place.Center(0, 0, 0, 380));
        var list = root.Node("rewards", Place.Center(width, 0));
        var spotlight = list.Rays(Color.White, Place.Center(760, 760)).Hidden();
        var grid = list.Grid(Place.Center(width, 0), Columns, new Vector2(CellWidth, CellHeight), centerLastRow: true);
        grid.Object.Get<GridLayout>()!.Spacing = s_spacing;
        grid.Add(new RevealStage { spotlight = spotlight });
        return new ModalCardBlindBag
        {
            closeBtn = closeBtn,
            spinePet = spinePet,
            idleAnim = BagRig.Idle,
            openAnim = BagRig.Open,
            idleOpenAnim = BagRig.Opened,
            showEvent = BagRig.Burst,
            startPos = root.Node("mouth", Place.Center(0, 0, 0, -330)),
            endPos = shelf,
            moduleShowRewards = list.Add(new ModuleShowItemRewards { itemRewardSample = Cell(), contentRect = grid }),
            closeText = root.Label(TextLook.Outlined(52), Place.BottomBand(76, 44)).Pulsing(),
        };
    });

    /// <summary>One drawn item, large: its picture in the frame of its rarity, its name and its rarity.</summary>
    private static Template<ModuleItemReward> Cell() => new(() =>
    {
        var cell = Kit.Cell("reveal", CellWidth, CellHeight);
        var glow = cell.Image(Kit.Art("glow"), Place.Center(340, 340, 0, 40));
        var burst = cell.Node("burst", Place.Center(0, 0, 0, 60));
        burst.Add(new ParticleGraphic { Recipe = EffectRecipes.Confetti, Scale = 52 });
        var frame = cell.Node("frame", Place.Top(CellWidth, CellWidth));
        var item = cell.Add(new ModuleItemReward
        {
            holderIcon = frame.Add(new Image()),
            icon = frame.Image(null, Place.Fill(30)),
            nameTxt = cell.Label(TextLook.Outlined(29), Place.BottomBand(40, 34, -12)),
            rarityTxt = cell.Label(TextLook.Outlined(26), Place.BottomBand(34, 2, -12)),
            clickBtn = cell.Add(new ButtonExtent()),
        });
        cell.Add(new RevealCell { item = item, glow = glow, burst = burst.Object });
        glow.Rect.Add(new Pulse(amount: 0.08f, period: 1.2f));
        glow.SetActive(false);
        burst.SetActive(false);
        return item;
    });
}
