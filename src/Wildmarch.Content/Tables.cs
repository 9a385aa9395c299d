namespace Wildmarch.Content;

/// <summary>The way to the CSV files under `tables/`.</summary>
public static class Tables
{
    /// <param name="name">The file's path below the folder without its extension, such as "campaign/walls".</param>
    public static T[] Read<[NeedsAccessors] T>(string name) => CsvTable.Read<T>(Path.Combine(GameCatalogue.Folder, "tables", name + ".csv"));

    /// <exception cref="InvalidDataException">With every fault, if there is any.</exception>
    public static void Refuse(string table, IEnumerable<string> faults)
    {
        if (string.Join('\n', faults.Select(fault => $"{table}, {fault}")) is { Length: > 0 } report)
            throw new InvalidDataException(report);
    }
}
