using System.Reflection;
using System.Text.Json;
using CsvReader;

namespace Wildmarch.Engine.Assets;

/// <summary>How a type lies in a table: as one column, as an array of elements, or as a record of members.</summary>
internal sealed class CsvShape
{
    public CsvShape(Type type, string name = "", string format = "{0}", char? separator = null)
    {
        (Type, Separator) = (type, separator);
        if (IsPlain(type) || (separator is not null && type.IsArray && IsPlain(type.GetElementType()!)))
        {
            Column = string.Format(format, name);
        }
        else if (type.GetElementType() is { } elementType)
        {
            Element = new CsvShape(elementType, name, format);
        }
        else
        {
            foreach (var member in TypeAccess.Of(type).Members)
            {
                if (member.Set is { } set)
                    AddMember(member.Info, member.Type, set, format);
            }
        }

        OwnColumns = Column is null ? [.. Members.SelectMany(member => member.Shape.OwnColumns)] : [Column];
    }

    public Type Type { get; }

    /// <summary>What stands between the elements when an array lies in one column.</summary>
    public char? Separator { get; }

    public string? Column { get; }

    public CsvShape? Element { get; }

    public List<(CsvShape Shape, Action<object, object?> Set)> Members { get; } = [];

    /// <summary>The columns outside any array. A cell in one of them begins a new value of this shape.</summary>
    public string[] OwnColumns { get; }

    public IEnumerable<string> AllColumns =>
        Element?.AllColumns ?? OwnColumns.Union(Members.SelectMany(member => member.Shape.AllColumns));

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private void AddMember(MemberInfo member, Type type, Action<object, object?> set, string format)
    {
        // Lists and maps are what a row builds from its columns afterwards.
        if (type.IsGenericType || member.IsDefined(typeof(CsvColumnIgnoreAttribute)))
            return;
        if (member.GetCustomAttribute<CsvColumnFormatAttribute>() is { } own)
            format = string.Format(format, own.ColumnFormat);
        var name = member.GetCustomAttribute<CsvColumnAttribute>()?.ColumnName
            ?? JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name);
        var separator = Type.GetCustomAttribute<CsvClassCustomPrimitiveArrayAttribute>()?.CustomSeparator;
        Members.Add((new CsvShape(type, name, format, separator), set));
    }
}
