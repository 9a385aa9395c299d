namespace Effect;

/// <summary>A change of one stat. It has no work of its own: the fighter's stats read it when it becomes active.</summary>
public sealed class EffectStatChange : EffectBase
{
    public override EffectType EffectType => EffectType.stat_change;

    protected override void OnIntervalTrigger() { }

    protected override void OnEnterStatus() { }

    protected override void OnExitStatus() { }
}
