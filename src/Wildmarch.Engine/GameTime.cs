namespace Wildmarch.Engine;

/// <summary>The frame loop's time, in seconds.</summary>
public static class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Scaled time of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => GameHost.Current.Frames.Delta;

    public static float UnscaledDelta => GameHost.Current.Frames.UnscaledDelta;

    /// <summary>Scaled time since the launch.</summary>
    public static double Now => GameHost.Current.Frames.Now;

    public static double UnscaledNow => GameHost.Current.Frames.UnscaledNow;

    public static long Frame => GameHost.Current.Frames.Count;

    public static long PhysicsStepCount => GameHost.Current.Frames.PhysicsStepCount;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => GameHost.Current.Frames.PhysicsBlend;

    /// <summary>The speed of game time; a change counts from the next frame.</summary>
    public static float Scale
    {
        get => GameHost.Current.Frames.Scale;
        set => GameHost.Current.Frames.Scale = value;
    }
}
