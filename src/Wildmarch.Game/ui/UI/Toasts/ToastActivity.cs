namespace UI;

/// <summary>An activity that stays open and reuses its rows; a toast that comes too soon after the last one is dropped.</summary>
public abstract class ToastActivity<TRow> : Activity where TRow : Behaviour
{
    public const float DELAY_TIME = 1.5f;

    public required Template<TRow> element;
    public required UiRect contentParent;

    private readonly CellList<TRow> _elements = new();
    private bool _canShow = true;

    /// <summary>How far <see cref="contentParent"/> stands above its place in the template, to keep clear of a modal.</summary>
    private float _lift;

    /// <summary>How far a row rises from where it starts.</summary>
    protected abstract float Rise { get; }

    /// <summary>
    /// The rows stand clear of the frontmost modal, also of one that opens while they show. A row that still lies on it, on its
    /// way up or held there while the game stands still, waits unseen until it is clear. Beside a modal that leaves no room
    /// clear of it, the rows stand and show where they always do.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_elements.Shown.FirstOrDefault() is not { Transform: UiRect first })
            return;
        var content = ToastPlace.FrontContent();
        var start = new Vector2(contentParent.Position.X, contentParent.Position.Y - _lift);
        var lift = content is { } area ? ToastPlace.Lift(start, first.Size, Rise, area) : 0;
        contentParent.AnchoredPosition += new Vector2(0, (lift ?? 0) - _lift);
        _lift = lift ?? 0;
        foreach (var row in _elements.Shown)
        {
            if (row.Transform is UiRect rect)
                AlphaGroup.Of(rect).Alpha = lift is not null && content is { } over && ToastPlace.Overlaps(rect.Bounds, over) ? 0 : 1;
        }
    }

    protected void OpenGate()
    {
        _canShow = true;
        OnGateOpened();
    }

    protected virtual void OnGateOpened()
    {
    }

    /// <summary>A free row, over the others, or nothing while the gate is closed.</summary>
    /// <param name="inRealTime">Whether the gate opens again in real time, also while the game stands still.</param>
    protected TRow? TakeRow(bool inRealTime = false)
    {
        if (!_canShow)
            return null;
        _canShow = false;
        if (inRealTime)
            this.StartDelayMethodRealTime(DELAY_TIME, OpenGate);
        else
            this.StartDelayMethod(DELAY_TIME, OpenGate);

        var row = _elements.Take(element, contentParent);
        row.Transform.MoveToLast();
        return row;
    }
}
