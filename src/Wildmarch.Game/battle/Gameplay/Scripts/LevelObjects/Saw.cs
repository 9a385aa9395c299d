/*
 * Swings a damaging blade between two points. Creation hooks up the contact handler, each enabling
 * arms the blade and starts its tween, and disabling kills that tween. A contact that deals damage
 * pushes the group back and switches the blade off.
 */
using Character;

namespace Gameplay;

/// <summary>A blade that sweeps from side to side until it has hurt one fighter.</summary>
public sealed class Saw : GameplayObjectBase
{
    private const float FASTEST_SWEEP = 1.5f;
    private const float SLOWEST_SWEEP = 2;

    public required DamageDetector saw;
    public required Transform left, right;

    private Tween _tween;

    protected override void OnCreate()
    {
        base.OnCreate();
        saw.OnEnterActionEvent += OnBladeContact;
    }

    protected override void OnEnable()
    {
        // The last hit may have switched the blade off, so each enabling arms it again.
        saw.SetActive(true);
        saw.Transform.LocalPosition = left.LocalPosition;
        _tween = saw.Transform.TweenLocalMove(right.LocalPosition, Rng.Range(FASTEST_SWEEP, SLOWEST_SWEEP))
            .SetEase(Ease.Linear).SetSwaying();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _tween.Kill();
    }

    private void OnBladeContact(IDamageable target)
    {
        // A refused hit leaves the blade armed for the next contact.
        if (!target.TakeDamage(Hurt))
            return;
        this.Pub(MessageId.push_back_character);
        saw.SetActive(false);
    }
}
