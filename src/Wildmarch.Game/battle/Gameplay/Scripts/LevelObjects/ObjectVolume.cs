namespace Gameplay;

/// <summary>Volume scales of the level objects' sounds.</summary>
internal static class ObjectVolume
{
    public const float QUIET = 0.3f;
    public const float EXPLOSION = 0.5f;
}
