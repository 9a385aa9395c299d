/*
 * Builds the cells that sell a pack or gems, for both the shop screen and the popups. Pack fills a
 * rectangle it is given, so PackCell can use it on a node in a popup and the shop screen on a cell
 * of its own. GemSample returns a template instead, which builds a new cell on each run. Both use
 * LimitPill and hand the parts to an element object that fills them in.
 */
using Shop;

namespace Wildmarch.Content;

/// <summary>The cells in which the shop and the popups offer packs.</summary>
public static class ShopCells
{
    /// <summary>
    /// PackArt.Ground also uses this as its sprite's height, while its paths are written out for
    /// 420. Another value here needs new paths there.
    /// </summary>
    public const float PackHeight = 420;
    public const float GemHeight = 440;

    /// <summary>
    /// A pack cell, <see cref="PackHeight"/> high and 900 or more wide. Its ground and picture come with the pack's banner.
    /// </summary>
    public static ShopPackElement PackCell(this UiRect parent, Place place) => Pack(parent.Node("pack", place));

    public static ShopPackElement Pack(UiRect cell)
    {
        var name = cell.Label(TextLook.Outlined(56).Left, Place.TopLeft(540, 76, 36, 18));
        var facts = cell.LeftRow(Place.BottomLeft(560, 56, 32, 26), spacing: 14);
        // The limit pill comes first in the row and the time pill is added below: 200 + 14 + 340 =
        // 554 of the row's 560 units.
        var (limit, limitText) = LimitPill(facts, Place.Sized(200, 56));
        var take = cell.BlankButton(Tone.Green, Place.BottomRight(290, 116, 30, 24));
        return cell.Add(new ShopPackElement
        {
            packName = name,
            limitGo = limit,
            limitTxt = limitText,
            remainTimeUI = facts.TimePill(Place.Sized(340, 56)),
            purchaseBtn = take,
            priceTxt = take.Caption(null).Label,
        });
    }

    public static Template<ShopGemElement> GemSample(float width) => new(() =>
    {
        var cell = Kit.Cell("gems", width, GemHeight).Backed(Theme.Tile(Tone.Purple));
        cell.Masked("picture", Place.Fill(8)).Rays(Color.White.WithAlpha(0.55f), Place.Top(520, 520, 0, -70));
        var icon = cell.Image(null, Place.Top(232, 232, 0, 80));
        var (limit, limitText) = LimitPill(cell, Place.TopRight(180, 52, 20, 24));

        // The buy, ad and free buttons share this place, so the element should show one at most.
        // The line about tomorrow is added before them and lies 10 units inside their height, so a
        // visible button hides it.
        var foot = Place.BottomBand(108, 22, 36);
        cell.Image(Theme.Pill, Place.BottomBand(88, 32, 44))
            .Rect.Text("shop_back_tomorrow", TextLook.Outlined(36), Place.Fill(8));
        var take = cell.BlankButton(Tone.Green, foot);
        return cell.Add(new ShopGemElement
        {
            iconReward = icon,
            rewardValueTxt = cell.Label(TextLook.Outlined(72).Left, Place.TopLeft(200, 88, 28, 8)),
            limitGo = limit,
            limitTxt = limitText,
            remainTimeUI = cell.TimePill(Place.Bottom(260, 52, 0, 136)),
            purchaseBtn = take,
            priceTxt = take.Caption(null).Label,
            adBtn = cell.AdButton("shop_watch", foot),
            freeBtn = cell.Button("free", Tone.Gold, foot).Shining(),
        });
    });

    /// <summary>
    /// Returns the whole pill, to be shown or hidden, and the label for the number, which stands
    /// before the fixed words.
    /// </summary>
    public static (SceneObject Pill, Label Value) LimitPill(UiRect parent, Place place)
    {
        var pill = parent.Image(Theme.Pill, place).Rect;
        var row = pill.Row(Place.Fill(), spacing: 2);
        var value = row.InlineText(null, TextLook.Outlined(32), 48);
        row.InlineText("shop_left", TextLook.Outlined(28), 48);
        return (pill.Object, value);
    }
}
