namespace Tutorial;

/// <summary>A pointing hand that a window puts on the control to tap next.</summary>
public sealed class TutorialHand : Behaviour
{
    public required SceneObject leftDown;
    public required SceneObject rightDown;
    public required SceneObject leftUp;
    public required SceneObject rightUp;

    /// <summary>The share of each side of a pointer's box that its picture leaves empty.</summary>
    private const float BLANK_MARGIN = 0.03f;

    /// <summary>The share of each side of a pointer's box, sway included, where no part of the hand comes.</summary>
    private const float HAND_INSET = 0.14f;

    /// <summary>How far the hand may touch a text, in canvas units.</summary>
    private const float WORDS_SLACK = 6;

    private Transform? _target;
    private int _timesHidden;

    /// <summary>The window the hand lies in, and the modals that can come over it; found when it is put on a target.</summary>
    private Window? _window;
    private ModalLayer? _modals;
    private AlphaGroup? _group;

    /// <summary>A hand that goes first: while it is switched on, this one waits unseen.</summary>
    private TutorialHand? _first;

    /// <summary>Chooses the pointer; it neither shows nor moves the hand.</summary>
    public void InitData(TutorialHandDirection direction)
    {
        var chosen = PointerOf(direction);
        foreach (var pointer in (SceneObject[])[leftDown, rightDown, leftUp, rightUp])
            pointer.SetActive(pointer == chosen);
    }

    /// <summary>
    /// Shows the hand with its fingertip on the target, for as long as that shows. It comes from the given direction, unless
    /// that would take part of it off the screen or out of a list it lies in; then from the nearest mirror of it that shows whole.
    /// </summary>
    public void PointAt(Transform target, TutorialHandDirection direction)
    {
        _target = target;
        Transform.Position = target.Position;
        InitData(ShowingWhole(direction));
        FindWhatCanCoverIt();
        SetActive(true);
        ShowUnlessCovered();

        // A hand that waits for this one must not show beside it until its own next look.
        foreach (var hand in Scene.FindAll<TutorialHand>())
        {
            if (hand._first == this)
                hand.ShowUnlessCovered();
        }
    }

    /// <summary>Lets another hand go first: only one control is next, and a tutorial's step comes before a hint.</summary>
    public void WaitsFor(TutorialHand? first) => _first = first;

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

    /// <summary>
    /// The direction, or else its mirror across, up and down, or both: the first that shows the hand whole and leaves the words of
    /// its window in sight, or failing that the first that shows it whole.
    /// </summary>
    private TutorialHandDirection ShowingWhole(TutorialHandDirection direction)
    {
        var asked = direction is >= TutorialHandDirection.left_down and <= TutorialHandDirection.right_up
            ? direction
            : TutorialHandDirection.left_down;
        var words = WordsAround();
        TutorialHandDirection? whole = null;
        for (var mirror = 0; mirror < 4; mirror++)
        {
            var candidate = (TutorialHandDirection)((int)asked ^ mirror);
            var pointer = PointerOf(candidate);
            if (!ShowsWhole(pointer))
                continue;
            if (!CoversAny(pointer, words))
                return candidate;
            whole ??= candidate;
        }

        return whole ?? asked;
    }

    /// <summary>Where the texts of the hand's window are drawn.</summary>
    private List<Rect> WordsAround()
    {
        List<Rect> areas = [];
        if (Object.GetInParents<Window>() is not { } window)
            return areas;
        foreach (var label in window.Object.GetAllInChildren<Label>())
        {
            if (label is not { IsRunning: true, Alpha: > 0 } || label.Text.Length == 0)
                continue;
            areas.Add(label.TextBounds);
        }

        return areas;
    }

    /// <summary>Whether the pointer's hand, not the empty corners of its box, lies on one of the areas.</summary>
    private static bool CoversAny(SceneObject pointer, List<Rect> areas)
    {
        if (pointer.Transform is not UiRect picture)
            return false;
        var bounds = picture.Bounds;
        var hand = bounds.Inset(new Edges(bounds.Width * HAND_INSET, bounds.Height * HAND_INSET));
        foreach (var area in areas)
        {
            var shared = hand.Intersect(area);
            if (Math.Min(shared.Width, shared.Height) > WORDS_SLACK)
                return true;
        }

        return false;
    }

    private SceneObject PointerOf(TutorialHandDirection direction) => direction switch
    {
        TutorialHandDirection.right_down => rightDown,
        TutorialHandDirection.left_up => leftUp,
        TutorialHandDirection.right_up => rightUp,
        _ => leftDown,
    };

    /// <summary>Whether the pointer lies on the screen and inside every masked area around the hand.</summary>
    private bool ShowsWhole(SceneObject pointer)
    {
        if (pointer.Transform is not UiRect picture)
            return true;
        var bounds = picture.Bounds;
        var drawn = bounds.Inset(new Edges(bounds.Width * BLANK_MARGIN, bounds.Height * BLANK_MARGIN));
        if (!Holds(new Rect(Vector2.Zero, Display.Size), drawn))
            return false;
        for (var mask = Object.GetInParents<Mask>(); mask is not null; mask = mask.Transform.Parent?.Object.GetInParents<Mask>())
        {
            if (mask.IsRunning && !Holds(mask.Rect.Bounds.Inset(mask.Padding), drawn))
                return false;
        }

        return true;

        static bool Holds(Rect outer, Rect inner) => inner.Left >= outer.Left && inner.Right <= outer.Right
            && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
    }

    // The target may yet be moved by a layout or a transition, and the buttons of one-time hints go away for good.
    protected override void OnLateUpdate()
    {
        if (_target is { Object.IsActive: true })
            Transform.Position = _target.Position;
        else if (_target is not null)
            SetActive(false);
        ShowUnlessCovered();
    }

    private void FindWhatCanCoverIt()
    {
        _window = Object.GetInParents<Window>();
        var layers = LayerManager.Layers.ToList();
        var modals = LayerManager.Find<ModalLayer>(UIConstant.Modals);
        var own = _window?.Object.GetInParents<WindowLayer>();
        _modals = modals is not null && (own == modals || layers.IndexOf(own!) < layers.IndexOf(modals)) ? modals : null;
    }

    /// <summary>
    /// A modal over the hand's window dims the control it points at and takes the taps meant for it, so the hand waits unseen
    /// until that modal goes, and only the frontmost window's hand shows. It also waits while the hand that goes first shows.
    /// </summary>
    private void ShowUnlessCovered()
    {
        if (Transform is UiRect rect)
            (_group ??= AlphaGroup.Of(rect)).Alpha = IsCovered() ? 0 : 1;
    }

    private bool IsCovered()
    {
        if (_first is { IsDestroyed: false, Object.IsActive: true })
            return true;
        if (_modals is null || _window is null)
            return false;
        var windows = _modals.Windows;
        var from = _window is Modal own ? IndexOf(windows, own) + 1 : 0;
        for (var i = Math.Max(from, 0); i < windows.Count; i++)
        {
            if (!windows[i].IsClosing)
                return true;
        }

        return false;

        static int IndexOf(IReadOnlyList<Modal> windows, Modal modal)
        {
            for (var i = 0; i < windows.Count; i++)
            {
                if (windows[i] == modal)
                    return i;
            }

            return windows.Count;
        }
    }
}
