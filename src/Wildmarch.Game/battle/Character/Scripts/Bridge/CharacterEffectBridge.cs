/*
 * Runs the timed effects of one fighter, held in lists grouped by effect type. ActiveEffect
 * creates, stores, enters and announces an effect, and each physics step then updates the stored
 * ones and drops those that have ended. CharacterStatsBridge hears the announcement and reads the
 * effects back through GetEffects.
 */
using Effect;

namespace Character;

/// <summary>The timed effects that are active on one fighter.</summary>
public sealed class CharacterEffectBridge : CharacterPart
{
    private readonly OrderedDictionary<EffectType, List<EffectBase>> _activeEffects = [];

    public override void InitData() => RemoveAllEffect();

    /// <summary>Starts an effect; a type without a timed kind is ignored.</summary>
    public void ActiveEffect(EffectData effectData)
    {
        if (EffectHelper.CreateAndGetEffect(effectData.effectType) is not { } effect)
            return;
        effect.InitData(effectData, characterBridge);
        if (!_activeEffects.TryGetValue(effectData.effectType, out var effects))
            _activeEffects[effectData.effectType] = effects = [];
        // Stored before it is announced, so a listener that calls GetEffects in answer already
        // finds the new effect.
        effects.Add(effect);
        effect.EnterStatus();
        Announce(true, effectData.effectType);
    }

    public void AddEffects(List<EffectData> effects)
    {
        foreach (var effect in effects)
            ActiveEffect(effect);
    }

    public List<EffectData> GetEffects(EffectType effectType) =>
        _activeEffects.TryGetValue(effectType, out var effects) ? effects.ConvertAll(effect => effect.EffectData) : [];

    public void RemoveAllEffect()
    {
        foreach (var effect in _activeEffects.Values.SelectMany(effects => effects))
            effect.ExitStatus();
        _activeEffects.Clear();
        Announce(false, EffectType.all);
    }

    protected override void OnPhysicsStep() => UpdateEffects(GameTime.Delta);

    // By index, as an effect's update may start or end effects.
    private void UpdateEffects(float dt)
    {
        // Count is read again on each pass, so a type first added during an update is still
        // reached in this step.
        for (var type = 0; type < _activeEffects.Count; type++)
        {
            var effects = _activeEffects.GetAt(type).Value;
            // Backwards, because RemoveAt shifts only entries already visited: removing index 1 of
            // three moves index 2 down, and the loop goes on with 0.
            for (var i = effects.Count - 1; i >= 0; i--)
            {
                if (effects[i] is { StatusStarted: true, StatusExited: true })
                    effects.RemoveAt(i);
                else
                    effects[i].OnUpdate(dt);
            }
        }
    }

    private void Announce(bool isActive, EffectType effectType) =>
        this.Pub(
            MessageId.character_effect_active,
            new CharacterEffectActiveMessage(characterBridge.InstanceId, isActive, effectType));
}
