using System.Collections;

namespace UI;

/// <summary>
/// The cells that a window has made from one sample, in order of creation. Hidden cells are reused and none is destroyed.
/// </summary>
public sealed class CellList<T> : IReadOnlyList<T> where T : Behaviour
{
    private readonly List<T> _cells = [];

    public int Count => _cells.Count;

    /// <summary>The cells that are in use.</summary>
    public IEnumerable<T> Shown => _cells.Where(cell => cell.Object.IsActiveSelf);

    public T this[int index] => _cells[index];

    public void HideAll()
    {
        foreach (var cell in _cells)
            cell.SetActive(false);
    }

    /// <summary>Shows the first hidden cell, or else a new one as the last child of <paramref name="parent"/>.</summary>
    public T Take(Template<T> sample, Transform parent)
    {
        if (_cells.Find(cell => !cell.Object.IsActiveSelf) is not { } taken)
            _cells.Add(taken = sample.Create(parent));
        taken.SetActive(true);
        return taken;
    }

    /// <summary>Shows one cell for each item and hides the rest.</summary>
    public void Show<TItem>(Template<T> sample, Transform parent, IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        HideAll();
        foreach (var item in items)
            fill(Take(sample, parent), item);
    }

    public IEnumerator<T> GetEnumerator() => _cells.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
