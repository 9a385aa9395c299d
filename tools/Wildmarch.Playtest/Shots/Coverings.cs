using Campaign;
using Tutorial;

namespace Wildmarch.Playtest;

/// <summary>What lies over something that the player must be able to read or see.</summary>
public static class Coverings
{
    /// <summary>The half width of the road, in world units.</summary>
    public const float RoadHalfWidth = 6.5f;

    /// <summary>How far two things may touch before one is said to cover the other, in canvas units.</summary>
    private const float Slack = 6;

    /// <summary>The hand's picture fills its box only in the middle.</summary>
    private const float HandInset = 0.16f;

    /// <summary>The margin of the hand's box that its picture leaves empty all round, as a share of its size.</summary>
    private const float HandMargin = 0.03f;

    /// <summary>
    /// Every fault of the moment: texts under a tutorial hand, hands that do not show whole or show beside another or under a
    /// modal, and side buttons of the main menu on the road.
    /// </summary>
    public static IEnumerable<string> Of(GameDriver game) =>
        TextsUnderHands(game).Concat(HandsNotWhole()).Concat(HandsOutOfTurn(game)).Concat(ButtonsOnRoad(game))
            .Concat(TextsOnTexts(game)).Concat(ToastsOnModals(game));

    /// <summary>
    /// The texts of the frontmost modal that lie on a text of a window beneath it where no opaque picture of the modal hides that
    /// text: two texts in one place read as neither.
    /// </summary>
    public static IEnumerable<string> TextsOnTexts(GameDriver game)
    {
        if (game.FindWindow<Modal>() is not { } front)
            yield break;
        var windows = game.Windows.ToList();
        var top = windows.IndexOf(front);
        var covers = windows.Select(window => window.Object.GetAllInChildren<Image>()
            .Where(image => image is { IsRunning: true, Sprite: not null } && image.Color.A >= 0.99f)
            .Select(image => image.Rect.Bounds).ToList()).ToList();
        var labels = game.VisibleLabels.Select(label => (Label: label, At: label.Object.GetInParents<Window>() is { } window
            ? windows.IndexOf(window) : -1)).ToList();
        foreach (var own in labels.Where(entry => entry.At == top).Select(entry => entry.Label))
        {
            var area = TextArea(own);
            foreach (var (under, at) in labels.Where(entry => entry.At >= 0 && entry.At < top))
            {
                // The modal itself, or a window between, may hide the text beneath where the two meet.
                var shared = area.Intersect(TextArea(under));
                if (Overlap(area, TextArea(under)) > Slack && !covers.Skip(at + 1).Take(top - at).Any(
                        pictures => pictures.Any(cover => Holds(cover, shared))))
                    yield return $"\"{own.Text}\" of {front.Object.Name} lies on \"{under.Text}\" in {under.Object}";
            }
        }
    }

    /// <summary>The texts that show, less those that an opaque picture of a window in front of theirs hides whole.</summary>
    public static IEnumerable<Label> TextsInSight(GameDriver game)
    {
        var windows = game.Windows.ToList();
        var covers = windows.Select(window => window.Object.GetAllInChildren<Image>()
            .Where(image => image is { IsRunning: true, Sprite: not null } && image.Color.A >= 0.99f)
            .Select(image => image.Rect.Bounds).ToList()).ToList();
        return game.VisibleLabels.Where(label => label.Object.GetInParents<Window>() is not { } window
            || !covers.Skip(windows.IndexOf(window) + 1).Any(pictures => pictures.Any(cover => Holds(cover, TextArea(label)))));
    }

    /// <summary>The toasts that lie on a text or a button of the frontmost modal: an answer must leave the window it answers.</summary>
    public static IEnumerable<string> ToastsOnModals(GameDriver game)
    {
        if (game.FindWindow<Modal>() is not { } front)
            yield break;
        var screen = new Rect(Vector2.Zero, Display.Size);
        var texts = game.VisibleLabels.Where(label => label.Object.GetInParents<Window>() == front)
            .Select(label => (Name: $"\"{label.Text}\"", Area: TextArea(label)));
        var buttons = front.Object.GetAllInChildren<Button>().Where(button => button.IsRunning)
            .Select(button => (Name: button.Object.Name, Area: button.Rect.Bounds))
            .Where(button => button.Area.Width < screen.Width * 0.95f || button.Area.Height < screen.Height * 0.95f);
        var targets = texts.Concat(buttons).ToList();
        static bool Shows(Behaviour row) => row.IsRunning && row.Object.Get<AlphaGroup>() is not { Alpha: <= 0 };
        var toasts = Scene.FindAll<ToastNotificationElement>().Where(Shows)
            .Select(row => (Name: $"the toast \"{row.contentTxt.Text}\"", Area: row.rect.Bounds))
            .Concat(Scene.FindAll<ToastRewardElement>().Where(Shows).Select(row => (Name: "a reward toast", Area: row.rect.Bounds)));
        foreach (var toast in toasts)
        {
            foreach (var target in targets.Where(target => Overlap(toast.Area, target.Area) > Slack))
                yield return $"{toast.Name} lies on {target.Name} of {front.Object.Name}";
        }
    }

    /// <summary>Hands that show together, and hands that show under the frontmost modal: only one control is next.</summary>
    public static IEnumerable<string> HandsOutOfTurn(GameDriver game)
    {
        if (HandsTogether() is { } together)
            yield return together;
        var hands = GameDriver.VisibleHands.ToList();
        var front = game.FindWindow<Modal>();
        foreach (var hand in hands.Where(hand => front is not null && hand.Object.GetInParents<Window>() != front))
            yield return $"the hand of {hand.Object.GetInParents<Window>()?.Object.Name} shows under {front!.Object.Name}";
    }

    /// <summary>Which hands show beside another, or none when at most one shows.</summary>
    public static string? HandsTogether()
    {
        var hands = GameDriver.VisibleHands.ToList();
        return hands.Count > 1
            ? $"{hands.Count} hands show at once, in {string.Join(", ", hands.Select(hand => hand.Object.GetInParents<Window>()?.Object.Name))}"
            : null;
    }

    /// <summary>The tutorial hands that the edge of the screen, or of a list they lie in, cuts off.</summary>
    public static IEnumerable<string> HandsNotWhole()
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var hand in GameDriver.VisibleHands)
        {
            foreach (var picture in hand.Object.GetAllInChildren<Image>().Where(image => image.IsRunning && image.Sprite is not null))
            {
                var bounds = picture.Rect.Bounds;
                var drawn = bounds.Inset(new Edges(bounds.Width * HandMargin, bounds.Height * HandMargin));
                var (shown, cutBy) = (drawn.Intersect(screen), "the screen");
                for (var mask = hand.Object.GetInParents<Mask>(); mask is not null; mask = mask.Transform.Parent?.Object.GetInParents<Mask>())
                {
                    var inside = mask.IsRunning ? shown.Intersect(mask.Rect.Bounds.Inset(mask.Padding)) : shown;
                    if (Area(inside) < Area(shown))
                        cutBy = mask.Object.Name;
                    shown = inside;
                }

                if (Area(drawn) - Area(shown) > 2 * drawn.Width)
                    yield return $"the hand of {hand.Transform.Parent?.Object.Name} shows {Area(shown) / Area(drawn):P0} of itself, cut by {cutBy}";
            }
        }
    }

    /// <summary>
    /// The texts that a tutorial hand lies on; the hand should leave every word in sight. A hand or text behind the frontmost
    /// modal does not count, as the modal's backdrop dims it.
    /// </summary>
    public static IEnumerable<string> TextsUnderHands(GameDriver game)
    {
        var front = game.FindWindow<Modal>();
        var windows = game.Windows.ToList();
        bool InSight(SceneObject thing) => front is null
            || thing.GetInParents<Window>() is { } window && windows.IndexOf(window) >= windows.IndexOf(front);

        var labels = game.VisibleLabels.Where(label => InSight(label.Object)).ToList();
        foreach (var hand in Scene.FindAll<TutorialHand>().Where(hand => hand.IsRunning && InSight(hand.Object)))
        {
            foreach (var picture in hand.Object.GetAllInChildren<Image>().Where(image => image.IsRunning && image.Sprite is not null))
            {
                var bounds = picture.Rect.Bounds;
                var covered = bounds.Inset(new Edges(bounds.Width * HandInset, bounds.Height * HandInset));
                foreach (var label in labels.Where(label => Overlap(covered, TextArea(label)) > Slack))
                    yield return $"the hand of {hand.Transform.Parent?.Object.Name} covers \"{label.Text}\" in {label.Object}";
            }
        }
    }

    /// <summary>The side buttons of the main menu that stand on the road as the camera shows it.</summary>
    public static IEnumerable<string> ButtonsOnRoad(GameDriver game)
    {
        if (game.FindWindow<ScreenMainMenu>() is not { IsRunning: true } menu || Camera.Main is not { } camera)
            yield break;
        var view = camera.Projection;
        foreach (var button in SideButtons(menu).Where(button => button.Object.IsActive))
        {
            var bounds = button.Bounds;
            if (bounds.Bottom >= view.VanishingPoint.Y)
                continue;

            // The road is widest at the lower edge of the button.
            var z = view.GroundZAt(bounds.Bottom);
            var left = view.ToCanvas(new Vector3(-RoadHalfWidth, 0, z)).X;
            var right = view.ToCanvas(new Vector3(RoadHalfWidth, 0, z)).X;
            var onRoad = Math.Min(bounds.Right, right) - Math.Max(bounds.Left, left);
            if (onRoad > Slack)
                yield return $"the button {button.Object.Name} stands {onRoad:0} units on the road";
        }
    }

    /// <summary>The buttons of the two side columns, shown or not; the boosters' with its slots.</summary>
    public static IEnumerable<UiRect> SideButtons(ScreenMainMenu menu) =>
    [
        .. new Button[]
        {
            menu.dailyQuestBtn, menu.diaryBtn, menu.dailyCheckinBtn, menu.piggyBtn, menu.forceAdSavingBtn,
            menu.firstPurchaseBtn, menu.starterPackBtn, menu.vipPackBtn, menu.superSaleBtn.clickBtn, menu.adsSaleBtn.clickBtn,
        }.Select(button => button.Rect),
        (UiRect)menu.booster.Transform,
    ];

    /// <summary>Where a label's text is drawn on the canvas, its outline included.</summary>
    public static Rect TextArea(Label label)
    {
        var layout = label.Layout;
        var across = label.Style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var up = label.Style.VerticalAlign switch { VerticalAlign.Bottom => 0, VerticalAlign.Top => 1, _ => 0.5f };
        var area = label.Rect.Area;
        var min = area.Min + (area.Size - layout.Size) * new Vector2(across, up);
        var drawn = Rect.FromCorners(
            Vector2.Transform(min, label.Rect.ToCanvas), Vector2.Transform(min + layout.Size, label.Rect.ToCanvas));

        // A mask cuts off what reaches beyond it, as in a list that scrolls.
        for (var parent = label.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is UiRect masked && masked.Object.Get<Mask>() is { IsRunning: true })
                drawn = drawn.Intersect(masked.Bounds);
        }

        return drawn;
    }

    private static float Area(Rect rect) => Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);

    private static bool Holds(Rect outer, Rect inner) => inner.Left >= outer.Left && inner.Right <= outer.Right
        && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    /// <summary>How deep two rectangles reach into each other: the smaller side of their intersection, or less than 0.</summary>
    private static float Overlap(Rect a, Rect b) =>
        Math.Min(Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left), Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));
}
