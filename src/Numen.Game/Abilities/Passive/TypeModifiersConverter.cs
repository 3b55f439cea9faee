/*
 * Carries modifier lists to and from a JSON object by way of a dictionary keyed by country
 * feature.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Amounts = System.Collections.Generic.OrderedDictionary<Numen.Game.World.Tuning.CountryFeatures, float>;

namespace Numen.Game.Abilities.Passive;

/// <summary>Lets content write a list of modifiers as <c>{ "Popularity": 0.01, "Rich": -0.05 }</c>.</summary>
internal sealed class TypeModifiersConverter : JsonConverter<List<TypeModifier>>
{
    /// <summary>
    /// An ordered dictionary in between keeps the modifiers in the order in which the content names
    /// them.
    /// </summary>
    public override List<TypeModifier> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        [.. JsonSerializer.Deserialize<Amounts>(ref reader, options)!.Select(pair => new TypeModifier(pair.Key, pair.Value))];

    /// <summary>
    /// A feature may stand in the list only once: ToDictionary throws on a second entry with the
    /// same key.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, List<TypeModifier> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ToDictionary(entry => entry.CountryModifierType, entry => entry.Value), options);
}
