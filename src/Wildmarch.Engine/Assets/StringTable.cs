using nietras.SeparatedValues;

namespace Wildmarch.Engine.Assets;

/// <summary>The texts of one language by key.</summary>
public sealed class StringTable(IReadOnlyDictionary<string, string> texts)
{
    public const string Address = "strings";

    /// <summary>Reads a CSV file with the columns key and text; of two rows with one key the first holds.</summary>
    public static StringTable FromFile(string path)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).FromFile(path);
        Dictionary<string, string> texts = [];
        foreach (var row in reader)
            texts.TryAdd(row["key"].ToString(), row["text"].ToString().Replace(@"\n", "\n"));
        return new StringTable(texts);
    }

    public string? Find(string key) => texts.GetValueOrDefault(key);
}
