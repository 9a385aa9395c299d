/*
 * Builds the developer panel, a modal with a scrolling list of rows, and the button for it that
 * other windows place with DeveloperButton. Panel calls one method for each group, and these add a
 * heading and then their rows, so the order of the calls is the order on the screen. A row joins a
 * label, input fields and a set button with one cheat component, which holds those controls and
 * sits on the row. The modal itself therefore needs no fields.
 */
using Cheat;

namespace Wildmarch.Content;

/// <summary>The developer panel and the button that opens it.</summary>
public static class CheatContent
{
    private const float RowHeight = 116;
    /// <summary>
    /// Leaves 16 above and below a control in a plain row: 16 + 84 + 16 = 116.
    /// </summary>
    private const float ControlHeight = 84;

    public static void Register(Catalogue catalogue) => catalogue.AddWindow(ModalType.modal_cheat, Panel);

    /// <summary>A button that shows in developer mode only.</summary>
    public static void DeveloperButton(this UiRect parent, Place place)
    {
        // CheatObject sits on this holder and only targets the button inside it. Were it on the
        // button, switching its target off would switch off its own object too.
        var holder = parent.Node("developer", place);
        var button = holder.IconButton("wrench", Tone.Red, Place.Fill());
        button.Rect.Add(new CheatButtonUI { cheatBtn = button });
        holder.Add(new CheatObject { targets = [button.Object] });
    }

    private static SceneObject Panel() => Kit.Modal("cheat_title", 1620, frame =>
    {
        var list = frame.Body.ScrollList(Place.Fill(), spacing: 10).Content;
        Campaign(list);
        Wallet(list);
        Counters(list);
        Overrides(list);
        Tools(list);
        frame.AddDismissButton();
        return new Modal();
    });

    private static void Campaign(UiRect list)
    {
        Heading(list, "cheat_campaign");
        Row(list, "cheat_age", (input, set) => new CheatAgeAndTimeLine { valueInput = input, setBtn = set });
        Row(list, "cheat_level", (input, set) => new CheatLevel { valueInput = input, setBtn = set });
        Row(list, "cheat_camera", (input, set) => new CheatCamera { valueInput = input, setBtn = set });
    }

    private static void Wallet(UiRect list)
    {
        Heading(list, "cheat_wallet");
        var money = TallRow(list, "cheat_money");
        // The field named idInput takes the amount here, as its hint shows; the money and its unit
        // come from the two dropdowns. In CheatResource below, idInput does take an id and the
        // amount goes into valueInput.
        money.Add(new CheatMoney
        {
            dropDown = money.Dropdown(Place.TopRight(520, ControlHeight, 16, 16)),
            unitTypeDropDown = money.Dropdown(Place.BottomRight(230, ControlHeight, 196, 16)),
            idInput = money.TextField("cheat_amount", Place.BottomLeft(440, ControlHeight, 16, 16)),
            setBtn = SetButton(money),
        });

        var item = TallRow(list, "cheat_resource");
        item.Add(new CheatResource
        {
            dropDown = item.Dropdown(Place.TopRight(520, ControlHeight, 16, 16)),
            idInput = item.TextField("cheat_id", Place.BottomLeft(440, ControlHeight, 16, 16)),
            valueInput = item.TextField("cheat_amount", Place.BottomRight(230, ControlHeight, 196, 16)),
            setBtn = SetButton(item),
        });
    }

    private static void Counters(UiRect list)
    {
        Heading(list, "cheat_counters");
        Row(list, "cheat_time", (input, set) => new CheatTime { valueInput = input, setBtn = set });
        Row(list, "cheat_checkin", (input, set) => new CheatDailyCheckin { valueInput = input, setBtn = set });
        Row(list, "cheat_diary", (input, set) => new CheatDayDiary { valueInput = input, setBtn = set });
        Row(list, "cheat_ads_seen", (input, set) => new CheatForceAds { valueInput = input, setBtn = set });
        Row(list, "cheat_piggy_bank", (input, set) => new CheatPiggyBank { valueInput = input, setBtn = set });
    }

    private static void Overrides(UiRect list)
    {
        Heading(list, "cheat_overrides");
        Row(list, "cheat_layouts", (input, set) => new CheatLevelDesign { valueInput = input, setBtn = set });
        Row(list, "cheat_age_rewards", (input, set) => new CheatWinAgeRewardRemote { valueInput = input, setBtn = set });
        // One component serves two rows. This row is built without a component, and its input and
        // button are passed to the CheatUnlockCardBall that sits on the row for balls below.
        var (_, card, setCard) = ValueRow(list, "cheat_unlock_cards");
        Row(list, "cheat_unlock_balls", (ball, setBall) =>
            new CheatUnlockCardBall { valueInputCard = card, setCardBtn = setCard, valueInputBall = ball, setBallBtn = setBall });
        Row(list, "cheat_unlock_dungeons", (input, set) => new CheatUnlockDungeon { valueInput = input, setBtn = set });
    }

    private static void Tools(UiRect list)
    {
        Heading(list, "cheat_tools");
        // The width of 0 is no real width, as the list and the shared row set it; only the height
        // counts.
        var row = list.Row(Place.Sized(0, RowHeight), share: true);
        row.Add(new CheatAds
        {
            cheatDebugAdBtn = row.Button("cheat_ad_debugger", Tone.Blue, Place.Sized(0, RowHeight), "ad"),
            hideUIBtn = row.Button("cheat_hide_ui", Tone.Purple, Place.Sized(0, RowHeight), "wrench"),
        });
    }

    private static void Heading(UiRect list, string key) => list.Text(key, TextLook.Muted(36), Place.Sized(0, 60));

    /// <summary>
    /// Builds the row first and then lets bind make the component around its input and button, so a
    /// new cheat with a single value needs only one such line.
    /// </summary>
    private static void Row(UiRect list, string key, Func<TextInput, Button, CheatWidget> bind)
    {
        var (row, input, set) = ValueRow(list, key);
        row.Add(bind(input, set));
    }

    /// <summary>
    /// The hint's key comes from the label's, so "cheat_age" also needs a text for
    /// "cheat_age_hint". The input ends 196 from the right, which leaves 14 between it and the set
    /// button, 166 wide and 16 from the edge.
    /// </summary>
    private static (UiRect Row, TextInput Input, Button Set) ValueRow(UiRect list, string key)
    {
        var row = list.Panel(Theme.Card, Place.Sized(0, RowHeight));
        row.Text(key, TextLook.Ink(36).Left, Place.Left(420, 70, 30));
        return (row, row.TextField($"{key}_hint", Place.Right(230, ControlHeight, 196)), SetButton(row));
    }

    /// <summary>
    /// Room for two lines of controls: 16 + 84 + 12 + 84 + 16 = 212. The label takes the upper line
    /// on the left, and the caller fills in the rest.
    /// </summary>
    private static UiRect TallRow(UiRect list, string key)
    {
        var row = list.Panel(Theme.Card, Place.Sized(0, RowHeight + ControlHeight + 12));
        row.Text(key, TextLook.Ink(36).Left, Place.TopLeft(310, ControlHeight, 30, 16));
        return row;
    }

    /// <summary>
    /// Placed from the bottom, so it suits both kinds of row: 16 from the bottom is the middle of a
    /// plain row, and the lower line of a tall one.
    /// </summary>
    private static ButtonExtent SetButton(UiRect row) =>
        row.Button("cheat_set", Tone.Green, Place.BottomRight(166, ControlHeight, 16, 16));
}
