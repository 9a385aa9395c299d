namespace Utils;

/// <summary>Look-ups in tables that are sorted by key.</summary>
public static class TableRows
{
    /// <summary>The row of the key, or else the row with the largest key.</summary>
    public static T GetOrLast<T>(this SortedList<int, T> rows, int key) =>
        rows.TryGetValue(key, out var row) ? row : rows.GetValueAtIndex(rows.Count - 1);
}
