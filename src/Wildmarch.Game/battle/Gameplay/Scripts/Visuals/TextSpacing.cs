namespace Gameplay;

/// <summary>Keeps damage numbers apart: under heavy fire they would bury each other and their target.</summary>
internal sealed class TextSpacing
{
    /// <summary>The width of a character in world units, for each unit of the text's size.</summary>
    private const float CHARACTER_WIDTH = 0.0075f;

    /// <summary>The height of a line of digits in world units, for each unit of the text's size.</summary>
    private const float LINE_HEIGHT = 0.0085f;

    private const float GAP_X = 0.3f;
    private const float GAP_Z = 5;

    /// <summary>By then a number has risen and begun to fade.</summary>
    private const float CLEAR_SECONDS = 0.25f;

    private readonly Queue<(Vector3 Position, float Size, float Width, double ClearAt)> _recent = [];

    public static TextSpacing Instance => Singleton.Of<TextSpacing>();

    /// <summary>Takes a spot, unless a number at least as large has only just appeared there, beside it or above or below it.</summary>
    public bool TryTake(Vector3 position, float size, int characters)
    {
        var width = characters * size * CHARACTER_WIDTH;
        while (_recent.TryPeek(out var oldest) && oldest.ClearAt <= GameTime.Now)
            _recent.Dequeue();
        foreach (var other in _recent)
        {
            var gap = Vector3.Abs(other.Position - position);
            if (other.Size >= size && gap.X < (width + other.Width) / 2 + GAP_X && gap.Y < size * LINE_HEIGHT && gap.Z < GAP_Z)
                return false;
        }

        _recent.Enqueue((position, size, width, GameTime.Now + CLEAR_SECONDS));
        return true;
    }
}
