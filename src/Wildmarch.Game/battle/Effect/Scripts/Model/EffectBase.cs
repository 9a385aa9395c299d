/*
 * Runs the life of an effect: InitData supplies the data and the fighter, EnterStatus starts the
 * clock, OnUpdate counts it down and ExitStatus ends it. Subclasses put their work into the hooks
 * that these calls reach. Updates do nothing before the start or after the exit, and entering
 * again restarts the full duration.
 */
using Character;

namespace Effect;

/// <summary>A timed effect on one fighter.</summary>
public abstract class EffectBase
{
    protected CharacterBridge? ownerCharacterBridge;

    public abstract EffectType EffectType { get; }
    public EffectData EffectData { get; private set; }

    /// <summary>Seconds left.</summary>
    public float Duration { get; private set; }

    /// <summary>Seconds gathered toward the next interval trigger.</summary>
    public float IntervalDuration { get; private set; }

    public bool StatusStarted { get; private set; }
    public bool StatusExited { get; private set; }
    public bool IsEndlessEffect { get; private set; }

    public void InitData(EffectData data, CharacterBridge characterBridge)
    {
        EffectData = data;
        ownerCharacterBridge = characterBridge;
    }

    public virtual void EnterStatus()
    {
        Duration = EffectData.effectDuration;
        // Only exactly -1 is endless; a duration of -2 ends at the first update.
        IsEndlessEffect = Duration == EffectConstant.DURATION_ENDLESS;
        SetInterval();
        StatusStarted = true;
        StatusExited = false;
        OnEnterStatus();
    }

    public void OnUpdate(float dt)
    {
        if (!StatusStarted || StatusExited)
            return;
        if (!IsEndlessEffect)
            Duration -= dt;
        UpdateStatus(dt);
        // Comes before the expiry check, so an interval can still trigger in the effect's last
        // update.
        if (EffectData.effectInterval > 0)
            UpdateInterval(dt);
        if (!IsEndlessEffect && Duration <= 0)
            ExitStatus();
    }

    public void ExitStatus()
    {
        // Set before the hook, so OnExitStatus already sees the effect as ended.
        StatusExited = true;
        OnExitStatus();
    }

    protected abstract void OnIntervalTrigger();

    protected abstract void OnEnterStatus();

    protected abstract void OnExitStatus();

    protected virtual void UpdateStatus(float dt) { }

    /// <summary>
    /// Runs on entry and again before each trigger, so an override decides where the gathering
    /// starts.
    /// </summary>
    protected virtual void SetInterval() => IntervalDuration = 0;

    private void UpdateInterval(float dt)
    {
        // An update either gathers time or triggers, not both: with an interval of 1 and steps of
        // 0.5, two updates gather and the third triggers.
        if (IntervalDuration < EffectData.effectInterval)
        {
            IntervalDuration += dt;
            return;
        }

        SetInterval();
        OnIntervalTrigger();
    }
}
