/*
 * Registers the boosters' config table and window, and equips the main menu's entry with a button
 * and a slot per booster. The list s_boosters drives both views: ForBoosters makes a slot and
 * Window makes a row from each tuple, and the id goes into the component built there, which ties
 * the view to its booster. Import joins two sheets into one config.
 */
using Booster;

namespace Wildmarch.Content;

/// <summary>The boosters' table, their window and their entry on the main menu.</summary>
public static class BoosterContent
{
    /// <summary>
    /// Three rows and two gaps of 14 take 3 × 244 + 28 = 760, and the bank takes 180, so 940 of the
    /// 1110 asked for in Window are used. A fourth row would add 258 and no longer fit.
    /// </summary>
    private const float RowHeight = 244;

    private static readonly (int Id, string Icon, Tone Tone)[] s_boosters =
        [(1, "booster_power", Tone.Red), (2, "booster_speed", Tone.Blue), (3, "booster_rich", Tone.Green)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        catalogue.AddWindow(ModalType.modal_booster, Window);
    }

    /// <summary>
    /// Makes the entry's button open the window, and puts a slot in a row on <paramref name="plate"/> for each idle booster.
    /// </summary>
    public static BoosterButton ForBoosters(this UiRect entry, ButtonExtent button, UiRect plate, float size)
    {
        var slots = plate.Row(Place.Fill(5), spacing: 8);
        // Select is lazy: the slots are made when the spread in the return statement walks this
        // sequence. Walking it a second time would add a second set of slots to the row.
        var icons = s_boosters.Select(booster =>
        {
            // This plate is the slot's own and hides the parameter of the same name, which is the
            // one handed to slotsPlate below.
            var plate = slots.Image(Theme.SwitchHandle, Place.Sized(size, size)).Rect;
            plate.Icon(booster.Icon, Place.Center(size * 0.9f, size * 0.9f, 0, 3));
            return plate.Add(new BoosterIconActive { id = booster.Id });
        });
        return entry.Add(new BoosterButton { clickBtn = button, icons = [.. icons], slotsPlate = plate.Object });
    }

    private static BoosterConfigData Import()
    {
        var config = new BoosterConfigData();
        config.ConvertCommonConfig(Tables.Read<BoosterCommonConfigCsv>("booster/common"));
        config.ConvertBuffConfig(Tables.Read<BoosterBuffConfigCsv>("booster/buffs"));
        return config;
    }

    private static SceneObject Window() => Kit.Modal("menu_boosters", 1110, frame =>
    {
        // The panel and the pack stay centred together, whether the pack is on offer or not.
        var stack = frame.Root.CenteredColumn(Place.Fill(new Edges(0, 0, 0, 60)), spacing: 24);
        // The panel moves into the column before the pack cell is added, which puts the pack after
        // it.
        frame.Panel.SetParent(stack);
        var rows = frame.Body.Column(Place.Fill(), spacing: 14);
        var bank = frame.Body.Panel(Theme.Tile(Tone.Purple), Place.BottomBand(180));
        bank.Image(LoadIconService.LoadShopIcon("gem_3"), Place.Left(170, 170, 24));
        return new ModalBooster
        {
            listBoosterElement = [.. s_boosters.Select(booster => Row(rows, booster.Id, booster.Icon, booster.Tone))],
            gemBonusTotalHoldingTxt = bank.Label(TextLook.Outlined(72).Gold.Left, Place.TopLeft(380, 90, 216, 16)),
            gemBonusDailyTxt = bank.Label(TextLook.Outlined(34).Left, Place.BottomLeft(400, 48, 216, 24)),
            claimBtn = bank.Button("claim", Tone.Green, Place.Right(250, 116, 22)),
            autoBoosterElement = stack.PackCell(Place.Sized(984, ShopCells.PackHeight)).Hidden(),
            closeBtn = frame.CloseButton(),
            tutorialHand = frame.Root.TutorialHand(),
        };
    });

    private static BoosterElement Row(UiRect rows, int id, string icon, Tone tone)
    {
        var row = rows.Panel(Theme.Card, Place.Sized(0, RowHeight));
        var tile = row.Panel(Theme.Tile(tone), Place.Left(200, 204, 20));
        tile.Icon("glow", Place.Fill(8));
        tile.Icon(icon, Place.Center(170, 170, 0, 10));
        var level = tile.Row(Place.BottomBand(46, 6), spacing: 8);
        // Only the caption is made here; the number follows it in the row when levelTxt is set
        // below.
        level.InlineText(LocalizeConstant.LEVEL, TextLook.Outlined(32), 46);
        // Along the bottom the bar spans 238 to 428, the clock 442 to 484, and the duration text
        // starts at 490, so a wider bar would run into the clock.
        var uses = row.Bar(Tone.Gold, Place.BottomLeft(190, 46, 238, 24));
        row.Icon("clock", Place.BottomLeft(42, 42, 442, 26));

        // The free button, the counting pill and the ad button take this same spot and cover one
        // another, so no more than one should be visible at a time.
        var action = Place.BottomRight(250, 116, 22, 24);
        // The tutorial's hand points at the pivot from below on the right, off the title and the next row.
        var free = row.Button("free", Tone.Gold, action.PivotAt(0.74f, 0.8f)).Shining();
        var counting = row.Image(Theme.Pill, action);
        var automatic = counting.Rect.Image(LoadIconService.LoadAutoBoosterIcon(), Place.TopLeft(72, 72, -14, -30));
        var bonus = row.Node("bonus", Place.TopRight(250, 64, 22, 26));
        return row.Add(new BoosterElement
        {
            boosterId = id,
            titleTxt = row.Label(TextLook.Ink(46).Left, Place.TopLeft(400, 60, 238, 16)),
            effectTxt = row.Label(TextLook.Ink(32).Left.In(Color.Hex(Theme.ShadesOf(tone).Lip)), Place.TopLeft(400, 92, 238, 76)),
            durationGetTxt = row.Label(TextLook.Muted(30).Left, Place.BottomLeft(140, 46, 490, 24)),
            levelTxt = level.InlineText(null, TextLook.Outlined(36).Gold, 46),
            numberUseTxt = uses.Label,
            numberUseFill = uses.Fill,
            receiveFreeBtn = free,
            receiveFreeBtnTransform = free.Transform,
            receiveBtn = row.AdButton("booster_start", action),
            countingObj = counting,
            countTimeTxt = counting.Rect.Label(TextLook.Outlined(48).Gold, Place.Fill(16)),
            spriteAutoBoost = Theme.Tile(Tone.Purple),
            autoBoostObj = automatic.Object,
            gemBonusObj = bonus.Object,
            gemBonusTxt = bonus.IconAndText(Kit.Art(MoneyType.gem), null, TextLook.Ink(42), Place.Fill()).Label,
        });
    }
}
