namespace Wildmarch.Engine;

/// <summary>What the finger does in a frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The finger in one frame, in canvas units.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    /// <summary>The first touch of this frame, or none while the finger is up.</summary>
    public static Touch? First => GameHost.Current.Input.Touch;
}
