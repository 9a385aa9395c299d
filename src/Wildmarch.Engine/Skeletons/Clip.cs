namespace Wildmarch.Engine.Skeletons;

/// <summary>One keyed animation of a rig.</summary>
public sealed class Clip
{
    /// <summary>Keys nothing, so the skeleton shows its rest pose.</summary>
    internal static readonly Clip Rest = new("", 0, false, [], []);

    internal Clip(string name, float duration, bool isStaggered, Channel[] channels, (float Time, string Name)[] signals) =>
        (Name, Duration, IsStaggered, Channels, Signals) = (name, duration, isStaggered, channels, signals);

    public string Name { get; }
    public float Duration { get; }

    internal bool IsStaggered { get; }
    internal Channel[] Channels { get; }
    internal (float Time, string Name)[] Signals { get; }
}
