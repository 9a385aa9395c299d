/*
 * Keeps scaled and real time side by side and pays scaled time out in fixed physics steps. Call
 * BeginFrame once a frame, then TakePhysicsStep until it returns false. What is left of the debt
 * carries over to the next frame.
 */
namespace Wildmarch.Engine;

/// <summary>Turns real frame times into scaled time and physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>After a stall the game loses time rather than racing to catch up.</summary>
    private const float LongestFrame = 0.1f;

    private float _frameDelta;
    private double _physicsDebt;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long Count { get; private set; }
    public long PhysicsStepCount { get; private set; }
    /// <summary>
    /// Stays below 1 only once all due steps are taken: a 0.05 s frame from no debt takes two and
    /// leaves 0.01, so 0.5.
    /// </summary>
    public float PhysicsBlend => (float)(_physicsDebt / GameTime.PhysicsStep);

    public void BeginFrame(float seconds)
    {
        Count++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Delta = _frameDelta = Math.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
        _physicsDebt += Delta;
    }

    public bool TakePhysicsStep()
    {
        var due = _physicsDebt >= GameTime.PhysicsStep;
        if (due)
            (_physicsDebt, PhysicsStepCount) = (_physicsDebt - GameTime.PhysicsStep, PhysicsStepCount + 1);
        // The final call, which returns false, gives Delta back its frame value.
        Delta = due ? GameTime.PhysicsStep : _frameDelta;
        return due;
    }
}
