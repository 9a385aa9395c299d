namespace Dungeon;

/// <summary>Names the animations of a figure that stands at a dungeon's gate.</summary>
public sealed class DungeonWinGate : Behaviour
{
    public required SkeletonVisual spine;
    public required string idleAnim, runAnim, dieAnim;
}
