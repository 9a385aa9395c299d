/*
 * Follows one pointer from press to lift and decides whether it clicks a control or drags a scroll
 * view. A press records the control under the point, a move beyond the slack may hand the pointer
 * to a scroll view, and the lift ends the drag or clicks. The fields carry this state from one
 * call of Route to the next, and Release clears them.
 */
namespace Wildmarch.Engine.UI;

/// <summary>Turns the finger and the wheel into presses, clicks and scrolling.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far the finger may slip, in canvas units, before a press becomes a drag.</summary>
    private const float Slack = 24;

    /// <summary>
    /// Set even when the control is not listening, so a drag that starts on a switched-off button
    /// can still scroll the list around it.
    /// </summary>
    private Control? _touched;
    private Control? _pressed;
    private ScrollView? _dragged;
    private Vector2 _start;
    private Vector2 _last;

    public void Route(Canvas? canvas, InputQueue input)
    {
        if (canvas is null)
            return;
        if (input.Wheel != 0)
            ScrollViewAround(canvas.ControlAt(input.Position), null)?.Wheel(input.Wheel);

        switch (input.Touch)
        {
            case { Phase: TouchPhase.Began, Position: var point }:
                Press(canvas, point);
                break;
            case { Phase: TouchPhase.Moved, Position: var point }:
                Move(canvas, point);
                break;
            case { Phase: TouchPhase.Ended, Position: var point }:
                Release(canvas, point);
                break;
        }
    }

    private static ScrollView? ScrollViewAround(Control? control, Axis? axis)
    {
        for (var rect = control?.Rect; rect is not null; rect = rect.Parent as UiRect)
        {
            if (rect.Control is ScrollView { IsListening: true, Range: > 0 } view && (axis is null || view.Axis == axis))
                return view;
        }

        return null;
    }

    private void Press(Canvas canvas, Vector2 point)
    {
        _start = _last = point;
        _touched = canvas.ControlAt(point);
        _pressed = _touched is { IsListening: true } ? _touched : null;
        if (_pressed is null)
            return;
        _pressed.IsPressed = true;
        _pressed.OnPointerDown();
    }

    private void Move(Canvas canvas, Vector2 point)
    {
        var travel = Vector2.Abs(point - _start);
        // A slip of (20, 15) has length 25, which exceeds 24, and counts as horizontal. While no
        // scroll view is found, later moves try again.
        if (_dragged is null && travel.Length() > Slack)
        {
            _dragged = ScrollViewAround(_touched, travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical);
            _dragged?.BeginDrag();
            // Only the pressed look ends here; _pressed is kept, so without a drag, coming back
            // and lifting over the control still clicks.
            if (_pressed is { IsPressed: true } && (_dragged is not null || canvas.ControlAt(point) != _pressed))
            {
                _pressed.IsPressed = false;
                _pressed.OnPointerExit();
            }
        }

        // Moves by the last step alone, so the content does not jump by the slack when the drag
        // begins.
        _dragged?.Drag(point - _last);
        _last = point;
    }

    private void Release(Canvas canvas, Vector2 point)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_touched, _pressed, _dragged) = (null, null, null);
        dragged?.EndDrag();
        // A control disabled during the press gets neither the lift nor a click.
        if (pressed is not { IsRunning: true })
            return;
        if (dragged is not null)
        {
            pressed.OnPointerUp();
            return;
        }

        // A button that shrinks under the finger must not slip out from under a press near its edge.
        var isOver = canvas.ControlAt(point) == pressed
            || (pressed.IsPressed && Vector2.Distance(point, _start) <= Slack
                && canvas.ControlAt(pressed.Rect.Bounds.Center) == pressed);
        pressed.IsPressed = false;
        pressed.OnPointerUp();
        // Asked again because the control or a group above it may have been switched off since the
        // press, even by OnPointerUp.
        if (isOver && pressed.IsListening)
            pressed.OnClick(_start);
    }
}
