using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.World;

/// <summary>Makes the visuals on and below its object one piece, which is sorted at its depth in each pass.</summary>
public sealed class SortingGroup : Behaviour
{
    /// <summary>Decides between groups at the same depth; the higher is drawn on top.</summary>
    public int Order { get; set; }

    internal int Serial { get; } = GameHost.Current.World.NextSerial();

    /// <summary>The nearest group on or above a transform.</summary>
    internal static SortingGroup? Of(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.SortingGroup is { } group)
                return group;
        }

        return null;
    }

    protected override void OnEnable() => Transform.SortingGroup = this;

    protected override void OnDisable() => Transform.SortingGroup = null;
}
