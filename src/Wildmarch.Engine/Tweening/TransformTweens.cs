/*
 * Each method starts a tween through a shared static TweenProperty and returns its handle for
 * further settings. The starting value is read when the tween first moves, not when the method is
 * called. Values travel as a Vector4, and the constructors of TweenProperty convert them to and
 * from the type of the property.
 */
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tweening;

/// <summary>Tweens of position, scale and rotation.</summary>
public static class TransformTweens
{
    private static readonly TweenProperty<Transform> s_position = new(t => t.Position, (t, v) => t.Position = v);
    private static readonly TweenProperty<Transform> s_local = new(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    private static readonly TweenProperty<Transform> s_scale = new(t => t.LocalScale, (t, v) => t.LocalScale = v);
    /// <summary>
    /// The angles are interpolated as plain numbers: from 350 to 10, the halfway value is 180, not
    /// 0.
    /// </summary>
    private static readonly TweenProperty<Transform> s_angles = new(t => t.LocalAngles, (t, v) => t.LocalAngles = v);
    /// <summary>
    /// Each write reads the position afresh and replaces one coordinate, so tweens of X, Y and Z
    /// can run together on one transform. A tween of the whole position would overwrite them.
    /// </summary>
    private static readonly TweenProperty<Transform> s_x = new(
        t => t.Position.X, (t, x) => t.Position = t.Position with { X = x });
    private static readonly TweenProperty<Transform> s_y = new(
        t => t.Position.Y, (t, y) => t.Position = t.Position with { Y = y });
    private static readonly TweenProperty<Transform> s_z = new(
        t => t.Position.Z, (t, z) => t.Position = t.Position with { Z = z });

    private static readonly TweenProperty<Transform> s_localX =
        new(t => t.LocalPosition.X, (t, x) => t.LocalPosition = t.LocalPosition with { X = x });

    private static readonly TweenProperty<Transform> s_localY =
        new(t => t.LocalPosition.Y, (t, y) => t.LocalPosition = t.LocalPosition with { Y = y });

    extension(Transform transform)
    {
        // A duration of zero or less puts the transform at the end on the next advance of the
        // runner, even when no time passes.
        public Tween TweenMove(Vector3 end, float duration) => s_position.To(transform, end, duration);

        public Tween TweenMoveX(float end, float duration) => s_x.To(transform, end, duration);

        public Tween TweenMoveY(float end, float duration) => s_y.To(transform, end, duration);

        public Tween TweenMoveZ(float end, float duration) => s_z.To(transform, end, duration);

        public Tween TweenLocalMove(Vector3 end, float duration) => s_local.To(transform, end, duration);

        public Tween TweenLocalMoveX(float end, float duration) => s_localX.To(transform, end, duration);

        public Tween TweenLocalMoveY(float end, float duration) => s_localY.To(transform, end, duration);

        public Tween TweenScale(Vector3 end, float duration) => s_scale.To(transform, end, duration);

        // The one number is used for X, Y and Z alike.
        public Tween TweenScale(float end, float duration) => s_scale.To(transform, end, duration);

        public Tween TweenAngles(Vector3 end, float duration) => s_angles.To(transform, end, duration);

        /// <summary>Moves to <paramref name="end"/> in <paramref name="jumps"/> arcs of the given height.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float duration) =>
            s_position.To(transform, end, duration).Jumping(height, jumps);

        // The arcs raise the local Y and follow the eased amount, not the time. With three jumps
        // the peaks lie at amounts 1/6, 1/2 and 5/6, so under the default easing the later arcs
        // take longer.
        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float duration) =>
            s_local.To(transform, end, duration).Jumping(height, jumps);
    }
}
