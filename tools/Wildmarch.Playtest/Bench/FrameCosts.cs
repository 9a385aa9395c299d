using System.Diagnostics;

namespace Wildmarch.Playtest;

/// <summary>The time and the memory that each of a series of frames took.</summary>
public sealed class FrameCosts
{
    private readonly List<(double Milliseconds, long Bytes)> _frames = [];

    public double MeanMilliseconds => _frames.Average(frame => frame.Milliseconds);
    public double WorstMilliseconds => _frames.Max(frame => frame.Milliseconds);
    public double MeanBytes => _frames.Average(frame => frame.Bytes);

    /// <summary>The time that the given share of the frames stayed within.</summary>
    public double Milliseconds(double share) => Percentile(_frames.Select(frame => frame.Milliseconds), share);

    /// <summary>The allocation that the given share of the frames stayed within.</summary>
    public double Bytes(double share) => Percentile(_frames.Select(frame => (double)frame.Bytes), share);

    /// <summary>Runs one frame and notes its cost.</summary>
    public void Add(Action frame)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        frame();
        _frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    private double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * _frames.Count) - 1);
}
