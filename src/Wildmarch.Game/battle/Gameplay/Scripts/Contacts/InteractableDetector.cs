namespace Gameplay;

/// <summary>Reports the level objects that a fighter touches.</summary>
public sealed class InteractableDetector : ContactDetector<IInteractable>;
