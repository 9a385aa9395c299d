using Shop;

namespace Wildmarch.Game.Tests;

/// <summary>
/// One rule that opens by the calendar, as a player who takes all it gives as soon as it gives it sees it, with how often a
/// clock that is right could open it.
/// </summary>
/// <param name="Take">Takes what the rule gives now; gives how many were taken.</param>
/// <param name="Span">How often a right clock opens the rule: a day, a week, or a period counted from the last take.</param>
/// <param name="PerSpan">How much a right clock gives in each span.</param>
/// <param name="Opened">Whether the rule opened anew since the last look, when taking is not the way to tell.</param>
/// <param name="IsShut">Whether the rule is shut now, when taking nothing is not the way to tell.</param>
/// <param name="CatchesUp">Whether what a span gives waits for the player who misses it, so that a return gives all of it.</param>
/// <param name="ByClockDate">Whether what the rule gives belongs to the date of the clock when it is taken, rather than to a
/// day that the rule keeps of its own.</param>
public sealed record ClockRule(
    string Name, Func<int> Take, ClockSpan Span, int PerSpan = 1, Func<bool>? Opened = null, Func<bool>? IsShut = null,
    bool CatchesUp = false, bool ByClockDate = true)
{
    /// <summary>The built-in seconds between two interstitials.</summary>
    public const int InterstitialCapping = 90;

    /// <summary>The most that a right clock gives from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public int MostFrom(DateTime start, DateTime end) => PerSpan * Span switch
    {
        ClockSpan.Day => (end.Date - start.Date).Days + 1,
        ClockSpan.Week => ((end.Date - start.Date).Days / 7) + 1,
        _ => (int)Math.Floor((end - start) / Length) + 1,
    };

    /// <summary>Whether a right clock that gave last at <paramref name="last"/> gives again at <paramref name="at"/>.</summary>
    public bool GivesAgain(DateTime last, DateTime at) => Span switch
    {
        ClockSpan.Day => at.Date > last.Date,
        ClockSpan.Week => (at.Date - last.Date).Days >= 7,
        _ => at - last >= Length,
    };

    public TimeSpan Length => Span switch
    {
        ClockSpan.Day => TimeSpan.FromDays(1),
        ClockSpan.Week => TimeSpan.FromDays(7),
        ClockSpan.FreeGemPeriod => TimeSpan.FromSeconds(ShopConstant.TIME_SHOP_GEM_FREE_REFRESH),
        _ => TimeSpan.FromSeconds(InterstitialCapping),
    };
}

public enum ClockSpan
{
    Day,
    Week,
    FreeGemPeriod,
    InterstitialCapping,
}
