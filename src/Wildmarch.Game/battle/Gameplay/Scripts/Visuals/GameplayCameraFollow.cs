/*
 * Moves the camera in the late update and turns it separately, through tweens started by messages.
 * Height and depth jump straight to the group's offset, while the sideways place eases toward it.
 * The mode of the current manager selects both the offset and the pitch.
 */
namespace Gameplay;

/// <summary>Keeps the battle camera above and behind the group.</summary>
public sealed class GameplayCameraFollow : Behaviour
{
    public const float CAMERA_ROTATE_X_DEFAULT = 32;
    public const float CAMERA_ROTATE_X_FINISH = 27;
    public const float CAMERA_ROTATE_X_SPECIAL_2 = 31;
    private const float TURN_SECONDS = 1;

    public static readonly Vector3 FixPosition = new(0, 10, -10);
    public static readonly Vector3 Special2Position = new(0, 12, -12);

    /// <summary>When empty, the camera takes the current manager's group.</summary>
    public Transform? followObject;

    private Tween _turn;

    private static bool IsSpecial2 => ManagerModeBase.instance?.GameplayMode == GameplayMode.campaign_special_2;

    protected override void OnCreate()
    {
        this.Sub(MessageId.reach_finish_line, () => TurnTo(CAMERA_ROTATE_X_FINISH));
        this.Sub(MessageId.campaign_switch_mode_success,
            () => TurnTo(IsSpecial2 ? CAMERA_ROTATE_X_SPECIAL_2 : CAMERA_ROTATE_X_DEFAULT));
    }

    protected override void OnLateUpdate()
    {
        // The pattern rejects a destroyed transform as well as null, so the camera looks for a new
        // group after the old one is gone.
        if (followObject is not { IsDestroyed: false })
        {
            if (ManagerModeBase.instance is not { IsDestroyed: false } manager)
                return;
            followObject = manager.characterGroup.Transform;
        }

        var goal = followObject.Position + (IsSpecial2 ? Special2Position : FixPosition);
        var smoothing = Math.Clamp(GameplayHelper.cameraSmoothSpeed, 0, 1);
        // From X 0 toward a goal at 4, a share of 0.125 gives 0.5 in this frame.
        Transform.Position = goal with { X = float.Lerp(Transform.Position.X, goal.X, smoothing) };
    }

    private void TurnTo(float pitch)
    {
        // Two running turns would both write the angles, so the older one stops first.
        _turn.Kill();
        _turn = Transform.TweenAngles(Transform.LocalAngles with { X = pitch }, TURN_SECONDS);
    }
}
