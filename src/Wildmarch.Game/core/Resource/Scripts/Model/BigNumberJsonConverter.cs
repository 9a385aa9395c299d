/*
 * Turns a BigNumber into a JSON object that maps unit names to digits, and back. Write emits what
 * ToUnits yields, and Read collects the same kind of map for SetUnits. The names come from
 * UnitType, so renaming a member makes amounts saved under the old name unreadable.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Resource;

/// <summary>Saves an amount digit for digit: <c>{"units":{"normal":500,"A":1}}</c>.</summary>
public sealed class BigNumberJsonConverter : JsonConverter<BigNumber>
{
    private const string UNITS_FIELD = "units";

    public override BigNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var root = JsonElement.ParseValue(ref reader);
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(UNITS_FIELD, out var field))
            throw new JsonException("An amount has no units.");

        if (field.ValueKind != JsonValueKind.Object)
            throw new JsonException("An amount has no units.");
        Dictionary<UnitType, float> units = [];
        foreach (var digit in field.EnumerateObject())
        {
            // TryParse also accepts numeric text: "1" is read as A, while "999" parses but fails
            // IsDefined. A number beyond the range of float can arrive as infinity, which IsFinite
            // turns down.
            if (!Enum.TryParse<UnitType>(digit.Name, out var unit) || !Enum.IsDefined(unit)
                || digit.Value.ValueKind != JsonValueKind.Number || !digit.Value.TryGetSingle(out var value)
                || !float.IsFinite(value))
                throw new JsonException("An amount has a digit that is not valid.");
            // If a unit name is repeated, the last value wins.
            units[unit] = value;
        }

        var number = BigNumber.Zero;
        number.SetUnits(units);
        return number;
    }

    public override void Write(Utf8JsonWriter writer, BigNumber value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteStartObject(UNITS_FIELD);
        foreach (var unit in value.ToUnits())
            writer.WriteNumber(unit.unitType.ToString(), unit.unitValue);
        writer.WriteEndObject();
        writer.WriteEndObject();
    }
}
