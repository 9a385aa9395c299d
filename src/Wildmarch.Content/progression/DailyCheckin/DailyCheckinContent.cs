/*
 * Reads two tables of check-in rewards, one for the first week and one for the weeks after it, and
 * builds the window that shows a week of them. Register hands both jobs to the catalogue as
 * delegates. Import runs each table through ReadWeek, which checks it, before the converters run.
 * Window lays out the week's cells through Day, with the last day set apart on a wide banner made
 * by Stage, and passes them in day order to ModalDailyCheckin.
 */
using DailyCheckin;

namespace Wildmarch.Content;

/// <summary>The check-in calendar and its window.</summary>
public static class DailyCheckinContent
{
    private const int Week = DailyCheckinData.DAYS_OF_WEEK;
    private const float CellWidth = 292, CellHeight = 366, Gap = 18;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        catalogue.AddWindow(ModalType.modal_daily_checkin, Window);
    }

    private static DailyCheckinData Import()
    {
        var table = new DailyCheckinData
        {
            _needConvertConfigData = ReadWeek("daily_checkin/first_week"),
            _needConvertLoopConfigData = ReadWeek("daily_checkin/later_weeks"),
        };
        // The converters take no arguments and work on the rows stored in the table above, so both
        // arrays must be filled before these calls.
        table.ConvertDailyCheckinData();
        table.ConvertDailyCheckinLoopData();
        return table;
    }

    private static DailyCheckinCsv[] ReadWeek(string name)
    {
        var rows = Tables.Read<DailyCheckinCsv>(name);
        // Starts from every day number of the week and takes away those with a non-empty reward,
        // so a missing row counts the same as a row with an empty reward. If day 3 has no row, 3
        // is left over and yields "day 3: it has no reward".
        var emptyDays = Enumerable.Range(1, Week).Except(rows.Where(row => row.reward.Length > 0).Select(row => row.day));
        Tables.Refuse(name, emptyDays.Select(day => $"day {day}: it has no reward"));
        return rows;
    }

    private static SceneObject Window() => Kit.Modal("checkin_title", 1450, frame =>
    {
        var body = frame.Body;
        body.Text("checkin_hint", TextLook.Muted(34), Place.TopBand(52));
        var grid = body.Grid(Place.TopBand(0, 68).PivotAt(0.5f, 1), columns: 3, new Vector2(CellWidth, CellHeight), Gap);
        // This query is lazy: the cells are made only when the list below spreads it, after the
        // last day's panel. Enumerating it a second time would add a second set of cells to the
        // grid.
        var days = Enumerable.Range(1, Week - 1)
            .Select(id => Day(grid.Panel(Theme.Sand, Place.Sized(CellWidth, CellHeight)), id));
        // The banner starts below two grid rows, at 68 + 2 * (366 + 18) = 836. Two rows of three
        // hold six days, so a longer week would need this offset changed.
        var lastDay = Stage(body.Panel(Theme.Tile(Tone.Purple), Place.TopBand(CellHeight, 68 + 2 * (CellHeight + Gap))));
        return new ModalDailyCheckin
        {
            dailyCheckinElements = [.. days, Day(lastDay, Week, Tone.Gold)],
            weekText = body.Label(TextLook.Ink(44), Place.Bottom(320, 88, 0, -8)),
            previousBtn = body.IconButton("arrow_left", Tone.Blue, Place.Bottom(120, 88, -230, -8)),
            nextBtn = body.IconButton("arrow_right", Tone.Blue, Place.Bottom(120, 88, 230, -8)),
            closeBtn = frame.CloseButton(),
        };
    });

    /// <summary>The week's best reward stands in the light between two fighters; gives its cell.</summary>
    private static UiRect Stage(UiRect banner)
    {
        banner.Masked("light", Place.Fill(12)).Rays(Color.White.WithAlpha(0.35f), Place.Center(1000, 1000));
        banner.Fighter(101, 4, Place.Left(220, 220, 50, -24));
        banner.Fighter(103, 4, Place.Right(220, 220, 50, -24));
        return banner.Node("day", Place.Center(CellWidth, CellHeight));
    }

    /// <summary>
    /// Builds all the states of one day's cell at once (open, claimable, claimable by ad, locked,
    /// claimed) and gives DailyCheckinElement the handles to switch between them.
    /// </summary>
    private static DailyCheckinElement Day(UiRect cell, int id, Tone tone = Tone.Purple)
    {
        var open = cell.Image(Theme.Tile(Tone.Gold), Place.Fill());
        var dayText = cell.Panel(Theme.Tile(tone), Place.TopBand(70)).Label(TextLook.Outlined(38), Place.Fill(6));
        var rewards = cell.Node("rewards", Place.Top(164, 164, 0, 82)).Hidden();
        // The claim button and the ad button use this same place, so they overlap if both are
        // shown.
        var action = Place.BottomBand(92, 16, 22);
        var again = cell.AdButton("checkin_again", action);
        return cell.Add(new DailyCheckinElement
        {
            id = id,
            dayText = dayText,
            openGo = open.Object,
            rewardsArea = rewards.Object,
            rewardExample = rewards.RewardCell(Place.Sized(164, 164)),
            btnCheckin = cell.Button("claim", Tone.Green, action).Shining(),
            btnCheckinAd = again,
            iconAds = again.iconAds!.Object,
            lockGo = cell.Icon("lock", Place.Bottom(76, 76, 0, 26)).Object,
            claimedGo = cell.Icon("check", Place.Bottom(96, 96, 0, 16)).Object,
            btnPreview = cell.TapArea(Place.Fill()),
        });
    }
}
