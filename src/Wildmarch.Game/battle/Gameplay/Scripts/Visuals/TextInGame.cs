namespace Gameplay;

/// <summary>A damage number that pops up, rises and fades.</summary>
public sealed class TextInGame : Behaviour
{
    private const float RISE = 1.5f;
    private const float CRIT_RISE = 2.5f;
    internal const float SECONDS = 0.75f;
    internal const float POP_SECONDS = 0.15f;
    internal const float POP_SCALE = 1.4f;
    private const float FADE_SECONDS = 0.3f;

    /// <summary>
    /// How far a number moves aside at a time, and how often, to rise beside what a gate or a wall says rather than over it, in
    /// a spot that no other number has just taken.
    /// </summary>
    private const float ASIDE_STEP = 0.6f;
    private const int ASIDE_TRIES = 6;

    /// <summary>A number may also start a line lower, or a line or two higher, where hits land at once.</summary>
    private static readonly float[] s_lines = [0, -0.9f, 0.9f, 1.8f];

    public required WorldLabel textMesh;

    private readonly Action _leave;
    private Tween _move;
    private double _shownAt;

    public TextInGame() => _leave = () => PoolService.Instance.DeSpawn(Object);

    public void InitData(string content, Vector3 position, bool isCrit)
    {
        var rise = isCrit ? CRIT_RISE : RISE;
        textMesh.Text = content;
        position = AsideOfNotices(position, rise, out var isShown);
        Transform.Position = position;
        textMesh.Enabled = isShown;
        _shownAt = GameTime.Now;
        _move.Kill();
        _move = Transform.TweenMoveY(position.Y + rise, SECONDS).SetEase(Ease.OutCubic).OnComplete(_leave);
    }

    /// <summary>
    /// The nearest free place to either side from which the number rises clear of the labels that objects show. Where there is
    /// none, it keeps its place, and shows only if that is free: the world does not draw a number over such a label.
    /// </summary>
    private Vector3 AsideOfNotices(Vector3 position, float rise, out bool isShown)
    {
        var (size, characters) = (textMesh.Style.Size, textMesh.Text.Length);
        if (Camera.Main?.Projection is { } view)
        {
            var struck = default(Rect);
            bool? isFromLeader = null;
            foreach (var line in s_lines)
            {
                // Beside each other at one depth, the places differ on the canvas by a shift alone.
                var lined = position + new Vector3(0, line, 0);
                Transform.Position = lined;
                var start = textMesh.AreaOnCanvas(view);
                Transform.Position = lined + new Vector3(ASIDE_STEP, 0, 0);
                var shift = textMesh.AreaOnCanvas(view).Min - start.Min;
                Transform.Position = lined + new Vector3(0, rise, 0);
                var end = textMesh.AreaOnCanvas(view);
                var sweep = Rect.FromCorners(Vector2.Min(start.Min, end.Min), Vector2.Max(start.Max, end.Max));
                if (line == 0)
                    struck = sweep;
                for (var step = 0; step <= 2 * ASIDE_TRIES; step++)
                {
                    var steps = (step + 1) / 2 * (step % 2 == 0 ? 1 : -1);
                    var tried = lined + new Vector3(steps * ASIDE_STEP, 0, 0);
                    var way = new Rect(sweep.Min + steps * shift, sweep.Size);

                    // Turned aside from a leader, it stays on the leader's side rather than landing on the object beside it.
                    // Elsewhere it may rise over any picture whose label it leaves clear.
                    if (!Camera.MeetsNotice(way, position.Z)
                        && (way == struck || !(isFromLeader ??= Camera.MeetsKeptClear(struck, position.Z))
                            || !Camera.MeetsOther(way, struck, position.Z))
                        && TextSpacing.Instance.TryTake(tried + textMesh.Transform.LocalPosition, size, characters, rise))
                    {
                        isShown = true;
                        return tried;
                    }
                }
            }
        }

        isShown = TextSpacing.Instance.TryTake(position + textMesh.Transform.LocalPosition, size, characters, rise);
        return position;
    }

    protected override void OnAnimate()
    {
        var age = (float)(GameTime.Now - _shownAt);
        // It pops about its own middle, so that it does not leap up into the number above.
        textMesh.Transform.LocalScale = new Vector3(PopAt(age));
        textMesh.Alpha = Math.Clamp((SECONDS - age) / FADE_SECONDS, 0, 1);
    }

    /// <summary>How large a number shows for its size, this many seconds after it appeared.</summary>
    internal static float PopAt(float age) => float.Lerp(POP_SCALE, 1, Math.Clamp(age / POP_SECONDS, 0, 1));

    protected override void OnDisable() => _move.Kill();
}
