namespace Tutorial;

/// <summary>A pointing hand that a window puts on the control to tap next.</summary>
public sealed class TutorialHand : Behaviour
{
    public required SceneObject leftDown;
    public required SceneObject rightDown;
    public required SceneObject leftUp;
    public required SceneObject rightUp;

    private Transform? _target;
    private int _timesHidden;

    /// <summary>Chooses the pointer; it neither shows nor moves the hand.</summary>
    public void InitData(TutorialHandDirection direction)
    {
        var chosen = direction switch
        {
            TutorialHandDirection.right_down => rightDown,
            TutorialHandDirection.left_up => leftUp,
            TutorialHandDirection.right_up => rightUp,
            _ => leftDown,
        };
        foreach (var pointer in (SceneObject[])[leftDown, rightDown, leftUp, rightUp])
            pointer.SetActive(pointer == chosen);
    }

    /// <summary>Shows the hand with its fingertip on the target, for as long as that shows.</summary>
    public void PointAt(Transform target, TutorialHandDirection direction)
    {
        InitData(direction);
        _target = target;
        Transform.Position = target.Position;
        SetActive(true);
    }

    /// <summary>Also calls off every showing that still waits in <see cref="IsWantedAfter"/>.</summary>
    public void Hide()
    {
        _timesHidden++;
        SetActive(false);
    }

    /// <summary>Waits, and tells whether the hand is still wanted: a quick player may have done the thing meanwhile.</summary>
    public async GameTask<bool> IsWantedAfter(GameTask wait)
    {
        var timesHidden = _timesHidden;
        await wait;
        return timesHidden == _timesHidden;
    }

    // The target may yet be moved by a layout or a transition, and the buttons of one-time hints go away for good.
    protected override void OnLateUpdate()
    {
        if (_target is { Object.IsActive: true })
            Transform.Position = _target.Position;
        else if (_target is not null)
            SetActive(false);
    }
}
