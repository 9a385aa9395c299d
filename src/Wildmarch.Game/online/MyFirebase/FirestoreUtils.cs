/*
 * Reads typed values out of cloud dictionaries and turns collections into that form. The scalar
 * and container readers all go through Read, which applies the default for a missing key and
 * checks the type. ConvertToRecords builds on ToDictionary to restore whole records.
 */
namespace MyFirebase;

/// <summary>
/// Converts between typed values and the text-keyed cloud form. A field of another type than its reader expects throws.
/// </summary>
public static class FirestoreUtils
{
    /// <summary>
    /// The stored value must be a boxed long; a boxed int would throw in Read.
    /// </summary>
    public static int ToInt(Dictionary<string, object?> data, string tag, int defaultValue = 0) =>
        (int)ToLong(data, tag, defaultValue);

    public static long ToLong(Dictionary<string, object?> data, string tag, long defaultValue = 0) =>
        Read(data, tag, defaultValue);

    /// <summary>
    /// Only a boxed double passes, and it is then narrowed to float.
    /// </summary>
    public static float ToFloat(Dictionary<string, object?> data, string tag, int defaultValue = 0) =>
        (float)Read<double>(data, tag, defaultValue);

    /// <summary>
    /// A missing field reads as true unless the caller passes false.
    /// </summary>
    public static bool ToBool(Dictionary<string, object?> data, string tag, bool defaultValue = true) =>
        Read(data, tag, defaultValue);

    public static DateTime ToDateTime(Dictionary<string, object?> data, string tag, DateTime defaultValue) =>
        Read(data, tag, defaultValue);

    public static string ToString(Dictionary<string, object?> data, string tag) => Read(data, tag, "");

    /// <summary>
    /// A present field returns the stored list itself, so changes to it reach the data; a missing
    /// one gives a new list.
    /// </summary>
    public static List<object?> ToList(Dictionary<string, object?> data, string tag) => Read<List<object?>>(data, tag, []);

    public static Dictionary<string, object?> ToDictionary(Dictionary<string, object?> data, string tag) =>
        Read<Dictionary<string, object?>>(data, tag, []);

    /// <summary>
    /// Values are carried over unconverted, and two keys with the same text make it throw.
    /// </summary>
    public static Dictionary<string, object?> ConvertToDictionary<TK, TV>(IEnumerable<KeyValuePair<TK, TV>> value)
        where TK : notnull =>
        value.ToDictionary(entry => entry.Key.ToString()!, entry => (object?)entry.Value);

    /// <summary>
    /// Order follows the key's text, not its old order: 2 and 10 come out as "10", "2".
    /// </summary>
    public static SortedDictionary<string, object?> ConvertToSortedDictionary<TK, TV>(SortedDictionary<TK, TV> value)
        where TK : notnull =>
        new(ConvertToDictionary(value), StringComparer.Ordinal);

    public static List<object?> ConvertToList<TV>(List<TV> value) => [.. value];

    /// <summary>The way back from <see cref="ConvertToDictionary"/> for a map of records: each goes under its own key.</summary>
    public static OrderedDictionary<TK, TV> ConvertToRecords<TK, TV>(Dictionary<string, object?> data, Func<TV, TK> keyOf)
        where TK : notnull where TV : IFirestoreDeserialize, new()
    {
        OrderedDictionary<TK, TV> records = [];
        foreach (var name in data.Keys)
        {
            var record = new TV();
            record.Deserialize(ToDictionary(data, name));
            // The key is taken after Deserialize, since it comes from the record's own content. If
            // two records yield the same key, the later one replaces the earlier.
            records[keyOf(record)] = record;
        }

        return records;
    }

    /// <summary>
    /// The default covers only a missing key; one that is present with null throws.
    /// </summary>
    private static T Read<T>(Dictionary<string, object?> data, string tag, T defaultValue) =>
        !data.TryGetValue(tag, out var value) ? defaultValue
        : value is T typed ? typed
        : throw new InvalidCastException($"The cloud field '{tag}' is no {typeof(T).Name}.");
}
