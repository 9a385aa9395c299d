namespace Utils;

/// <summary>Orders its branch by height, so that of two things at the same depth the lower is drawn over the higher.</summary>
public sealed class SortLayer : Behaviour
{
    private const float ORDERS_PER_UNIT = -1000;

    /// <summary>Whether the order is kept up to date in every frame.</summary>
    public bool isSort = true;

    private SortingGroup? _sortingGroup;
    private List<WorldVisual> _meshRenderers = [];

    protected override void OnCreate()
    {
        _sortingGroup = this.GetComponentInBranch<SortingGroup>(includeInactive: true);
        _meshRenderers = Object.GetAllInChildren<WorldVisual>();
        Sort();
    }

    protected override void OnUpdate()
    {
        if (isSort)
            Sort();
    }

    private void Sort()
    {
        var order = (int)(Transform.Position.Y * ORDERS_PER_UNIT);
        _sortingGroup?.Order = order;
        foreach (var renderer in _meshRenderers)
            renderer.Order = order;
    }
}
