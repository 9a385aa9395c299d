namespace Gameplay;

/// <summary>Reports the level objects that a bullet passes.</summary>
public sealed class InteractableBulletDetector : ContactDetector<IInteractableBullet>;
