/*
 * Turns records into the plain values that a document store keeps, and back. Of finds the marked
 * properties through generated accessors and ToStored reduces their values, calling Of again for
 * nested records. ConvertTo goes the other way: ToRecord makes the record and FromStored fits each
 * value to its property's type, coming back to ToRecord for nested ones.
 */
using System.Collections;
using System.Reflection;
using Wildmarch.Engine;

namespace Wildmarch.Services.Backend;

/// <summary>A document's fields: longs, doubles, bools, strings, UTC times, lists and nested maps.</summary>
public sealed record DocumentSnapshot(Dictionary<string, object?> Fields)
{
    public static DocumentSnapshot Of(object record) => new(CloudFields(record.GetType())
        .ToDictionary(field => field.Name, field => ToStored(field.Member.Get(record))));

    /// <summary>A new record with the fields that the document has; one of another type than its property throws.</summary>
    public T ConvertTo<[NeedsAccessors] T>() => (T)ToRecord(Fields, typeof(T));

    /// <summary>The build writes accessors for every type with a cloud field, so a type without them has none.</summary>
    private static IEnumerable<(string Name, MemberAccess Member)> CloudFields(Type type) =>
        from member in TypeAccess.Find(type)?.Members ?? []
        let mark = member.Info.GetCustomAttribute<CloudFieldAttribute>()
        where mark is not null && member.Info is PropertyInfo
        select (mark.Name, member);

    /// <summary>
    /// The order matters: strings and maps are enumerable too, so they must be matched before the
    /// list arm. An int 5 becomes the long 5, and an enum its number.
    /// </summary>
    private static object? ToStored(object? value) => value switch
    {
        null or bool or string or long or double or DateTime => value,
        int or Enum => Convert.ToInt64(value),
        float number => (double)number,
        IDictionary map => map.Keys.Cast<object>().ToDictionary(key => key.ToString()!, key => ToStored(map[key])),
        IEnumerable items => items.Cast<object?>().Select(ToStored).ToList(),
        _ => Of(value).Fields,
    };

    /// <summary>
    /// Undoes ToStored by the target type: a long 5 fits an int or enum property, but not a float
    /// one, which needs a double and throws otherwise.
    /// </summary>
    private static object? FromStored(object? value, Type type) => value switch
    {
        _ when value is null || type.IsInstanceOfType(value) => value,
        long number when type.IsEnum => Enum.ToObject(type, number),
        long number when type == typeof(int) => (int)number,
        double number when type == typeof(float) => (float)number,
        List<object?> items when type.IsGenericType => ToList(items, type),
        Dictionary<string, object?> fields when type.IsAssignableTo(typeof(IDictionary)) => ToMap(fields, type),
        Dictionary<string, object?> fields when CloudFields(type).Any() => ToRecord(fields, type),
        _ => throw new InvalidCastException($"A stored {value.GetType().Name} is no {type.Name}."),
    };

    /// <summary>
    /// The type must be a concrete list that can be made without arguments, such as a List of int.
    /// </summary>
    private static IList ToList(List<object?> items, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(FromStored(item, type.GenericTypeArguments[0]));
        return list;
    }

    private static IDictionary ToMap(Dictionary<string, object?> fields, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Keys were stored as text: "3" becomes the int 3 again, and an enum key is found by its
        // name, so renaming a member breaks stored maps.
        foreach (var (key, value) in fields)
            map[keyType.IsEnum ? Enum.Parse(keyType, key) : Convert.ChangeType(key, keyType)] = FromStored(value, valueType);
        return map;
    }

    private static object ToRecord(Dictionary<string, object?> fields, Type type)
    {
        var record = TypeAccess.Of(type).Create();
        foreach (var (name, member) in CloudFields(type))
        {
            // A field that the document lacks leaves the property as the constructor set it.
            if (fields.TryGetValue(name, out var value))
                (member.Set ?? throw new InvalidOperationException($"{type.Name}.{member.Name} cannot be set."))(
                    record, FromStored(value, member.Type));
        }

        return record;
    }
}
