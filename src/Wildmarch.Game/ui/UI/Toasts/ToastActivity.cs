namespace UI;

/// <summary>An activity that stays open and reuses its rows; a toast that comes too soon after the last one is dropped.</summary>
public abstract class ToastActivity<TRow> : Activity where TRow : Behaviour
{
    public const float DELAY_TIME = 1.5f;

    public required Template<TRow> element;
    public required UiRect contentParent;

    private readonly CellList<TRow> _elements = new();
    private bool _canShow = true;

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
