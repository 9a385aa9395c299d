using Gameplay;

namespace Character;

/// <summary>Reports the damageable objects that a bullet or a saw touches.</summary>
public sealed class DamageDetector : ContactDetector<IDamageable>;
