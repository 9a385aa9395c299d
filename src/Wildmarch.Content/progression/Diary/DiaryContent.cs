/*
 * Builds the diary window: a board with two reward tracks around a points bar, a row of day tabs,
 * and a list of quests. The rewards and the markers on the bar are all placed by AlongTheBar,
 * which reads the milestones from the loaded diary table, so that table must be available before
 * the window is built. NormalTrack, PremiumTrack and PointsBar each attach a controller holding
 * its own list of milestone parts, while Window gathers the remaining parts into ModalDiary.
 */
using Diary;

namespace Wildmarch.Content;

/// <summary>The diary's tables and its window.</summary>
public static class DiaryContent
{
    private const float BoardHeight = 500;
    private const float BarWidth = 800;
    private const float StoneSize = 116;
    private const float TabHeight = 120;
    private const float RowHeight = 152;
    private const float RowSpacing = 12;
    private const float ListPadding = 8;

    /// <summary>The list shows five whole rows when it opens, so that none ends at its edge.</summary>
    private const float ListHeight = 5 * RowHeight + 4 * RowSpacing + 2 * ListPadding;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(DiaryTables.Import);
        // The delegate puts off building the window until the catalogue calls for it, which
        // matters because building it reads the diary table.
        catalogue.AddWindow(ModalType.modal_diary, () => Kit.Modal("diary_title", 1740, Window, width: 1020));
    }

    private static ModalDiary Window(ModalFrame frame)
    {
        var body = frame.Body;
        var board = body.Panel(Theme.Toast, Place.TopBand(BoardHeight, -6));
        board.Icon("star", Place.TopLeft(56, 56, 28, 20));
        // The figure begins with a colon, which is drawn up against the word.
        var points = board.LeftRow(Place.TopLeft(400, 60, 92, 20), spacing: -10);
        // The caption goes into the row here and the figure follows at progressTxt below, so that
        // the two read in that order.
        points.InlineText("diary_points", TextLook.Outlined(36), 56);
        var timeLeft = board.TimePill(Place.TopRight(290, 56, 24, 22));
        timeLeft.timeRemain.Text = LocalizeService.GetLocalizedString("diary_still_open");
        NormalTrack(board, y: 92);
        PremiumTrack(board.Panel(Theme.Tile(Tone.Gold), Place.BottomBand(222, 12, 12)));
        // The bar spans 222 to 262 on the board, just above the gold band, which starts at 500 -
        // 12 - 222 = 266. Its markers are 70 high and reach down to 277, so they overlap the
        // band's top edge; check both when moving either.
        var fill = PointsBar(board, y: 222);

        var tabs = body.Row(Place.TopBand(TabHeight, BoardHeight + 14), spacing: 12, share: true);
        // The list starts at 500 + 120 + 30 = 650, which leaves a gap of 16 under the tabs, and is
        // 5 * 152 + 4 * 12 + 2 * 8 = 824 high. A change to RowHeight or RowSpacing carries through
        // to this height.
        var list = body.ScrollList(
            Place.TopBand(ListHeight, BoardHeight + TabHeight + 30, -8), spacing: RowSpacing, padding: ListPadding);
        var nextDay = body.CountdownLine("diary_next_day", Place.BottomLeft(560, 100, 0, -4));
        return new ModalDiary
        {
            progressTxt = points.InlineText(null, TextLook.Outlined(36), 56),
            timeRemainUI = timeLeft,
            imgFillProgress = fill,
            dayQuestBtn = [.. Enumerable.Range(1, DiaryConstant.LAST_DAY).Select(day => DayTab(tabs, day))],
            elementSample = QuestRows.Sample(RowHeight, view => new DiaryQuestElement { View = view }),
            questParent = list.Content,
            scroll = list,
            uiElementTransition = list.Content.RowPopIn(),
            newDayTimeCount = nextDay,
            desTxtFooter = nextDay.Object,
            btnClaimAll = body.Button("claim_all", Tone.Green, Place.BottomRight(340, 108, 0, -10)),
            btnClose = frame.CloseButton(),
        };
    }

    /// <summary>A tab with room for its lock above its caption.</summary>
    private static DiaryDayButton DayTab(UiRect tabs, int day)
    {
        var (button, marker, title) = tabs.Tab(null, Place.Sized(130, TabHeight));
        ((UiRect)title.Transform.Parent!).SetPlace(Place.BottomBand(56, 14, 10));
        // The with expression makes a changed copy of the style, so the size is set for this
        // caption alone.
        title.Style = title.Style with { Size = 32 };
        return button.Rect.Add(new DiaryDayButton
        {
            day = day,
            clickBtn = button,
            activeObj = marker,
            title = title,
            lockGo = button.Rect.Icon("lock", Place.Top(36, 36, 0, 8)).Object,
            notiGo = button.Rect.RedDot(Place.TopRight(42, 42, -4, -14)).Object,
        });
    }

    /// <summary>Makes one thing for each milestone, centred where the bar's fill reaches it.</summary>
    private static List<T> AlongTheBar<T>(UiRect track, float size, Func<UiRect, int, T> make) =>
    [
        .. LoadResourceService.LoadCsv<DiaryQuestConfigData>().diaryBonusRewardMap.Values.Select(milestone =>
        {
            // Turns a fill amount into an offset from the track's centre: a fill of 0 gives -400,
            // 0.25 gives -200 and 1 gives 400. Using the same conversion as ModalDiary keeps the
            // stones in line with the bar. The milestones come from the normal track even when
            // premium stones are made, which works because DiaryTables demands equal ids and
            // points on both.
            var x = BarWidth * ModalDiary.ConvertPointToFillAmount(milestone.questRequired) - BarWidth / 2;
            return make(track.Node("milestone", Place.Center(size, size, x)), milestone.id);
        }),
    ];

    /// <summary>As wide as the bar, and shifted so that the milestones, not the bar, are centred.</summary>
    private static UiRect Track(UiRect parent, float height, float y) =>
        parent.Node("track", Place.Top(BarWidth, height, -16, y));

    private static Image PointsBar(UiRect board, float y)
    {
        var track = Track(board, 40, y);
        var bar = track.Bar(Tone.Green, Place.Fill(new Edges(-5, 0, -5, 0)));
        track.Add(new DiaryMineStoneController { diaryMineStones = AlongTheBar(track, 70, Marker) });
        return bar.Fill;
    }

    /// <summary>
    /// One numbered stop on the points bar. The status image starts without a sprite, and the three
    /// sprites for locked, claimable and claimed are handed over with it.
    /// </summary>
    private static DiaryMineStone Marker(UiRect marker, int id) => marker.Add(new DiaryMineStone
    {
        id = id,
        spriteLock = Theme.RoundButton(Tone.Grey),
        spriteCanClaim = Theme.RoundButton(Tone.Gold),
        spriteClaimed = Theme.RoundButton(Tone.Green),
        canClaimGo = marker.Rays(Theme.Gold, Place.Center(130, 130)).Object,
        statusImg = marker.Image(null, Place.Fill()),
        pointTxt = marker.Label(TextLook.Outlined(30), Place.Fill(new Edges(0, 6, 0, 0))),
    });

    /// <summary>
    /// Fills the free track with one stone for each milestone. Each stone carries its milestone's
    /// id, which ties it to its row in the table, and the tap area is the reward cell's own button.
    /// </summary>
    private static void NormalTrack(UiRect board, float y)
    {
        var track = Track(board, StoneSize, y);
        var stones = AlongTheBar(track, StoneSize, (stone, id) =>
        {
            var (reward, claimed, claimable) = RewardFace(stone);
            return stone.Add(new DiaryRewardMineStone
            {
                id = id,
                itemReward = reward,
                claimedGo = claimed,
                claimableGo = claimable,
                claimBtn = reward.clickBtn!,
            });
        });
        track.Add(new DiaryRewardMineStoneController { diaryRewardMineStones = stones });
    }

    /// <summary>
    /// Does the same as NormalTrack for the paid rewards, with a lock on each stone and a purchase
    /// row below. The stones take 20 to 136 of the band's 222 units and the row starts at 222 - 10
    /// - 72 = 140, so there are only 4 units to spare.
    /// </summary>
    private static void PremiumTrack(UiRect band)
    {
        var track = Track(band, StoneSize, 20);
        var stones = AlongTheBar(track, StoneSize, (stone, id) =>
        {
            var (reward, claimed, claimable) = RewardFace(stone);
            return stone.Add(new DiaryRewardPremiumMineStone
            {
                id = id,
                itemReward = reward,
                claimedGo = claimed,
                claimableGo = claimable,
                claimBtn = reward.clickBtn!,
                lockGo = stone.Icon("lock", Place.TopLeft(48, 48, -8, -8)).Object,
            });
        });
        track.Add(new DiaryRewardPremiumMineStoneController { diaryRewardPremiumMineStones = stones });

        var footer = band.Row(Place.BottomBand(72, 10), spacing: 14);
        footer.Icon("crown", Place.Sized(60, 60));
        footer.InlineText("diary_premium", TextLook.Outlined(36), 60);
        band.Add(new DiaryPremiumButton { purchaseBtn = footer.Button("take", Tone.Green, Place.Sized(200, 72)).Shining() });
    }

    /// <summary>
    /// Makes the parts that stones of both tracks share. The check mark is a child of the claimed
    /// cover, so switching the cover also switches the mark.
    /// </summary>
    private static (ModuleItemReward Reward, SceneObject Claimed, SceneObject Claimable) RewardFace(UiRect stone)
    {
        var reward = stone.RewardCell(Place.Sized(StoneSize, StoneSize));
        var claimed = stone.Image(Theme.Pill, Place.Fill());
        claimed.Rect.Icon("check", Place.Center(76, 76));
        return (reward, claimed.Object, stone.RedDot(Place.TopRight(42, 42, -8, -10)).Object);
    }
}
