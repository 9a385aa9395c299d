using Effect;

namespace Character;

/// <summary>
/// The payload of character_effect_active: an effect was started on a fighter, or all of its effects were removed.
/// </summary>
public readonly record struct CharacterEffectActiveMessage(int characterInstanceId, bool isActive, EffectType effectType);
