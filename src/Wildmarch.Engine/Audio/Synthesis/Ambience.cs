namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>The space around the notes: an echo that bounces from left to right, and a small room.</summary>
internal sealed class Ambience(float echoDelay, float echoFeedback)
{
    /// <summary>Each wall hears the other three and itself; at 0.5 they would ring for ever.</summary>
    private const float WallFeedback = 0.39f;

    private readonly DelayLine _left = new(echoDelay);
    private readonly DelayLine _right = new(echoDelay);

    // Lengths without a common measure, so that the reflections do not pile up into a tone.
    private readonly DelayLine[] _walls = [new(0.0233f), new(0.0311f), new(0.0419f), new(0.0533f)];

    public Vector2 Next(float toEcho, float toRoom) => NextEcho(toEcho) + NextRoom(toRoom);

    private Vector2 NextEcho(float input)
    {
        var echo = new Vector2(_left.Output, _right.Output);
        _left.Feed(input + echo.Y * echoFeedback);
        _right.Feed(echo.X * echoFeedback);
        return echo;
    }

    private Vector2 NextRoom(float input)
    {
        var (a, b, c, d) = (_walls[0].Output, _walls[1].Output, _walls[2].Output, _walls[3].Output);
        _walls[0].Feed(input + (a + b + c + d) * WallFeedback);
        _walls[1].Feed(input + (a - b + c - d) * WallFeedback);
        _walls[2].Feed(input + (a + b - c - d) * WallFeedback);
        _walls[3].Feed(input + (a - b - c + d) * WallFeedback);
        return new Vector2(a - d, b - c) / 2;
    }
}
