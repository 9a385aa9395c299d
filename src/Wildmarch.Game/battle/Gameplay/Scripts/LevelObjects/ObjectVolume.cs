namespace Gameplay;

/// <summary>Volume scales of the level objects' sounds.</summary>
internal static class ObjectVolume
{
    public const float Quiet = 0.3f;
    public const float Explosion = 0.5f;
}
