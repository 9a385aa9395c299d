namespace Wildmarch.Content;

/// <summary>The parts of a revealed item that its stage brings in.</summary>
public sealed class RevealCell : Behaviour
{
    public required ModuleItemReward item;

    /// <summary>The halo behind the rarest item.</summary>
    public required Image glow;

    /// <summary>The confetti that the rarest item lands with, when it is rarer than common.</summary>
    public required SceneObject burst;
}
