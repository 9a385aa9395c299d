namespace Wildmarch.Engine;

/// <summary>
/// Pointer and keyboard events on their way to the game, in canvas units. A frame takes at most one press or release, so a
/// click shorter than a frame still arrives as a beginning and an end.
/// </summary>
public sealed class InputQueue
{
    /// <summary>What <see cref="Type"/> takes for the backspace key.</summary>
    public const string Backspace = "\b";

    /// <summary>What <see cref="Type"/> takes for the enter key.</summary>
    public const string Enter = "\n";

    private readonly Queue<(TouchPhase Phase, Vector2 Position)> _events = [];
    private float _pendingWheel;
    private string _pendingText = "";

    /// <summary>Where the pointer is, pressed or not.</summary>
    public Vector2 Position { get; private set; }

    public Touch? Touch { get; private set; }

    /// <summary>Wheel notches of this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Text { get; private set; } = "";

    public void Press(Vector2 position) => _events.Enqueue((TouchPhase.Began, position));

    public void Move(Vector2 position) => _events.Enqueue((TouchPhase.Moved, position));

    public void Release(Vector2 position) => _events.Enqueue((TouchPhase.Ended, position));

    public void Scroll(float notches) => _pendingWheel += notches;

    public void Type(string text) => _pendingText += text;

    internal void BeginFrame()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        (Text, _pendingText) = (_pendingText, "");

        var isDown = Touch is { Phase: not TouchPhase.Ended };
        var before = Position;
        while (_events.TryPeek(out var next) && next.Phase != (isDown ? TouchPhase.Ended : TouchPhase.Began))
            Position = _events.Dequeue().Position;

        if (isDown && Position != before)
        {
            Touch = new Touch(TouchPhase.Moved, Position);
        }
        else if (_events.TryDequeue(out var edge))
        {
            Position = edge.Position;
            Touch = new Touch(edge.Phase, Position);
        }
        else
        {
            Touch = isDown ? new Touch(TouchPhase.Stationary, Position) : null;
        }
    }
}
