namespace Wildmarch.Content;

/// <summary>Eases a fighter's figure to the size that its <see cref="Crowd"/> asks for. What it touches stays the same.</summary>
public sealed class CrowdMember(Transform figure) : Behaviour
{
    private const float ScalePerSecond = 1.2f;

    private Transform? _slot;
    private Crowd? _crowd;

    protected override void OnEnable() => figure.LocalScale = Vector3.One;

    protected override void OnAnimate()
    {
        if (Transform.Parent != _slot)
            (_slot, _crowd) = (Transform.Parent, Object.GetInParents<Crowd>());
        if (_crowd is null)
            return;

        var (scale, step) = (figure.LocalScale.X, ScalePerSecond * GameTime.Delta);
        figure.LocalScale = new Vector3(Math.Clamp(_crowd.FigureScale, scale - step, scale + step));
    }
}
