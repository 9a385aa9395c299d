namespace Effect;

/// <summary>Constants of effects.</summary>
public static class EffectConstant
{
    public const float DURATION_ENDLESS = -1f;
}
