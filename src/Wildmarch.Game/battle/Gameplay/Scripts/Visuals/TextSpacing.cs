namespace Gameplay;

/// <summary>Keeps damage numbers apart: under heavy fire they would bury each other and their target.</summary>
internal sealed class TextSpacing
{
    /// <summary>The width of a character in world units, for each unit of the text's size.</summary>
    private const float CHARACTER_WIDTH = 0.0075f;

    /// <summary>The height of a number's ink, outline and all, in world units, for each unit of the text's size.</summary>
    private const float INK_HEIGHT = 0.013f;

    private const float GAP_X = 0.3f;

    /// <summary>Moments of their lives at which two numbers are compared, from now until the older one is gone.</summary>
    private const int LOOKS = 8;

    private readonly Queue<Shown> _recent = [];

    public static TextSpacing Instance => Singleton.Of<TextSpacing>();

    /// <summary>
    /// Takes a spot from which a number rises, unless on its way it would run into another on show, as the camera sees them:
    /// one that started lower rises faster than the older one above it and would catch it up, and one further off may show
    /// beside or behind one nearer.
    /// </summary>
    /// <param name="position">Where the number's middle starts.</param>
    public bool TryTake(Vector3 position, float size, int characters, float rise)
    {
        const float seconds = TextInGame.SECONDS;
        var width = characters * size * CHARACTER_WIDTH;
        var now = GameTime.Now;
        while (_recent.TryPeek(out var oldest) && oldest.ShownAt + seconds <= now)
            _recent.Dequeue();
        var shown = new Shown(position, size, width, rise, now);
        if (Camera.Main?.Projection is { } view)
        {
            foreach (var other in _recent)
            {
                // Each rises steadily, so its way lies within where it is now and where it will be: most pairs part here.
                var left = (float)(other.ShownAt + seconds - now);
                var end = now + left;
                if (!Around(shown.AreaAt(view, now), shown.AreaAt(view, end))
                    .Overlaps(Around(other.AreaAt(view, now), other.AreaAt(view, end))))
                    continue;
                for (var look = 0; look <= LOOKS; look++)
                {
                    var at = now + left * look / LOOKS;
                    if (shown.AreaAt(view, at).Overlaps(other.AreaAt(view, at)))
                        return false;
                }
            }
        }

        _recent.Enqueue(shown);
        return true;
    }

    private static Rect Around(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private readonly record struct Shown(Vector3 Position, float Size, float Width, float Rise, double ShownAt)
    {
        public Rect AreaAt(in Projection view, double time)
        {
            var age = (float)(time - ShownAt);
            var middle = Position + new Vector3(0, Rise * Ease.OutCubic.Evaluate(age / TextInGame.SECONDS), 0);
            var size = new Vector2(Width + GAP_X, Size * INK_HEIGHT) * TextInGame.PopAt(age) * view.ScaleAt(Position.Z);
            return new Rect(view.ToCanvas(middle) - size / 2, size);
        }
    }
}
