namespace Wildmarch.Content;

/// <summary>
/// Brings the revealed items in one after another, in the order they were drawn, and keeps the rarest for last: it lands
/// bigger, in a sunburst of its rarity's colour. A few items stand larger than a full grid.
/// </summary>
public sealed class RevealStage : Behaviour
{
    private const float FirstDelay = 0.06f;
    private const float LongestStep = 0.09f;
    private const float PauseBeforeRarest = 0.2f;
    private const float PopTime = 0.26f;
    private const float RarestPopTime = 0.4f;

    /// <summary>However many items came, the last has landed this long after they are shown.</summary>
    private const float WholeTime = 0.95f;

    /// <summary>How far past full size an item grows as it lands; small enough that it leaves the captions around it in sight.</summary>
    private const float Overshoot = 1.2f;
    private const float RarestOvershoot = 2;

    /// <summary>The sunburst that rises behind the rarest item, under all the items.</summary>
    public required Image spotlight;

    private readonly List<RevealCell> _cells = [];
    private readonly List<float> _delays = [];
    private readonly List<bool> _rarest = [];
    private float _time;
    private bool _isDone;

    /// <summary>The rarity that the stage builds up to, once items are shown.</summary>
    public RarityType? Rarest { get; private set; }

    protected override void OnEnable()
    {
        _cells.Clear();
        Rarest = null;
        _isDone = false;
        spotlight.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (_isDone)
            return;
        if (_cells.Count == 0 && !TakeCells())
            return;

        _time += GameTime.Delta;
        var finished = true;
        for (var i = 0; i < _cells.Count; i++)
        {
            var progress = (_time - _delays[i]) / (_rarest[i] ? RarestPopTime : PopTime);
            finished &= progress >= 1;
            var scale = progress <= 0 ? 0 : Rise(Math.Min(progress, 1), _rarest[i] ? RarestOvershoot : Overshoot);
            _cells[i].Transform.LocalScale = new Vector3(scale);
            if (_rarest[i] && progress > 0 && !_cells[i].glow.Object.IsActiveSelf)
                Land(_cells[i]);
        }

        _isDone = finished;
    }

    /// <summary>Takes the items once the list has been filled, and gives each its moment.</summary>
    private bool TakeCells()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Object.IsActiveSelf && child.Object.Get<RevealCell>() is { item.ResourceItem: { } } cell)
                _cells.Add(cell);
        }

        if (_cells.Count == 0)
            return false;

        var rarities = _cells.Select(cell => RarityService.GetRarity(cell.item.ResourceItem!.ResourceType, cell.item.ResourceItem.ResourceId)).ToList();
        var rarest = rarities.Max();
        Rarest = rarest;

        // A draw of one rarity only has nothing to build up to, unless it is a single item.
        var standsOut = rarest > rarities.Min() || _cells.Count == 1;
        _delays.Clear();
        _rarest.Clear();
        var others = standsOut ? rarities.Count(rarity => rarity != rarest) : _cells.Count;
        var tail = standsOut ? PauseBeforeRarest + RarestPopTime : PopTime;
        var step = others > 1 ? Math.Clamp((WholeTime - FirstDelay - tail) / (others - 1), 0, LongestStep) : LongestStep;
        var next = FirstDelay;
        for (var i = 0; i < _cells.Count; i++)
        {
            var isRarest = standsOut && rarities[i] == rarest;
            _rarest.Add(isRarest);
            _delays.Add(isRarest ? 0 : next);
            next += isRarest ? 0 : step;
            _cells[i].Transform.LocalScale = Vector3.Zero;
            _cells[i].glow.SetActive(false);
            _cells[i].burst.SetActive(false);
        }

        var rarestAt = next - step + PauseBeforeRarest;
        for (var i = 0; i < _cells.Count; i++)
        {
            if (_rarest[i])
                _delays[i] = Math.Max(rarestAt, FirstDelay);
        }

        Transform.LocalScale = new Vector3(_cells.Count switch { 1 => 1.5f, <= RevealWindows.Columns => 1.15f, _ => 1 });
        _time = 0;
        return true;
    }

    private void Land(RevealCell cell)
    {
        var shades = RarityArt.ShadesOf(Rarest ?? RarityType.common);
        cell.glow.Color = Color.Hex(shades.Top).WithAlpha(0.85f);
        cell.glow.SetActive(true);
        cell.burst.SetActive(Rarest > RarityType.common);
        if (spotlight.Object.IsActiveSelf)
            return;
        spotlight.Color = cell.glow.Color.WithAlpha(0.75f);
        spotlight.Transform.Position = cell.Transform.Position;
        spotlight.SetActive(true);
        spotlight.Transform.LocalScale = new Vector3(0.2f);
        spotlight.Transform.TweenScale(1, RarestPopTime).SetEase(Ease.OutBack);
    }

    /// <summary>Rises from nothing past full size and settles back.</summary>
    private static float Rise(float t, float strength)
    {
        var u = t - 1;
        return 1 + (strength + 1) * u * u * u + strength * u * u;
    }
}
