namespace Wildmarch.Engine.Assets;

/// <summary>Texts of one language by key; "{0}" and so on stand for arguments.</summary>
public sealed class StringTable(IReadOnlyDictionary<string, string> texts)
{
    /// <summary>Reads a CSV file with the columns key and text, in which "\n" breaks a line. A key's first text holds.</summary>
    /// <exception cref="InvalidDataException">The file is malformed.</exception>
    public static StringTable FromFile(string path)
    {
        Dictionary<string, string> texts = [];
        foreach (var row in CsvTable.Read<Row>(path))
        {
            if (!texts.TryAdd(row.Key, row.Text.Replace(@"\n", "\n")))
                Log.Warning($"{Catalogue.MissingTag} {path}: the key '{row.Key}' has a second text, which is lost");
        }

        return new StringTable(texts);
    }

    public string? Find(string key) => texts.GetValueOrDefault(key);

    /// <summary>A line of the file.</summary>
    internal sealed class Row
    {
        public string Key { get; set; } = "";
        public string Text { get; set; } = "";
    }
}
