/*
 * Turns a ValueSelector into JSON and back, choosing the form by token type and filled members on
 * reading, and by ValueType on writing. Objects pass through the private record Form, whose null
 * members tell a range from a share.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Numen.Game.Core.Values;

/// <summary>Reads and writes the three short forms of a <see cref="ValueSelector"/>.</summary>
internal sealed class ValueSelectorConverter : JsonConverter<ValueSelector>
{
    public override ValueSelector Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return ValueSelector.Fixed(reader.GetSingle());

        return JsonSerializer.Deserialize<Form>(ref reader, options) switch
        {
            { Min: { } min, Max: { } max, Clamp: null } => ValueSelector.Between(min, max),
            { Min: null, Max: null, Clamp: { } share } => ValueSelector.Clamp(share),
            _ => throw new JsonException("""Expected a number, { "min", "max" } or { "clamp" }."""),
        };
    }

    public override void Write(Utf8JsonWriter writer, ValueSelector value, JsonSerializerOptions options)
    {
        // Writes the bounds and not Value, so a number already drawn is not kept and a reloaded
        // selector draws again.
        if (value.ValueType == ValueType.Random)
            JsonSerializer.Serialize(writer, new Form(value.MinValue, value.MaxValue, null), options);
        else if (value.ValueType == ValueType.Clamp)
            JsonSerializer.Serialize(writer, new Form(null, null, value.Value), options);
        else
            writer.WriteNumberValue(value.Value);
    }

    /// <summary>
    /// The options must match "min" to Min, by naming policy or by ignoring case; otherwise the
    /// members stay null and Read throws.
    /// </summary>
    private sealed record Form(float? Min, float? Max, float? Clamp);
}
