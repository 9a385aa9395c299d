namespace Gameplay;

/// <summary>A damage number that pops up, rises and fades.</summary>
public sealed class TextInGame : Behaviour
{
    private const float RISE = 1.5f;
    private const float CRIT_RISE = 2.5f;
    private const float SECONDS = 0.75f;
    private const float POP_SECONDS = 0.15f;
    private const float POP_SCALE = 1.4f;
    private const float FADE_SECONDS = 0.3f;

    public required WorldLabel textMesh;

    private readonly Action _leave;
    private Tween _move;
    private double _shownAt;

    public TextInGame() => _leave = () => PoolService.Instance.DeSpawn(Object);

    public void InitData(string content, Vector3 position, bool isCrit)
    {
        Transform.Position = position;
        textMesh.Text = content;
        textMesh.Enabled = TextSpacing.Instance.TryTake(position, textMesh.Style.Size, content.Length);
        _shownAt = GameTime.Now;
        _move.Kill();
        _move = Transform.TweenMoveY(position.Y + (isCrit ? CRIT_RISE : RISE), SECONDS).SetEase(Ease.OutCubic).OnComplete(_leave);
    }

    protected override void OnAnimate()
    {
        var age = (float)(GameTime.Now - _shownAt);
        Transform.LocalScale = new Vector3(float.Lerp(POP_SCALE, 1, Math.Min(age / POP_SECONDS, 1)));
        textMesh.Alpha = Math.Clamp((SECONDS - age) / FADE_SECONDS, 0, 1);
    }

    protected override void OnDisable() => _move.Kill();
}
