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

    /// <summary>The picture points up and to the left; the signs mirror it about its fingertip.</summary>
    private static SceneObject Pointer(UiRect hand, float signX, float signY)
    {
        const float size = 170;
        var mirror = hand.Node("pointer", Place.Center(0, 0));
        mirror.LocalScale = new Vector3(signX, signY, 1);
        var picture = mirror.Icon("hand", Place.Center(size, size, size * 0.46f, -size * 0.58f)).Rect;
        picture.TweenAnchored(picture.AnchoredPosition + new Vector2(22, -28), 0.45f)
            .SetEase(Ease.InOutSine).SetSwaying().SetUnscaled();
        return mirror.Object;
    }

    private static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
