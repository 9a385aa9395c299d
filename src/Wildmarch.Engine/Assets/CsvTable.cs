/*
 * Turns the text of a CSV file into an array of records in two stages. Load copies the file into
 * _lines, one dictionary of filled cells per row, and notes each row's number at the same index of
 * _lineNumbers. ReadArray and ReadValue then call each other down the shape of the type, each on a
 * range of line indexes whose end is exclusive. Faults of form and content gather in _faults along
 * the way, and Read throws them together once both stages are done.
 */
using System.Globalization;
using System.Reflection;
using CsvReader;
using nietras.SeparatedValues;

namespace Wildmarch.Engine.Assets;

/// <summary>
/// Reads a CSV file into rows. A column is named after a public field in snake case, and the fields of a nested record are
/// columns of the same line. An array takes one element a line: a line that leaves its owner's columns empty continues the owner
/// above. An empty cell or an absent column leaves the field as it is.
/// </summary>
public sealed class CsvTable
{
    private readonly string _path;
    /// <summary>
    /// An empty cell has no entry, so ContainsKey tells whether a line fills a column.
    /// </summary>
    private readonly List<Dictionary<string, string>> _lines = [];
    private readonly List<int> _lineNumbers = [];
    private readonly List<string> _faults = [];

    private CsvTable(string path) => _path = path;

    /// <exception cref="InvalidDataException">With every fault of the file, by row and column.</exception>
    public static T[] Read<[NeedsAccessors] T>(string path)
    {
        var table = new CsvTable(path);
        var shape = new CsvShape(typeof(T));
        table.Load(shape);
        var rows = (T[])table.ReadArray(shape, 0, table._lines.Count);
        return table._faults.Count == 0 ? rows : throw new InvalidDataException(string.Join('\n', table._faults));
    }

    private void Load(CsvShape shape)
    {
        var separator = shape.Type.GetCustomAttribute<CsvClassCustomSeparatorAttribute>()?.CustomSeparator ?? ',';
        // The header is read as an ordinary row, so its names are trimmed like other cells. The
        // column count check is off because short rows are allowed and AddLine reports the long
        // ones.
        using var reader = Sep.New(separator)
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromFile(_path);
        string[]? columns = null;
        foreach (var row in reader)
        {
            // An open quote swallows the lines that follow it.
            if (row.Span.Count('"') % 2 != 0)
                _faults.Add($"{_path}, row {row.LineNumberFrom}: a quote is not closed");
            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++)
                cells[i] = row[i].ToString().Trim();
            if (columns is null)
                CheckHeader(columns = cells, shape);
            else
                AddLine(columns, cells, row.LineNumberFrom);
        }

        if (columns is null)
            _faults.Add($"{_path}, row 1: the names of the columns are missing");
    }

    private void CheckHeader(string[] columns, CsvShape shape)
    {
        foreach (var (column, count) in columns.CountBy(column => column))
        {
            if (!shape.AllColumns.Contains(column))
                AddFault(1, column, $"{shape.Type.Name} has no such field");
            else if (count > 1)
                AddFault(1, column, "there is a second column of this name");
        }
    }

    private void AddLine(string[] columns, string[] cells, int number)
    {
        if (cells.Length > columns.Length)
            _faults.Add($"{_path}, row {number}: more cells than columns");
        Dictionary<string, string> line = [];
        // Zip stops at the shorter side: cells missing from the end of a row count as empty, and
        // surplus ones are dropped.
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.Second.Length > 0))
            line[column] = cell;
        _lines.Add(line);
        _lineNumbers.Add(number);
    }

    private void AddFault(int row, string column, string fault) => _faults.Add($"{_path}, row {row}, column {column}: {fault}");

    private Array ReadArray(CsvShape element, int from, int to)
    {
        var starts = Enumerable.Range(from, to - from).Where(line => element.OwnColumns.Any(_lines[line].ContainsKey)).ToArray();
        // Lines before the first start have no element to belong to. Without any start the default
        // is the end of the range, so the whole range is checked.
        for (var line = from; line < starts.FirstOrDefault(to); line++)
        {
            foreach (var column in element.AllColumns.Where(_lines[line].ContainsKey))
                AddFault(_lineNumbers[line], column, $"there is no {element.Type.Name} above that this cell could continue");
        }

        var array = Array.CreateInstance(element.Type, starts.Length);
        for (var i = 0; i < starts.Length; i++)
            array.SetValue(ReadValue(element, starts[i], i + 1 < starts.Length ? starts[i + 1] : to), i);
        return array;
    }

    /// <summary>
    /// An array spread over lines takes the whole range, a cell only its first line, and a record
    /// passes the range on to its members. Null means that there is nothing to set, whereas an
    /// array without lines comes back empty and does replace the field's value.
    /// </summary>
    private object? ReadValue(CsvShape shape, int from, int to)
    {
        if (shape.Element is { } element)
            return ReadArray(element, from, to);
        if (shape.Column is { } column)
            return _lines[from].TryGetValue(column, out var text) ? ReadCell(shape, text, from, column) : null;

        var record = TypeAccess.Of(shape.Type).Create();
        foreach (var (member, set) in shape.Members)
        {
            if (ReadValue(member, from, to) is { } value)
                set(record, value);
        }

        return record;
    }

    private object? ReadCell(CsvShape shape, string text, int line, string column)
    {
        if (shape is not { Type.IsArray: true, Separator: { } separator })
            return Parse(shape.Type, text, line, column);
        var pieces = text.Split(separator);
        var array = Array.CreateInstanceFromArrayType(shape.Type, pieces.Length);
        // A piece that fails to parse leaves its slot at the default; the fault it adds makes Read
        // throw, so the array does not get out.
        for (var i = 0; i < pieces.Length; i++)
            array.SetValue(Parse(shape.Type.GetElementType()!, pieces[i], line, column), i);
        return array;
    }

    private object? Parse(Type type, string text, int line, string column)
    {
        try
        {
            // The invariant culture reads "1.5" alike on every machine. An unsound value is thrown
            // as an overflow so that the catch below reports it like any other bad text.
            var value = type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            return IsSound(value) ? value : throw new OverflowException();
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException)
        {
            AddFault(_lineNumbers[line], column, $"'{text}' is no {type.Name}");
            return null;
        }
    }

    /// <summary>
    /// Catches what parsing lets through: "NaN" or an infinite number, and an enum given as a
    /// number that has no name.
    /// </summary>
    private static bool IsSound(object value) => value switch
    {
        float or double => double.IsFinite(Convert.ToDouble(value)),
        Enum => Enum.IsDefined(value.GetType(), value),
        _ => true,
    };
}
