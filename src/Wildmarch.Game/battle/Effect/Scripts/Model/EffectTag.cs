/*
 * Names each field of EffectData once, so that code which looks the fields up by text can share
 * one spelling.
 */
namespace Effect;

/// <summary>The text names of an effect's fields.</summary>
public static class EffectTag
{
    public const string EFFECT_TYPE = "effect_type";
    public const string EFFECT_TARGET = "effect_target";
    public const string EFFECT_CALCULATION = "effect_calculation";
    public const string EFFECT_TARGET_ID = "effect_target_id";
    public const string EFFECT_VALUE = "effect_value";
    public const string EFFECT_DURATION = "effect_duration";
    public const string EFFECT_INTERVAL = "effect_interval";
}
