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

        var units = field.Deserialize<Dictionary<UnitType, float>>();
        if (units is null || units.Any(entry => !Enum.IsDefined(entry.Key) || !float.IsFinite(entry.Value)))
            throw new JsonException("An amount has a digit that is not valid.");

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
