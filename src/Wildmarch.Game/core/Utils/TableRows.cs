namespace Utils;

/// <summary>Look-ups in tables that are sorted by key.</summary>
public static class TableRows
{
    /// <summary>Files rows by key; a later row replaces an earlier one of the same key.</summary>
    public static SortedList<int, T> ToSortedMap<T>(this IEnumerable<T> rows, Func<T, int> keyOf)
    {
        SortedList<int, T> map = [];
        foreach (var row in rows)
            map[keyOf(row)] = row;
        return map;
    }

    /// <summary>An unknown key gives an empty row.</summary>
    public static (bool found, T data) FindRow<TKey, T>(this IReadOnlyDictionary<TKey, T> rows, TKey key) where T : new() =>
        rows.TryGetValue(key, out var row) ? (true, row) : (false, new T());

    /// <summary>The row of the key, or else the row with the largest key.</summary>
    public static T GetOrLast<T>(this SortedList<int, T> rows, int key) =>
        rows.TryGetValue(key, out var row) ? row : rows.GetValueAtIndex(rows.Count - 1);
}
