namespace UI;

/// <summary>
/// Where a toast stands: at its usual height, unless the frontmost modal has something there, which the toast would cover, as an
/// answer would the window that asked. Then it stands above that modal, or else below it, where the screen has room.
/// </summary>
public static class ToastPlace
{
    /// <summary>Room kept between a toast and the modal.</summary>
    private const float GAP = 12;

    /// <summary>The balances along the screen's top and the bottom bar, which a toast leaves in sight.</summary>
    private const float TOP_ROOM = 130;
    private const float BOTTOM_ROOM = 190;

    /// <summary>What spans nearly the whole screen is a backdrop or a shade, not the modal's own content.</summary>
    private const float BACKDROP_SHARE = 0.95f;

    /// <summary>The area that the frontmost modal's pictures and texts take, or none without a modal.</summary>
    public static Rect? FrontContent() => FrontModal() is { } modal ? ContentOf(modal) : null;

    /// <summary>
    /// How far above its usual place, below 0 for under it, a row of the given size that starts at <paramref name="start"/> and
    /// rises by <paramref name="rise"/> must stand to keep clear of <paramref name="content"/>; none when the screen has no room
    /// clear of it, as beside a modal that fills the screen, where the row stands at its usual place.
    /// </summary>
    public static float? Lift(Vector2 start, Vector2 size, float rise, Rect content)
    {
        var centre = start + new Vector2(0, rise);
        if (!Overlaps(new Rect(centre - size / 2, size), content))
            return 0;

        var above = content.Top + GAP + size.Y / 2;
        if (above + size.Y / 2 <= Display.Height - TOP_ROOM)
            return above - centre.Y;
        var below = content.Bottom - GAP - size.Y / 2;
        return below - size.Y / 2 >= BOTTOM_ROOM ? below - centre.Y : null;
    }

    public static bool Overlaps(Rect a, Rect b) =>
        Math.Min(a.Right, b.Right) > Math.Max(a.Left, b.Left) && Math.Min(a.Top, b.Top) > Math.Max(a.Bottom, b.Bottom);

    private static Modal? FrontModal()
    {
        if (LayerManager.Find<ModalLayer>(UIConstant.Modals) is not { } layer)
            return null;
        for (var i = layer.Windows.Count - 1; i >= 0; i--)
        {
            if (!layer.Windows[i].IsClosing)
                return layer.Windows[i];
        }

        return null;
    }

    /// <summary>The area that the modal's pictures and texts take, its backdrop and shade left out.</summary>
    private static Rect? ContentOf(Modal modal)
    {
        Rect? content = null;
        foreach (var graphic in modal.Object.GetAllInChildren<Graphic>())
        {
            if (!graphic.IsRunning || graphic.Alpha <= 0)
                continue;
            var bounds = graphic.Rect.Bounds;
            if (bounds.Width >= Display.Width * BACKDROP_SHARE || bounds.Height >= Display.Height * BACKDROP_SHARE)
                continue;
            content = content is { } sofar ? Rect.FromCorners(Vector2.Min(sofar.Min, bounds.Min), Vector2.Max(sofar.Max, bounds.Max)) : bounds;
        }

        return content;
    }
}
