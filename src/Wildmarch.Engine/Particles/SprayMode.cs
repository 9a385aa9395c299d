namespace Wildmarch.Engine.Particles;

/// <summary>When the particles of a spray are born.</summary>
public enum SprayMode
{
    /// <summary>All particles start together and live once.</summary>
    Burst,

    /// <summary>The particles follow one another for as long as the effect plays.</summary>
    Stream,

    /// <summary>The particles stay as they were born, and only spin.</summary>
    Steady,
}
