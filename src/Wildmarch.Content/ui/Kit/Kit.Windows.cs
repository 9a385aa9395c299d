namespace Wildmarch.Content;

// The frames of the windows, and the cells that most of them share.
public static partial class Kit
{
    /// <summary>The height of the main menu's bottom bar, which lies over the foot of its screens.</summary>
    public const float BottomBarHeight = 180;

    /// <summary>The height of a screen's title line with the balances.</summary>
    public const float TopBarHeight = 120;

    /// <summary>Registers a window's template under the name of its type.</summary>
    public static void AddWindow(this Catalogue catalogue, Enum type, Func<SceneObject> build) =>
        catalogue.Add(type.ToString(), () => new Template(build));

    /// <summary>A window that covers the canvas and draws nothing by itself.</summary>
    public static SceneObject Window(Func<UiRect, Window> bind)
    {
        var root = UiRect.Create("window", Place.Fill());
        return root.Add(bind(root)).Object;
    }

    /// <summary>A cream panel with a title ribbon; <paramref name="height"/> is that of the whole panel.</summary>
    public static SceneObject Modal(string? titleKey, float height, Func<ModalFrame, Modal> bind, float width = 984) =>
        Window(root => bind(new ModalFrame(root, titleKey, width, height)));

    /// <summary>A full screen on the night background, with its title at the top.</summary>
    public static SceneObject Screen(string? titleKey, Func<UiRect, Screen> bind) => Window(root =>
    {
        root.NightBackground();
        root.Text(titleKey, TextLook.Outlined(56), Place.Top(380, 90, 0, 16));
        return bind(root);
    });

    /// <summary>Shows something above every layer: the canvas draws in tree order, and this is its newest child.</summary>
    public static SceneObject Overlay(string name, Place place, Action<UiRect> build) => new Template(() =>
    {
        var root = UiRect.Create(name, place);
        build(root);
        return root.Object;
    }).Create(Canvas.Current?.Transform);

    /// <summary>
    /// Night purple with a drifting pattern, reaching <paramref name="bleed"/> past the edges, so that a window that pops in over
    /// another covers it all the way.
    /// </summary>
    public static void NightBackground(this UiRect parent, float bleed = 0)
    {
        parent.Node("night", Place.Fill(-bleed)).Add(
            new Image { Sprite = Theme.Night, Mode = ImageMode.Stretched, BlocksPointer = true });
        var pattern = parent.Node("pattern", Place.Fill(-bleed)).Add(new Image { Sprite = Theme.NightPattern, Mode = ImageMode.Tiled });
        pattern.Rect.Add(new BgScroller { imageBG = pattern, x = -0.03f, y = -0.03f });
    }

    /// <summary>Darkens what lies under a window that has no backdrop; as dark as the usual backdrop unless told otherwise.</summary>
    public static Image Shade(this UiRect parent, float alpha = UIService.DEFAULT_BACKDROP_ALPHA) =>
        parent.Image(Sprite.White, Place.Fill(-Display.Height)).Tinted(Theme.Shade.WithAlpha(alpha));

    /// <summary>A dark pill with a money's icon and the player's balance, about 270 by 68.</summary>
    public static MoneyOwnUI Balance(this UiRect parent, MoneyType money, Place place)
    {
        var (pill, icon, amount) = parent.MoneyPill(money, place);
        return pill.Add(new MoneyOwnUI { moneyType = money, icon = icon, valueTxt = amount });
    }

    /// <summary>The look of a <see cref="Balance"/>, for an amount that its window sets.</summary>
    public static (UiRect Pill, Image Icon, Label Amount) MoneyPill(this UiRect parent, MoneyType money, Place place)
    {
        var pill = parent.Image(Theme.Pill, place).Rect;
        var icon = pill.Image(Art(money), Place.Left(84, 84, -22));
        return (pill, icon, pill.Label(TextLook.Outlined(38), Place.Fill(new Edges(66, 0, 16, 0))));
    }

    /// <summary>Two balances in the top corners; the right one is that of the gems.</summary>
    public static void Balances(this UiRect root, MoneyType left = MoneyType.gold)
    {
        root.Balance(left, Place.TopLeft(260, 68, 44, 28));
        root.Balance(MoneyType.gem, Place.TopRight(260, 68, 28, 28));
    }

    /// <summary>A label that counts down.</summary>
    public static TimeRemainUI Countdown(this UiRect parent, TextLook look, Place place)
    {
        var label = parent.Label(look, place);
        return label.Rect.Add(new TimeRemainUI { timeRemain = label });
    }

    /// <summary>A clock and a countdown on a dark strip, which hides as a whole.</summary>
    public static TimeRemainUI TimePill(this UiRect parent, Place place)
    {
        var pill = parent.Image(Theme.Pill, place).Rect;
        var look = TextLook.Outlined(pill.Size.Y * 0.58f).Gold;
        return pill.Add(new TimeRemainUI { timeRemain = pill.IconAndText(Kit.Art("clock"), null, look, Place.Fill()).Label });
    }

    /// <summary>A quiet line that ends in a countdown.</summary>
    public static TimeRemainUI CountdownLine(this UiRect parent, string key, Place place)
    {
        var line = parent.Row(place, spacing: 10);
        line.Icon("clock", Place.Sized(46, 46));
        line.InlineText(key, TextLook.Muted(34), 52);
        return line.Add(new TimeRemainUI { timeRemain = line.InlineText(null, TextLook.Ink(34), 52) });
    }

    /// <summary>A square reward cell, 110 units or more.</summary>
    public static ModuleItemReward RewardCell(this UiRect parent, Place place) => BindRewardCell(parent.Node("reward", place));

    public static Template<ModuleItemReward> RewardSample(float size) => new(() => BindRewardCell(Cell("reward", size, size)));

    /// <summary>Reward cells in centred rows.</summary>
    public static ModuleShowItemRewards RewardList(this UiRect parent, Place place, float cellSize = 160, int columns = 5)
    {
        var grid = parent.Grid(place, columns, new Vector2(cellSize), centerLastRow: true);
        return grid.Add(new ModuleShowItemRewards { itemRewardSample = RewardSample(cellSize), contentRect = grid });
    }

    /// <summary>Reward cells in one row from the left, as high as the place.</summary>
    public static ModuleShowItemRewards RewardRow(this UiRect parent, Place place, float spacing)
    {
        var row = parent.LeftRow(place, spacing);
        return row.Add(new ModuleShowItemRewards { itemRewardSample = RewardSample(row.Size.Y), contentRect = row });
    }

    private static ModuleItemReward BindRewardCell(UiRect cell)
    {
        var size = cell.Size.Y;
        var amount = TextLook.Outlined(Math.Max(size * 0.22f, 28));
        return cell.Add(new ModuleItemReward
        {
            holderIcon = cell.Add(new Image()),
            icon = cell.Image(null, Place.Fill(new Edges(size * 0.13f, size * 0.17f, size * 0.13f, size * 0.09f))),
            valueTxt = cell.Label(
                amount with { Style = amount.Style with { VerticalAlign = VerticalAlign.Bottom } },
                Place.Fill(new Edges(-6, size * 0.04f, -6, size * 0.2f))),
            clickBtn = cell.Add(new ButtonExtent()),
        });
    }
}
