namespace Wildmarch.Content;

/// <summary>The way to the CSV files under `tables/`.</summary>
public static class Tables
{
    /// <param name="name">The file's path below the folder without its extension, such as "campaign/walls".</param>
    public static T[] Read<T>(string name) => CsvTable.Read<T>(Path.Combine(GameCatalogue.Folder, "tables", name + ".csv"));
}
