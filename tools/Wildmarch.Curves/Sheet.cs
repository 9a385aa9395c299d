using System.Globalization;

namespace Wildmarch.Curves;

/// <summary>One CSV file. A null cell stays empty, which continues the row above.</summary>
internal sealed record Sheet(string Name, string Header, IEnumerable<object?[]> Rows)
{
    /// <summary>Writes the file under its name within the folder, and answers that name.</summary>
    public string WriteTo(string folder)
    {
        var file = Name + ".csv";
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? folder);
        var lines = Rows.Select(row => string.Join(',', row.Select(Format))).Prepend(Header);
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
        return file;
    }

    /// <summary>The lines of one row that holds a list: its own cells stand on the first line only.</summary>
    public static IEnumerable<object?[]> Nest(object?[] cells, IEnumerable<object?[]> items) =>
        items.Select((item, index) => (object?[])[.. index == 0 ? cells : new object?[cells.Length], .. item]);

    private static string? Format(object? cell) =>
        cell is double number ? number.ToString("0.###", CultureInfo.InvariantCulture) : cell?.ToString();
}
