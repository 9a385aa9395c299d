namespace Wildmarch.Curves;

/// <summary>One of the 75 ages and the scales that all its numbers are measured in.</summary>
/// <param name="Index">From 0, in playing order.</param>
internal sealed record Age(int Index)
{
    private const int AgesPerTimeline = 5;
    private const int Timelines = 15;

    public static IEnumerable<Age> All => Enumerable.Range(0, AgesPerTimeline * Timelines).Select(index => new Age(index));

    public int Timeline => Index / AgesPerTimeline + 1;

    public int Number => Index % AgesPerTimeline + 1;

    public int FullLevel => Timeline * 100 + Number;

    public bool EndsTimeline => Number == AgesPerTimeline;

    /// <summary>A level-one fighter's attack. It grows slowly enough for the last walls' health to fit an integer.</summary>
    public double Attack => Round(10 * Math.Pow(1.16, Index));

    /// <summary>What one pick-up of gold is worth.</summary>
    public double Gold => Round(20 * Math.Pow(1.17, Index));

    /// <summary>
    /// How much stronger cards and balls have made a player who spends the age rewards on them, fitted to the playtest bot.
    /// </summary>
    public double Collection => 1 + 0.24 * Math.Sqrt(Index) + 0.0008 * Index * Index;

    /// <summary>Rounds to a whole number of three significant digits, which is all that the game shows.</summary>
    public static double Round(double value)
    {
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 2));
        return Math.Max(1, Math.Round(value / step) * step);
    }
}
