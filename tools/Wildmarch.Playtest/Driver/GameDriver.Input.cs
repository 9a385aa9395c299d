namespace Wildmarch.Playtest;

// The player's hand. Everything goes through the game's own input queue and hit-testing.
public sealed partial class GameDriver
{
    public void Press(Vector2 point)
    {
        Host.Input.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Host.Input.Move(point);
        Step();
    }

    public void Release()
    {
        Host.Input.Release(Host.Input.Position);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps the frontmost active object of that name.</summary>
    public void Tap(string objectName)
    {
        Settle();
        Tap(Scene.FindAll<UiBehaviour>().FindLast(part => part.Object.Name == objectName)
            ?? throw new PlaytestException($"Nothing named '{objectName}' is showing."));
    }

    /// <inheritdoc cref="Tap(SceneObject)"/>
    public void Tap(Behaviour target) => Tap(target.Object);

    /// <summary>
    /// Taps the control on, inside or around an object, scrolling to it if need be, and lets the windows settle. Fails when it is
    /// hidden or covered; a control that is merely switched off takes the tap and does nothing.
    /// </summary>
    public void Tap(SceneObject target)
    {
        Settle();
        var control = target.GetInChildren<Control>() ?? target.GetInParents<Control>();
        if (!target.IsActive || control is null)
            throw new PlaytestException($"'{target}' cannot be tapped: it is hidden or has no control.");
        ScrollIntoView(control);
        Tap(FindOpenPoint(control) ?? throw new PlaytestException(
            $"'{control.Object}' is out of reach; the control there is '{ControlAt(control.Rect.Bounds.Center)?.Object}'."));
        Settle();
    }

    /// <summary>A point at which a tap reaches the control as things stand, or null when it is covered or out of view.</summary>
    public Vector2? FindOpenPoint(Control control)
    {
        ReadOnlySpan<Vector2> spots = [new(0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f), new(0.05f, 0.5f), new(0.95f, 0.5f)];
        var visible = control.Rect.Bounds.Intersect(new Rect(Vector2.Zero, Display.Size));
        foreach (var spot in spots)
        {
            var point = visible.Min + visible.Size * spot;
            if (ControlAt(point) == control)
                return point;
        }

        return null;
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        var frames = Math.Max(1, FramesIn(seconds));
        Press(from);
        for (var frame = 1f; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / frames));
        Release();
    }

    /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Host.Input.Scroll(notches);
        MoveTo(point);
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }

    /// <summary>Centres a part in each scroll view around it that does not show it whole.</summary>
    public void ScrollIntoView(UiBehaviour part)
    {
        for (var outer = part.Rect.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer.Object.Get<ScrollView>() is not { Range: > 0 } view || !part.Rect.IsWithin(view.Content))
                continue;
            var (bounds, window) = (part.Rect.Bounds, view.Viewport.Bounds);
            if (window.Contains(bounds.Min) && window.Contains(bounds.Max))
                continue;
            var away = bounds.Center - window.Center;
            view.Offset = Math.Clamp(view.Offset + (view.Axis == Axis.Horizontal ? away.X : -away.Y), 0, view.Range);
            Step();
        }
    }

    /// <summary>The control that a tap at the point would reach, as things stand.</summary>
    public static Control? ControlAt(Vector2 point) => Canvas.Current?.ControlAt(point);
}
