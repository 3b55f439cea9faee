/*
 * Lets content write a comparison as a short string. The factory makes one inner converter per
 * comparer type, differing only in how sign and number become an object; a ValueSelectorComparer
 * gets its number wrapped as a fixed selector.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Numen.Game.Core.Values;

namespace Numen.Game.Events.Triggers;

/// <summary>Reads either kind of comparer from <c>">= 30"</c>, or from its members written out.</summary>
internal sealed class ComparisonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert == typeof(ValueComparer) || typeToConvert == typeof(ValueSelectorComparer);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        typeToConvert == typeof(ValueComparer)
            ? new Of<ValueComparer>((type, value) => new() { ComparsionType = type, Value = value })
            : new Of<ValueSelectorComparer>((type, value) =>
                new() { ComparsionType = type, ValueSelector = ValueSelector.Fixed(value) });

    private sealed class Of<T>(Func<ComparsionType, float, T> make) : JsonConverter<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Anything but a string goes back to the serializer as a plain object. This relies on
            // the converter being attached to properties by attribute: registered in the options,
            // it would be chosen again here and call itself without end.
            if (reader.TokenType != JsonTokenType.String)
                return JsonSerializer.Deserialize<T>(ref reader, options);

            // Exactly one space must part sign and number: ">= 30" gives MoreOrEqual and 30, while
            // ">=30" throws. The invariant culture keeps the decimal point a dot on every machine.
            return reader.GetString()!.Split(' ') is [var sign, var number] && ParseSign(sign) is { } type
                && float.TryParse(number, CultureInfo.InvariantCulture, out float value)
                ? make(type, value)
                : throw new JsonException("""Expected a comparison such as ">= 30".""");
        }

        /// <summary>
        /// Writes the members out, not the short form; Read takes that back through its object
        /// branch.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);

        private static ComparsionType? ParseSign(string sign) => sign switch
        {
            "=" => ComparsionType.Equal,
            ">" => ComparsionType.More,
            ">=" => ComparsionType.MoreOrEqual,
            "<" => ComparsionType.Less,
            "<=" => ComparsionType.LessOrEqual,
            _ => null,
        };
    }
}
