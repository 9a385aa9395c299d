/*
 * Shows a fighter's health as two bars scaled along X, driven by character_health_change messages.
 * After a loss the main bar jumps and the trailing one shrinks to meet it; after a gain both jump.
 * OnEnable resets both to full, using the scales that OnCreate has read.
 */
namespace Character;

/// <summary>The bar over a fighter, with a trailing bar that shows what the last hit took.</summary>
public sealed class HealthBar : Behaviour
{
    private const float TRAIL_SECONDS = 0.5f;

    public required SceneObject container;
    public required Transform health;
    public required Transform fakeHealth;
    public WorldLabel? healthTxt;
    public bool alwaysActive;

    private float _defaultScaleX;
    private float _defaultScaleY;
    /// <summary>
    /// Null when no fighter is found in the branch; no message matches then.
    /// </summary>
    private int? _characterInstanceId;
    private float _currentPercent;
    private Tween _sequence;

    protected override void OnCreate()
    {
        (_defaultScaleX, _defaultScaleY) = (health.LocalScale.X, health.LocalScale.Y);
        _characterInstanceId = this.GetComponentInBranch<CharacterBridge>(includeInactive: true)?.InstanceId;
        this.Sub(MessageId.character_health_change, (HealthBarChangeMessage message) => OnHealthChange(message));
    }

    protected override void OnEnable()
    {
        _currentPercent = 1;
        health.LocalScale = fakeHealth.LocalScale = ScaleOf(1);
        container.SetActive(alwaysActive);
    }

    private void OnHealthChange(HealthBarChangeMessage message)
    {
        if (message.InstanceId != _characterInstanceId)
            return;
        var percent = message.CurrentHealthPercent;
        health.LocalScale = ScaleOf(percent);
        // Stops an unfinished trail, which would otherwise keep pulling the trailing bar towards
        // an outdated width.
        _sequence.Kill();
        if (percent >= _currentPercent)
        {
            fakeHealth.LocalScale = health.LocalScale;
        }
        else
        {
            // A loss reveals the bar, and a loss down to 0 hides it.
            container.SetActive(percent > 0);
            if (percent > 0)
                _sequence = fakeHealth.TweenScale(health.LocalScale, TRAIL_SECONDS);
        }

        _currentPercent = percent;
        healthTxt?.Text = message.CurrentHealthValueValue;
    }

    /// <summary>
    /// Only the width shrinks: a default of 2 at 0.25 gives 0.5.
    /// </summary>
    private Vector3 ScaleOf(float percent) => new(_defaultScaleX * percent, _defaultScaleY, 1);
}
