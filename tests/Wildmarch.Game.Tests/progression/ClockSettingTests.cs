using static Wildmarch.Game.Tests.ClockMove;

namespace Wildmarch.Game.Tests;

/// <summary>
/// The clock set on and back while the game runs and while it is closed, with long absences between. After every move, every
/// rule that opens by the calendar must have given no more than a right clock over the real time and every setting on, and
/// no more on a date of the clock than that date gives; nothing more for a clock set back; nothing that runs out may show
/// more than its span, or more than at the last look unless it was started again; and once the clock is right again, no rule
/// may stay shut longer than the clock ran ahead, plus one span.
/// </summary>
public sealed partial class ClockSettingTests : QuestTest
{
    private const int Moves = 24;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    public static TheoryData<string> Cases => [.. s_cases.Keys];

    private static readonly Dictionary<string, ClockMove[]> s_cases = new()
    {
        ["a week ahead while closed, kept over a launch, put right while running"] =
            [new Away(Hours(1), Days(7)), new Away(Hours(1), TimeSpan.Zero), new PutRight(), .. RealDays(9)],
        ["a week ahead while running and put right while closed; later, two days back over the clock's midnight and right"] =
            [new Set(Days(7)), new AwayAndPutRight(Hours(1)), .. RealDays(8), .. BackOverMidnight, new PassRealMidnight()],
        ["after three days away, two days back over the clock's midnight and right, each day"] =
            [new Away(Days(3), TimeSpan.Zero), .. BackOverMidnight, new PassRealMidnight(), .. BackOverMidnight,
            new PassRealMidnight(), .. BackOverMidnight, new Pass(Hours(2.5))],
        ["two days back while closed, over the clock's midnight, put right while running and while closed"] =
            [new Away(Hours(1), Days(-2)), new PassClockMidnight(), new PutRight(), new PassRealMidnight(),
            new Away(Hours(1), Days(-2)), new PassClockMidnight(), new AwayAndPutRight(Hours(1)), new PassRealMidnight()],
        ["a right clock back, launched behind and put right while closed; later a day on and back"] =
            [new Set(Days(-1)), new Away(Hours(1), TimeSpan.Zero), new AwayAndPutRight(Hours(1)), new PassRealMidnight(),
            new Set(Days(1)), new Set(Days(-1)), .. RealDays(3)],
        ["free gems claimed, two days back, 8.1 hours on, claimed and put right"] =
            [new Set(Days(-2)), new Pass(Hours(8.1)), new PutRight(), new Pass(Hours(1))],
        ["the panel's offset of a day, then a right clock back over its midnight and right"] =
            [new PanelOffset(Days(1)), new Away(Hours(1), TimeSpan.Zero), new PassRealMidnight(), .. BackOverMidnight,
            .. RealDays(2)],
        ["a booster and an offer started three days ahead, run out after the put-right, and the clock back at their start"] =
            [new Set(Days(3)), new PutRight(), new Pass(Hours(25)), new Set(Days(3) - Hours(24.9))],
        ["an offer started three days ahead, over launches after the put-right"] =
            [new Set(Days(3)), new PutRight(), .. Repeat(4, new Pass(Hours(6)), new Away(Hours(1), TimeSpan.Zero))],
        ["a running booster and the diary, set back an hour again and again"] =
            [.. Repeat(5, new Pass(TimeSpan.FromMinutes(4)), new Set(Hours(-1)))],
        ["a booster started two days ahead, run out, and the clock set back inside its span"] =
            [new Set(Days(2)), new Pass(Hours(0.5)), new Set(Hours(-0.4))],
        ["three days away, launched with the clock back in the days missed, and put right: those days may be taken"] =
            [new Away(Days(3), Days(-2)), new PutRight(), new PassRealMidnight()],
    };

    private static ClockMove[] BackOverMidnight => [new Set(Days(-2)), new PassClockMidnight(), new PutRight()];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_rule_gives_no_more_than_a_right_clock_and_waits_no_longer_than_the_clock_ran_ahead(int seed) =>
        Play(RandomMoves(new Random(seed)).Take(Moves));

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_setting_of_the_clock_that_once_gave_a_day_twice_or_shut_it_gives_it_once(string name) =>
        Play(s_cases[name]);

    /// <summary>
    /// Time passing, the clock set on and back and put right while the game runs, and launches after the clock was moved or
    /// put right while the game was closed, some after long absences. The clock stays within ten days of the real time.
    /// </summary>
    private IEnumerable<ClockMove> RandomMoves(Random dice)
    {
        while (true)
        {
            var roll = dice.NextDouble();
            var by = Days(dice.Next(-80, 81) / 10.0) + Hours(dice.Next(-12, 13));
            if (Math.Abs((Ahead + by).TotalDays) > 10)
                by = -by;
            yield return roll switch
            {
                < 0.25 => new Pass(Hours(dice.Next(1, 31))),
                < 0.35 => new PassClockMidnight(),
                < 0.5 => new Set(by),
                < 0.6 => new PutRight(),
                < 0.75 => new Away(Hours(dice.Next(1, 73)), dice.Next(3) == 0 ? TimeSpan.Zero : by),
                < 0.85 => new AwayAndPutRight(Hours(dice.Next(1, 73))),
                < 0.92 => new Away(Days(dice.Next(4, 13)), dice.Next(2) == 0 ? TimeSpan.Zero : by),
                _ => new PanelOffset(Hours(dice.Next(1, 49))),
            };
        }
    }

    private static IEnumerable<ClockMove> Repeat(int times, params ClockMove[] moves) =>
        Enumerable.Repeat(moves, times).SelectMany(round => round);

    private static IEnumerable<ClockMove> RealDays(int days) => Enumerable.Repeat<ClockMove>(new PassRealMidnight(), days);
}
