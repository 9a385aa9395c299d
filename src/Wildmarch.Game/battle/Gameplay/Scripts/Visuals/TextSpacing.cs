namespace Gameplay;

/// <summary>Keeps damage numbers apart: under heavy fire they would bury each other and their target.</summary>
internal sealed class TextSpacing
{
    private const float GapX = 1.4f;
    private const float GapZ = 3;

    /// <summary>By then a number has risen out of the next one's way.</summary>
    private const float ClearSeconds = 0.25f;

    private static readonly PerLaunch<TextSpacing> s_instance = new(() => new TextSpacing());

    private readonly Queue<(Vector3 Position, float Size, double ClearAt)> _recent = [];

    public static TextSpacing Instance => s_instance.Value;

    /// <summary>Takes a spot, unless a number at least as large has only just appeared there.</summary>
    public bool TryTake(Vector3 position, float size)
    {
        while (_recent.TryPeek(out var oldest) && oldest.ClearAt <= GameTime.Now)
            _recent.Dequeue();
        foreach (var other in _recent)
        {
            var gap = Vector3.Abs(other.Position - position);
            if (other.Size >= size && gap is { X: < GapX, Z: < GapZ })
                return false;
        }

        _recent.Enqueue((position, size, GameTime.Now + ClearSeconds));
        return true;
    }
}
