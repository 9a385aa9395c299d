using Notification;
using Tutorial;
using UnlockFeature;

namespace Wildmarch.Content;

// What leads the player: the pointing hand, badges and locks.
public static partial class Kit
{
    /// <summary>A hidden hand; add it last, so that it lies over the window's controls.</summary>
    public static TutorialHand TutorialHand(this UiRect parent)
    {
        var hand = parent.Node("hand", Place.Center(0, 0)).Hidden();
        return hand.Add(new TutorialHand
        {
            leftDown = Pointer(hand, 1, -1),
            rightDown = Pointer(hand, -1, -1).Hidden(),
            leftUp = Pointer(hand, 1, 1).Hidden(),
            rightUp = Pointer(hand, -1, 1).Hidden(),
        });
    }

    /// <summary>Puts a badge for the given kinds on the widget's top right corner.</summary>
    public static T Badged<T>(this T widget, params NotificationType[] kinds) where T : UiBehaviour
    {
        widget.Rect.Badge(Place.TopRight(52, 52, -14, -14), kinds);
        return widget;
    }

    public static NotificationObject Badge(this UiRect parent, Place place, params NotificationType[] kinds)
    {
        var badge = parent.Node("badge", place);
        var video = badge.Image(Theme.RoundButton(Tone.Blue), Place.Fill()).Hidden();
        video.Rect.Icon("ad", Place.Fill(new Edges(11, 13, 11, 9)));
        return badge.Add(new NotificationObject
        {
            notificationTypes = [.. kinds],
            normalNotificationObject = badge.RedDot(Place.Fill()).Hidden().Object,
            adsNotificationObject = video.Object,
        });
    }

    /// <summary>The dot of a badge, for a window that switches it by itself.</summary>
    public static Image RedDot(this UiRect parent, Place place)
    {
        var dot = parent.Image(Theme.AlertDot, place);
        dot.Rect.Add(new Pulse(amount: 0.08f, period: 1));
        return dot;
    }

    /// <summary>Covers the widget with a lock until the feature is open.</summary>
    public static T Locked<T>(this T widget, FeatureType feature, float lockX = 0) where T : UiBehaviour
    {
        var overlay = widget.Rect.Node("lock", Place.Fill());
        var cover = overlay.ImageButton(Theme.Pill, Place.Fill(4));
        cover.Rect.Icon("lock", Place.Center(76, 76, lockX, 4));
        overlay.Add(new UIUnlockFeature { featureType = feature, lockBtn = cover });
        return widget;
    }

    /// <summary>
    /// The hand points up and to the left; the signs mirror it, the picture included, so that it always points at its fingertip
    /// and lies beside the control rather than on the next one.
    /// </summary>
    private static SceneObject Pointer(UiRect hand, float signX, float signY)
    {
        const float size = 150;

        // Where the fingertip lies in the unmirrored picture, from its centre, as a share of its size; it stops a little short of
        // the point, so that the hand stays off what lies around the control.
        var tip = new Vector2(-0.33f, 0.43f);
        const float standOff = 10;
        var rest = new Vector2((-tip.X * size + standOff) * signX, (-tip.Y * size - standOff) * signY);
        var sway = new Vector2(18 * signX, -22 * signY);

        // The pointer's box holds the picture through its whole sway, so that the hand turns to the side where it shows whole at
        // every moment, not only at the one when it was put on its control.
        var reach = hand.Node("pointer", Place.Center(
            size + Math.Abs(sway.X), size + Math.Abs(sway.Y), rest.X + sway.X / 2, rest.Y + sway.Y / 2));
        var picture = reach.Image(HandPicture(signX, signY), Place.Center(size, size, -sway.X / 2, -sway.Y / 2)).Rect;
        picture.TweenAnchored(picture.AnchoredPosition + sway, 0.45f).SetEase(Ease.InOutSine).SetSwaying().SetUnscaled();
        return reach.Object;
    }

    private static Sprite HandPicture(float signX, float signY) => Svg.Sprite(
        $"hand_{(signX > 0 ? "left" : "right")}_{(signY > 0 ? "up" : "down")}", 160, 160, s => s.Group(
            $"matrix({signX} 0 0 {signY} {(signX > 0 ? 0 : 160)} {(signY > 0 ? 0 : 160)})", () => s.Group(
                "translate(2 4) scale(.9) rotate(-35 80 80)", () => DrawHand(s))));

    private static void DrawHand(Svg s)
    {
        const string palm = "M66 6Q66-8 79-8Q92-8 92 6V52Q108 42 114 58Q130 52 134 68Q150 66 150 84V102Q150 122 134 136H76Q60 124 38 92C28 74 48 64 58 78L66 88Z";
        const string cuff = "M77 130H133Q142 130 142 139V145Q142 154 133 154H77Q68 154 68 145V139Q68 130 77 130Z";
        foreach (var (shape, fill) in new[] { (palm, s.Gradient("#ffffff", "#e2e0f5")), (cuff, s.Gradient("#6fd2ff", "#2a80ee")) })
        {
            s.Path(shape, fill, 0);
            s.Clipped(shape, () =>
            {
                s.Group("translate(0 -6)", () => s.Line(shape, Palette.Ink, 9, 0.16f));
                s.Group("translate(0 3)", () => s.Line(shape, Palette.White, 9, 0.5f));
            });
            s.Line(shape);
            if (shape == palm)
                s.Line("M92 52V74M114 58V78M134 68V84", Palette.Ink, 4);
        }
    }

    private static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
